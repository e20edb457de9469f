/*
 * Fills one boost's card from its row of PrepareBoostData and carries out the purchase.
 * UpdateBuyState derives the button and the mark from what the player holds, so it has to run
 * again whenever that changes; the screen calls it on opening and a purchase calls it too. A click
 * checks the gems, lets Grant hand over the boost, and then takes the price and saves. The hero
 * boost goes its own way through ConfirmAddHero, which changes the party instead of a stock.
 */
namespace Brackenvole.Screens.Prepare;

/// <summary>A boost's card on the prepare-battle screen, and the rules of buying it.</summary>
sealed class BoostItem
{
    /// <summary>
    /// Keeps the order of PrepareBoostData.All, so the same index fits both.
    /// </summary>
    public static readonly string[] IconSpriteNameArr = Array.ConvertAll(PrepareBoostData.All, row => row.Icon);

    readonly PrepareBoostData _data;
    readonly Entity _markHeld;

    public BoostItem(Entity row, int index)
    {
        _data = PrepareBoostData.All[index];
        row.Name = _data.BoostEnum;
        UITools.GetUIComponent<Label>("label_name", row).Text = Language.text(_data.NameText)!;
        UITools.GetUIComponent<Label>("label_desc", row).Text = Language.text(_data.DescriptionText)!;
        UITools.GetUIComponent<Label>("label_prize", row).Text = $"{_data.Price}";
        NBAtlas.instance.SetAltasSprite(UITools.GetUIComponent<Image>("sprite_icon", row), NBAtlas.ICON_ATLAS, IconSpriteNameArr[index]);
        _markHeld = UITools.GetGameObject("sprite_held", row);
        ButtonBuy = UITools.GetUIComponent<Button>("button_buy", row);
        ButtonBuy.Clicked += _ => OnClickBuyButton();
    }

    public Button ButtonBuy { get; }

    /// <summary>A boost that is held cannot be bought again, nor a potion when no more can be held.</summary>
    public void UpdateBuyState()
    {
        // Being listed in Held is not enough: at least one must be left, so a boost that has been
        // used up can be bought again.
        var isHeld = NBBoostType.Held.Contains(_data.BoostEnum) && NBBoostManager.GetBoostsLeft(_data.BoostEnum) > 0;
        ButtonBuy.IsUsable = !isHeld && !IsFull;
        _markHeld.SetActive(isHeld || IsFull);
    }

    bool IsFull => _data.BoostEnum == NBBoostType.BOOST_RESURGENCESTAMPS && PlayerData.IsPropFull(NBResourceType.ResurgenceStamps);

    void OnClickBuyButton()
    {
        // The order matters: Grant changes the player's stock or party, so it must not run until
        // the gems are known to suffice.
        if (!PlayerData.CheckResourceEnough(NBResourceType.Gem, _data.Price) || !Grant()) return;
        UpdateBuyState();
        PlayerData.Gem -= _data.Price;
        NBSoundManager.PlaySound(SoundName.CrystalPickup);
        // Saved after both the grant and the payment, so that the two are stored together.
        NBGamePrefs.instance.SaveGameData(SavePoint.BUYBOOST);
        Alert.ShowTips(RewardText.Purchased);
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_BUY_BUFF, 1);
    }

    /// <returns>False when there was nothing to give, and so nothing to pay.</returns>
    bool Grant()
    {
        if (_data.BoostEnum == NBBoostType.BOOST_ADDHERO) return ConfirmAddHero();
        if (IsFull) return false;
        if (_data.BoostEnum == NBBoostType.BOOST_RESURGENCESTAMPS) PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, 1);
        else NBBoostManager.SetBoostsLeft(_data.BoostEnum, 1);
        return true;
    }

    bool ConfirmAddHero()
    {
        var (party, owned) = (NBGameMain.partyList, NBGameMain.unlockedCharacterList);
        // The team is full when it has as many heroes as the player owns, such as 4 of 4. An empty
        // party is refused because its first place is the leader's.
        if (party.Count == 0 || party.Count == owned.Count)
        {
            Alert.ShowConfirmTips(party.Count == 0 ? "Please select the captain first! " : "Your team is full! ");
            return false;
        }
        if (owned.Except(party).ToList() is not { Count: > 0 } candidates) return false;
        party.Add(candidates[Dice.Range(0, candidates.Count)]);
        NBGamePrefs.instance.SaveProgress();
        // Sent after the hero has joined, since the screen answers by redrawing its rows from
        // partyList.
        Util.SendEvent(this, UIEvent.BUY_HERO_BOOST);
        return true;
    }
}
