namespace Brackenvole.Shop;

// TODO shop
/// <summary>Asks for advertisements.</summary>
static class ShopADManager
{
    public static void PlayAd(bool hasReward) { }

    public static void ResetPlayAdCD() { }
}
