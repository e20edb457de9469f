using Brackenvole.App;
using Brackenvole.Battle.Boosts;
using Brackenvole.Data.Profile;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Input;
using Brackenvole.Menu.Heroes;
using Brackenvole.Playtest.Road;
using Brackenvole.Screens.Prepare;
using Brackenvole.Shop.Boosts;

namespace Brackenvole.Playtest.Campaign;

/// <summary>Keeps the campaign's purse: claims what has been earned, and spends it as a sensible player would.</summary>
sealed partial class Steward(TestGame game)
{
    /// <summary>The hero whom the prepare screen puts in front after every loss.</summary>
    public const int Leader = 1;

    /// <summary>Gems that no upgrade may touch: they are for boosts, heroes, retries and potions.</summary>
    const int GemReserve = 150;

    /// <summary>Only a leader casts its skill, so a follower's gets just the first, cheap step.</summary>
    const int FollowersSkill = 2;

    const int MostPurchasesAVisit = 2;

    // Not swiftness: it leaves less time to see a wall.
    static readonly string[] Boosts = [NBBoostType.BOOST_VITALITY, NBBoostType.BOOST_ATTACK, NBBoostType.BOOST_SHIELD];

    readonly Player _player = new(game);

    /// <summary>A retry gives back the party and the boosts, and costs twice as much each time.</summary>
    public static bool IsRetryWorthIt => Math.Pow(2, PlayerData.runRetrys) <= Math.Min(FullParty, PlayerData.Gem);

    public static bool CanEquipFully => PlayerData.Gem >= FullParty - NBGameMain.partyList.Count;

    /// <summary>The gems that every hero and boost cost together, at one each.</summary>
    static int FullParty => NBGameMain.unlockedCharacterList.Count + Boosts.Length;

    /// <summary>On the prepare screen: a second hero first, then the boosts, then more heroes, and potions from what is left.</summary>
    public void Equip(int potions)
    {
        AddHeroes(2);
        foreach (var boost in Boosts)
        {
            if (PlayerData.Gem > 0 && NBBoostManager.GetBoostsLeft(boost) == 0) game.Tap($"{boost}/button_buy");
        }
        AddHeroes(NBGameDefine.MaxHeroCount);
        var potion = PrepareBoostData.Named(NBBoostType.BOOST_RESURGENCESTAMPS);
        while (PlayerData.Resurgence < potions && PlayerData.Gem >= potion.Price + FullParty)
            _player.TapInList($"{potion.BoostEnum}/button_buy");
    }

    /// <summary>From the chapter map: claims every reward, then buys the cheapest upgrade or two within its means.</summary>
    /// <returns>What it bought.</returns>
    public List<string> Tend()
    {
        ClaimRewards();
        var bought = new List<string>();
        while (bought.Count < MostPurchasesAVisit && Offers().Where(offer => offer.IsAffordable).MinBy(offer => offer.Price) is { } offer)
        {
            var before = offer.Balance;
            offer.Buy();
            _player.OpenMap();
            if (offer.Balance != before - offer.Price)
                throw new PlayFailure($"{offer.Name} cost {before - offer.Balance} instead of {offer.Price}.");
            bought.Add(offer.Name);
        }
        return bought;
    }

    void AddHeroes(int partySize)
    {
        var missing = Math.Min(partySize, NBGameMain.unlockedCharacterList.Count) - NBGameMain.partyList.Count;
        for (var i = Math.Min(missing, PlayerData.Gem); i > 0; i--) game.Tap($"{NBBoostType.BOOST_ADDHERO}/button_buy");
    }

    IEnumerable<Offer> Offers()
    {
        foreach (var hero in NBGameMain.ShowHeroList)
        {
            var (skill, mostSkill) = (PlayerData.GetHeroSkillLevel(hero), hero == Leader ? NBGameDefine.MaxSkillLevel : FollowersSkill);
            if (skill < mostSkill && PlayerData.GetLevelForHero(hero) >= skill * NBHeroPanelView.HeroLevelsPerSkillLevel)
            {
                yield return new Offer(
                    $"skill {skill + 1} of hero {hero}", NBResourceType.Copper,
                    NBHeroPanelView.GetUpgradeSkillCost(skill + 1), () => _player.RaiseSkill(hero));
            }
            if (PlayerData.GetHeroStarLevel(hero) is var rank && rank == NBGameDefine.MaxHeroStarLevel) continue;
            yield return new Offer(
                $"star {rank + 1} of hero {hero}", NBHeroPanelView.StarCurrency(rank),
                PlayerData.CalculatorGemsToBuyNextLevel(hero), () => _player.RaiseStar(hero));
        }
        for (var row = ShopBoostData.EnduranceRow + 1; row < ShopBoostData.upgradeItems.Length; row++)
        {
            if (ShopBoostData.CheckIsFullLevel(row)) continue;
            var (name, button) = (ShopBoostData.upgradeItemsName[row], $"ShopBoostItem_{row:00}/container_button/button_00");
            yield return new Offer(
                $"{name} {ShopBoostData.GetBoostLevel(row) + 1}", NBResourceType.Copper,
                ShopBoostData.GetUnlockItemCost(row), () => BuyInShop(button));
        }
    }

    void BuyInShop(string button)
    {
        Open("anniu5");
        _player.TapInList(button);
        game.Press(Key.Escape);
    }

    /// <summary>Something that could be bought, and the taps that buy it.</summary>
    sealed record Offer(string Name, NBResourceType Currency, int Price, Action Buy)
    {
        public int Balance => Currency == NBResourceType.Gem ? PlayerData.Gem : PlayerData.Coin;

        public bool IsAffordable => Balance >= Price + (Currency == NBResourceType.Gem ? GemReserve : 0);
    }
}
