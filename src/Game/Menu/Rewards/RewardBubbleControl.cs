namespace Brackenvole.Menu.Rewards;

/// <summary>Flies an icon for each goods to its place in the main menu, and credits the goods when they land. Flights take turns.</summary>
sealed class RewardBubbleControl
{
    const float FlightSeconds = 1, CurrencyScale = 0.6f;
    const int Endurance = 3;

    static RewardBubbleControl? s_instance;

    // The first is in the air. Each is taken out before it is credited, so none is credited twice.
    readonly Queue<Flight> _flights = [];
    Entity? _topPanel;

    public static RewardBubbleControl Instance => s_instance ??= new RewardBubbleControl();

    public bool isFlying => _flights.Count > 0;

    /// <param name="tip">The toast at the landing; empty for none.</param>
    public void StartRewardBubbles(Entity start, IReadOnlyList<NBGoods> goods, Action? callback, string tip)
    {
        if (goods.Count == 0) return;
        var flight = new Flight(start.WorldPosition, [.. goods], callback, tip);
        OwedGoods.Add(flight.Goods);
        _flights.Enqueue(flight);
        if (_flights.Count == 1) Launch(flight);
    }

    /// <summary>Credits whatever flies or waits to, so that a save made now holds it.</summary>
    public void CreditPending()
    {
        while (_flights.TryDequeue(out var flight)) Credit(flight);
    }

    static (Entity? Target, float Scale) Destination(NBGoodsConfig record) => record.index switch
    {
        (int)NBResourceType.Gem => (NBMainPanelView.transformGem, CurrencyScale),
        (int)NBResourceType.Copper => (NBMainPanelView.transformGold, CurrencyScale),
        Endurance => (NBMainPanelView.transTili, 1),
        (int)NBResourceType.Vip => (NBMainPanelView.transVip ?? NBMainPanelView.transAvatar, 1),
        _ => (record.goodsType == GoodsBigType.HERO ? NBMainPanelView.transHero : NBMainPanelView.transAvatar, 1),
    };

    static void Credit(Flight flight)
    {
        if (flight.Tip != "") Alert.ShowTips(flight.Tip);
        OwedGoods.Pay(flight.Goods);
        flight.Callback?.Invoke();
    }

    void Launch(Flight flight)
    {
        _topPanel ??= UIBaseWidget.LoadUI<UIBaseWidget>("topPanel", UIBaseWidget.LayoutFolder + "TopPanel", visible: true).Entity;
        var tweens = flight.Goods.Select(goods => Fly(goods.ConfigItem, flight.Start)).ToList();
        tweens[0].Finished += () => Land(flight);
    }

    // Goods without a record fly unseen, so that the flight still ends.
    PositionTween Fly(NBGoodsConfig? record, Vector2 start)
    {
        var bubble = new Entity("Bubble", _topPanel);
        var (target, scale) = record is null ? (null, 1) : Destination(record);
        if (record is not null)
        {
            var (atlas, sprite) = record.goodsType == GoodsBigType.RESOURCE
                ? (record.atlasIndex, record.spriteName)
                : (NBAtlas.instance.GetCharAtlasIndex(record.param), $"hero{record.param}-3_d1");
            NBAtlas.instance.SetAltasSprite(bubble.Add<Image>(), atlas, sprite);
        }
        bubble.Scale = new Vector2(scale);
        var tween = PositionTween.Play(bubble, FlightSeconds, start, target?.WorldPosition ?? start);
        (tween.Ease, tween.Finished) = (Ease.Out, bubble.Destroy);
        return tween;
    }

    void Land(Flight flight)
    {
        if (!_flights.TryPeek(out var first) || !ReferenceEquals(first, flight)) return;
        _flights.Dequeue();
        if (_flights.TryPeek(out var next)) Launch(next);
        Credit(flight);
    }

    /// <summary>Goods that fly to the top bar together, and what follows their arrival.</summary>
    sealed record Flight(Vector2 Start, NBGoods[] Goods, Action? Callback, string Tip);
}
