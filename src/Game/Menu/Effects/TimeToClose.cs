namespace Brackenvole.Menu.Effects;

/// <summary>What is said when a wait runs out.</summary>
enum NetTipType { NET_ERROR_TIPS = 1, IAP_ERROR_TIPS = 2 }

/// <summary>Takes the wait overlay down when no answer has come in time.</summary>
sealed class TimeToClose : Component
{
    // One text for the store and the server, so its translation has to suit both.
    public const string NET_ERROR_TIPS = "Purchase failed, try again！", IAP_ERROR_TIPS = NET_ERROR_TIPS;

    float _shown;

    /// <summary>Why the overlay is up.</summary>
    public static NetTipType showType { get; set; } = NetTipType.NET_ERROR_TIPS;

    /// <summary>Seconds of game time.</summary>
    public float WAITING { get; set; } = 25;

    protected override void OnEnable() => _shown = 0;

    protected override void OnUpdate()
    {
        _shown += GameTime.Delta;
        if (_shown <= WAITING) return;
        Entity.SetActive(false);
        Alert.ShowTips(showType == NetTipType.IAP_ERROR_TIPS ? IAP_ERROR_TIPS : NET_ERROR_TIPS);
    }
}
