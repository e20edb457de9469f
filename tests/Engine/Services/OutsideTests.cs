using Brackenvole.Engine.Services;

namespace Brackenvole.Tests.Engine.Services;

/// <summary>What may reach the services outside the game.</summary>
public sealed class OutsideTests
{
    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        using var game = TestGame.StartEmpty();

        foreach (var address in new[] { "file:///bin/sh", "/bin/sh", "ssh://example.org", "", "HTTPS://example.org/a" })
            Outside.OpenAddress(address);

        Assert.Equal([new Uri("https://example.org/a")], game.OpenedAddresses);
    }
}
