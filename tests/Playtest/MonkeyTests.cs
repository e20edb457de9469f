/*
 * Runs the monkey on a started game, once to compare whole runs and once for each kind of fault it
 * must stop at. A run is reduced to a line of text, so that equal seeds can be compared at a
 * glance.
 */
using Brackenvole.Playtest.Mischief;

namespace Brackenvole.Tests.Playtest;

/// <summary>That the monkey repeats itself and notices faults.</summary>
public sealed class MonkeyTests
{
    [Fact, Trait("Speed", "Slow")]
    public void A_seed_plays_the_same_run_again()
    {
        static string Run(int seed)
        {
            using var game = TestGame.Start(Age.Middle.Profile()!);
            var monkey = new Monkey(game, seed);
            monkey.Play(minutes: 3);
            // Frames, inputs, coins and visits together make it unlikely that two different runs
            // look alike.
            return $"{game.Frames} {monkey.Inputs} {PlayerData.Coin} {string.Concat(monkey.Keeper.Visits)}";
        }

        var first = Run(5);
        Assert.Equal(first, Run(5));
        Assert.NotEqual(first, Run(6));
    }

    [Theory]
    [InlineData("a broken callback"), InlineData("negative"), InlineData("no_such_frame"), InlineData("No way leads out")]
    public void It_fails_on_each_kind_of_fault(string fault)
    {
        using var game = TestGame.Start(new Save());
        switch (fault)
        {
            case "negative": PlayerData.Gem = -1_000_000; break;
            case "no_such_frame": FrameRegistry.Need(fault); break;
            // With every window hidden there is nothing left to tap.
            case "No way leads out": MenuInspector.Windows().ForEach(window => window.SetActive(false)); break;
            default: Log.Error(fault); break;
        }

        // The fault exists before play begins, so 0.6 seconds of play must be enough to notice it.
        Assert.Contains(fault, Assert.Throws<PlayFailure>(() => new Monkey(game, seed: 1).Play(minutes: 0.01)).Message);
    }
}
