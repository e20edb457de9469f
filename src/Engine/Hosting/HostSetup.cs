using Brackenvole.Engine.Resources;
using Brackenvole.Engine.Services;

namespace Brackenvole.Engine.Hosting;

/// <summary>What a host hands to a game that it starts.</summary>
public sealed record HostSetup
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IResourceSource Resources { get; init; } = ResourceFolder.BesideProgram;

    /// <summary>These hold over the ones in "settings.json".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Fills in <see cref="Outside"/>, once the settings and the data folder are ready and before the scene is built.</summary>
    public Action? ConnectServices { get; init; }
}
