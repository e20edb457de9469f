namespace Brackenvole.Actors.Characters;

// What a hit leaves on its victim for a while: poison, slowness, a stun.
sealed partial class NBCharacter
{
    public const float SWIFTNESS_RATE = 1.25f;

    readonly Dictionary<string, NBAnimNew> _affectDict = [];
    NBAnimNew? _curAffectSprite;

    public static string FreezeAniName => NBResourcesPathHelper.OldAffectAniArr[0];

    /// <summary>The shield bubble, whose opacity is the strength it has left.</summary>
    public Sprite? shieldSprite { get; private set; }

    public bool IsLockDirection => buffManager.curAffect == NBAffectType.Stun || buffContainer.isLock;

    /// <summary>Puts an affect on the whole chain, in place of the one it has.</summary>
    public void SetAffect(NBAffectType affect, string aniName, float duration)
    {
        var head = leader;
        (head.buffManager.curAffect, head.buffManager.affectTimeLeft) = (affect, duration);
        head.SetAffectSprite(aniName, duration);
    }

    /// <summary>Shows an affect's animation, or none, on this member and those behind it.</summary>
    public void SetAffectSprite(string? aniName, float duration)
    {
        foreach (var member in new ChainWalk(this))
        {
            member._curAffectSprite?.Detach();
            if (aniName is not null && member.IsAlive()) member.ShowAffect(aniName, duration);
        }
    }

    /// <summary>The affect's clock.</summary>
    public void RefreshOldBuffState()
    {
        var state = buffManager;
        if (state.curAffect == NBAffectType.None) return;
        state.affectTimeLeft -= GameTime.Delta;
        var ticksDue = (int)((NBBuffManager.POISON_AFFECT_TIME - state.affectTimeLeft) / NBBuffManager.POISON_AFFECT_INTERVEL);
        if (state.curAffect == NBAffectType.Poison && state.curAffectExcuteCount < ticksDue)
        {
            state.curAffectExcuteCount++;
            ApplyDamage(NBBuffManager.POISON_AFFECT_HP);
        }
        if (state.affectTimeLeft > 0) return;
        (state.curAffect, state.affectTimeLeft, state.curAffectExcuteCount) = (NBAffectType.None, 0, 0);
        SetAffectSprite(null, 0);
    }

    /// <summary>Applies the boosts that only the party's leader carries.</summary>
    public void InitHeroLeaderBoosts()
    {
        if (!IsLeader) return;
        if (HasBoost(NBBoostType.BOOST_SHIELD)) SetShield();
        if (HasBoost(NBBoostType.BOOST_SWIFTNESS)) SetSwiftnessSpeed();
    }

    public void SetSwiftnessSpeed() => _speedBuffRate = _unbuffedSpeedRate = SWIFTNESS_RATE;

    public float GetShieldLevel() => NBGameMain.GetUpgradeLevel(UpgradeKey.Shield);

    /// <summary>Gives it a bubble, or restores the one it has.</summary>
    public void SetShield()
    {
        if (shieldSprite is null)
        {
            shieldSprite = Add(new Sprite("bubble") { AnchorY = 0, Y = _bodySprite.Y - 2, Scale = 0.05f });
            Tween.Start(shieldSprite, 0.25f).Scale(_bodySprite.Scale * 0.75f);
            Add(_healthBarBgSprite);
            Add(_healthBarWipeSprite);
        }
        shieldSprite.Alpha = 1;
    }

    public void RemoveShield()
    {
        shieldSprite?.Detach();
        shieldSprite = null;
    }

    void ShowAffect(string aniName, float duration)
    {
        if (!_affectDict.TryGetValue(aniName, out var animation))
        {
            var position = _bodySprite.Position - new Vector2(0, config.offset.ElementAtOrDefault(1) + 5);
            _affectDict[aniName] = animation = new NBAnimNew(aniName.Replace("_h1", "_h"))
            {
                AnchorY = 0,
                Position = position,
                loop = true,
            };
        }
        _curAffectSprite = Add(animation);
        animation.duration = duration;
        animation.Reset();
        animation.Play();
    }
}
