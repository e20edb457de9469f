using Brackenvole.App;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Hosting;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
sealed record GameOptions
{
    /// <summary>Builds the scene: the whole game's, unless a test wants less.</summary>
    public Action Scene { get; init; } = GameScene.Build;

    /// <summary>Null for a fresh temporary folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The profile that the first start finds; null for a new player.</summary>
    public Save? Save { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start.</summary>
    public DateTime Now { get; init; } = new(2026, 1, 5, 12, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The host of a shared game server.</summary>
    public string? Server { get; init; }

    /// <summary>Whether game time stands still while a server request is under way.</summary>
    public bool WaitsForServer { get; init; } = true;

    /// <summary>Texts that stand in for resources, by path with extension ("Config/pass.txt"). Null hides the resource.</summary>
    public Dictionary<string, string?> Resources { get; init; } = [];

    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Runs at every start just before the scene is built: the place to put fakes in Outside.</summary>
    public Action? Services { get; init; }
}
