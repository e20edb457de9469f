namespace Brackenvole.Battle.Pickups;

// What happens when the leader walks over a pickup.
sealed partial class NBLoot
{
    const float VanishSeconds = 0.15f, EffectY = 16;

    static Dictionary<string, NBAnim> _animCache = [];

    /// <summary>A hero joins at the tail of the character's chain.</summary>
    public static void CollectGhostBy(NBCharacter character, int typeId)
    {
        var hero = new NBCharacter(NBCharacterType.Hero, typeId);
        var tail = character;
        while (tail.prev is not null) tail = tail.prev;
        (hero.next, tail.prev) = (tail, hero);
        hero.curDirection = tail.curDirection;
        hero.Position = tail.Position - tail.curDirection.Heading() * CharacterConfig.CharSpacing;

        var page = NBGamePage.Running;
        page.heroList.Add(hero);
        NBGameMain.partyList.Add(typeId);
        page.map.AddCharacter(hero);
        page.map.AddRangeBox(new NBRangeBox(hero));
    }

    public void CollectedBy(NBCharacter character)
    {
        Grant(character);
        (collected, _sprite.Visible, _lifespan) = (true, false, 0);
        _heroArrow?.Visible = false;
        if (_kind.Coins == 0 && !IsGhost) Vanish();
        PlayCollectAnim(character);
        HealReceiver(character.leader)?.ApplyDamage(-_kind.Heal);
        NBSoundManager.PlaySound(GetLootSoundName());
    }

    public string GetLootSoundName() => _kind.Sound;

    void Grant(NBCharacter character)
    {
        switch (type)
        {
            case NBLootType.Gem1 or NBLootType.Gem5 or NBLootType.Gem10:
                PlayerData.Coin += _kind.Coins;
                PlayerData.runCopper += _kind.Coins;
                break;
            case NBLootType.Crystal:
                PlayerData.Gem++;
                NBGamePage.getGem++;
                break;
            case NBLootType.ZhaocaiQuan:
                PlayerData.UpdateResourceNum(NBResourceType.Zhaocai, 1);
                break;
            case NBLootType.PupGhost:
                heroTypeId = 0;
                NBGameMain.partyGhostList.Remove(amount);
                CollectGhostBy(character, amount);
                break;
            case >= NBLootType.PupChest:
                GrantPowerup(character.leader);
                break;
        }
    }

    // A leader who stores power-ups uses the old one and keeps the new; any other uses the new one at once.
    // The old one may have won a second use that the new one now takes the place of: the new one has its own chance.
    void GrantPowerup(NBCharacter leader)
    {
        var stores = leader.skillManager?.skillConfig?.actionType == SkillActionType.GuojiaYiji;
        if (!stores) leader.powerup = type;
        NBGamePage.Running.HandlePowerupButton(null);
        if (stores) (leader.powerup, leader.buffContainer.guojiaFlag) = (type, false);
    }

    void Vanish()
    {
        (_sprite.Visible, _sprite.AnchorY) = (true, 0.5f);
        _sprite.Y += _sprite.Height / 2 - FigureY;
        Tween.Start(_sprite, VanishSeconds).Alpha(0).Scale(3);
        (_lifespan, _timeAlive) = (VanishSeconds, 0);
    }

    void PlayCollectAnim(NBCharacter character)
    {
        Position = (Position + character.Position) / 2;
        if (_kind.CollectEffect is not { } prefix) return;
        if (!_animCache.TryGetValue(prefix, out var effect)) _animCache[prefix] = effect = new NBAnim(prefix) { Y = EffectY };
        character.Add(effect).Play();
    }

    static NBCharacter? HealReceiver(NBCharacter leader)
    {
        if (!leader.buffContainer.gemActionOnPartner) return leader;

        // The dead stay in the chain, below their maximum for ever; they must not soak up the healing.
        var member = leader;
        while (member is not null && !(member.IsAlive() && member.curhealth < member.maxHealth)) member = member.prev;
        return member;
    }
}
