namespace Brackenvole.Data.Profile;

/// <summary>Called when the player accepts the offer to go to the shop.</summary>
delegate void OnPurchaseCallBack();

// Gems, coins, courage and props.
static partial class PlayerData
{
    public const string PLAYERDATA_PACKAGE = "PLAYERDATA_PACKAGE";
    public const int DefaultGem = 10, DefaultCoin = 500, DefaultFuhuoyaoshui = 3, DefaultZhaocaiquan = 10;
    public const int MaxPropCount = 999;

    const int TooFewGemsText = 41, NoStampsText = 44, TooFewCoinsText = 84, PromptFontSize = 26;
    const int FirstShopPage = 0, CoinShopPage = 1, GemShopPage = 2;

    /// <summary>Counts by prop id.</summary>
    public static Dictionary<int, int> dicPackage = [];

    // One event serves every change, since a battle may pick up a coin in each frame.
    static EventObject s_balanceChanged = new(null, UIEvent.UPDATE_RESOURCE);

    static int s_gem, s_coin, s_courage;
    static NBResourceType s_lastChecked;
    static OnPurchaseCallBack? s_onGotoShop;

    public static int Gem
    {
        get => s_gem;
        set => SetBalance(ref s_gem, value, NBResourceType.Gem);
    }

    public static int Coin
    {
        get => s_coin;
        set => SetBalance(ref s_coin, value, NBResourceType.Copper);
    }

    /// <summary>Points earned today from achievements and missions.</summary>
    public static int Courage
    {
        get => s_courage;
        set
        {
            s_courage = value;
            GameDispatcher.Instance.Publish(s_balanceChanged);
        }
    }

    public static int Resurgence => getPropNum(NBResourceType.ResurgenceStamps);

    /// <summary>Spending more than the balance is an error: test it with <see cref="CheckResourceEnough"/> first.</summary>
    public static void UpdateResourceNum(NBResourceType type, int amount)
    {
        switch (type)
        {
            case NBResourceType.Gem:
                Gem = Gem + amount >= 0 ? Gem + amount : throw new InvalidOperationException("Gems have negative numbers.");
                NBSoundManager.PlaySound(SoundName.GemGain);
                break;
            case NBResourceType.Copper:
                Coin = Coin + amount >= 0 ? Coin + amount : throw new InvalidOperationException("Copper coins appear negative.");
                NBSoundManager.PlaySound(SoundName.CoinGain);
                break;
            case not NBResourceType.Vip:
                // Read first, or a prop won before it was ever shown would take the place of its starting count.
                getPropNum(type);
                addPropNum(type, amount);
                break;
        }
    }

    /// <param name="prompt">Tells the player of a shortage and, outside a battle, offers the shop.</param>
    public static bool CheckResourceEnough(NBResourceType type, int need, bool prompt = true, OnPurchaseCallBack? onGotoShop = null)
    {
        s_lastChecked = type;
        var (balance, shortageText) = type switch
        {
            NBResourceType.Gem => (Gem, TooFewGemsText),
            NBResourceType.Copper => (Coin, TooFewCoinsText),
            NBResourceType.ResurgenceStamps => (Resurgence, NoStampsText),
            _ => throw new ArgumentException("No such resource type"),
        };
        if (balance < need && prompt) PromptShortage(type, Language.text(shortageText)!, onGotoShop);
        return balance >= need;
    }

    public static void OnClickGotoShop()
    {
        s_onGotoShop?.Invoke();
        var page = s_lastChecked switch
        {
            NBResourceType.Copper => CoinShopPage,
            NBResourceType.Gem => GemShopPage,
            _ => FirstShopPage,
        };
        Util.SendEvent(null, UIEvent.OPEN_SHOP_VIEW, Util.KEY, page);
    }

    /// <summary>The first read of a prop grants its starting count.</summary>
    public static int getPropNum(NBResourceType prop) => GetOrAdd(dicPackage, (int)prop, prop switch
    {
        NBResourceType.ResurgenceStamps => DefaultFuhuoyaoshui,
        NBResourceType.Zhaocai => DefaultZhaocaiquan,
        _ => 0,
    });

    /// <summary>No more of the prop can be held, so none may be sold.</summary>
    public static bool IsPropFull(NBResourceType prop) => getPropNum(prop) >= MaxPropCount;

    public static void addPropNum(NBResourceType prop, int amount) =>
        dicPackage[(int)prop] = Math.Clamp(dicPackage.GetValueOrDefault((int)prop) + amount, 0, MaxPropCount);

    public static void SaveGameData() => NBCryptoPrefs.SetDic(PLAYERDATA_PACKAGE, dicPackage);

    public static void LoadGameData() =>
        dicPackage = NBCryptoPrefs.GetDic(PLAYERDATA_PACKAGE)
            .ToDictionary(prop => prop.Key, prop => Math.Clamp(prop.Value, 0, MaxPropCount));

    static void SetBalance(ref int balance, int value, NBResourceType type)
    {
        var spent = balance - value;
        balance = value;
        GameDispatcher.Instance.Publish(s_balanceChanged);
        if (spent > 0) AchieveMng.Report(UIEvent.ACHIEVE_CAL_RESUME, spent, (int)type);
    }

    static void PromptShortage(NBResourceType type, string message, OnPurchaseCallBack? onGotoShop)
    {
        if (type == NBResourceType.ResurgenceStamps)
        {
            Alert.ShowConfirmTips(message, true, PromptFontSize);
            return;
        }
        s_onGotoShop = onGotoShop;
        if (NBPageControl.instance.currentPageType == NBPageType.Game) Alert.ShowConfirmTips(message, true, PromptFontSize);
        else Alert.Show(message, OnClickGotoShop, "Recharge", null, "Cancel", "", PromptFontSize);
    }
}
