namespace Brackenvole.Shop;

// TODO shop
/// <summary>The achievements and the daily missions.</summary>
sealed class AchieveMng : BaseModule
{
    public AchieveMng() => Instance = this;

    /// <summary>Null until the modules have been created.</summary>
    public static AchieveMng? Instance { get; private set; }

    /// <summary>Reports progress under one of the "ACHIEVE_" events. Nothing is counted before the module exists.</summary>
    public static void Report(string eventName, int value, int condition = 0) =>
        Instance?.dispatchEvent(eventName, new() { ["valueType"] = "int", ["value"] = value, ["condition"] = condition });

    public void dispatchEvent(string eventName, Dictionary<string, object?> values) => Util.SendEventWithMutiParam(this, eventName, values);

    public string transformSaveStr(int kind) => "";

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_ACHIEVE_VIEW);
        RegistEvent(UIEvent.IS_ANOTHER_DAY);
    }

    protected override void Dispatch(EventObject e) { }
}
