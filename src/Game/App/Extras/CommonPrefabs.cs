namespace Brackenvole.App.Extras;

/// <summary>Reserved resource paths; nothing loads them.</summary>
static class CommonPrefabs
{
    public const string MAIN_PANEL_TEST = "Prefabs/MainPanel/Test";
}
