/*
 * Checks the requested range, starts one game and hands it to a CampaignRun, which collects an
 * outcome for each level won. SumUp then turns those outcomes into figures. The first tier is
 * reported in detail, and later tiers only in brief.
 */
using System.CommandLine;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Campaign;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Lets a <see cref="CampaignRun"/> play a new profile, and sums up how hard the game was.</summary>
sealed class CampaignVerb : Verb
{
    const int LastTier = 3;

    readonly Option<int> _to = new("--to")
    {
        Description = "Stop after this level of the last tier.",
        HelpName = "LEVEL",
        DefaultValueFactory = _ => CampaignRun.LastLevel,
    };
    readonly Option<int> _tiers = new("--tiers") { Description = "How many tiers to play.", HelpName = "N", DefaultValueFactory = _ => 1 };
    readonly Option<bool> _stars = new("--stars")
    {
        Description = "Earn every star of the first tier. The last level is left, at the cost of a try, whenever a star is gone.",
    };

    readonly Option<bool> _slower = new("--slower")
    {
        Description = "Play as a slower person: answer in 350 ms instead of 300 and turn half as often. No level is then held to 8 tries.",
    };

    public CampaignVerb() : base("campaign", "A bot plays a new profile from the intro on, through the menus, with only what it earns.")
    {
        Add(_to);
        Add(_tiers);
        Add(_stars);
        Add(_slower);
    }

    protected override void Run(ParseResult arguments, GameOptions options)
    {
        var (lastLevel, tiers) = (arguments.GetValue(_to), arguments.GetValue(_tiers));
        // Both limits are checked before the game starts, so a wrong argument costs no play.
        if (lastLevel is < 1 or > CampaignRun.LastLevel) throw new PlayFailure($"The levels are 1 to {CampaignRun.LastLevel}.");
        if (tiers is < 1 or > LastTier) throw new PlayFailure($"The tiers are 1 to {LastTier}.");

        using var game = TestGame.Start(options);
        var run = new CampaignRun(game, arguments.InvocationConfiguration.Output)
        {
            WantsAllStars = arguments.GetValue(_stars),
            Pace = arguments.GetValue(_slower) ? Pace.Slower : Pace.Quick,
        };
        try
        {
            run.Play(tiers, lastLevel);
        }
        finally
        {
            // Runs even when the bot gets stuck, so the figures then cover the levels won up to
            // that point.
            SumUp(run);
        }
    }

    void SumUp(CampaignRun run)
    {
        // The list of first-tier outcomes can be empty, if the run broke off before its first win;
        // the helpers below have to cope with that.
        var (first, later) = (run.Outcomes.FindAll(outcome => outcome.Tier == 1), run.Outcomes.FindAll(outcome => outcome.Tier > 1));
        Figures["levels_won"] = run.Outcomes.Count;
        Figures["max_tries"] = MostTries(first);
        Figures["first_try_rate"] = FirstTryRates(first);
        // One sum for each chapter, in the order in which the chapters were first won.
        Figures["falls"] = first.GroupBy(outcome => outcome.Chapter).Select(chapter => chapter.Sum(outcome => outcome.Falls));
        Figures["three_star_levels"] = run.ThreeStarLevels;
        Figures["upgrades"] = first.Sum(outcome => outcome.Upgrades);
        Figures["most_levels_between_upgrades"] = MostLevelsBetweenUpgrades(first);
        Figures["replays"] = run.Replays;
        // The entry for later tiers is left out altogether when none of their levels was won.
        if (later.Count == 0) return;
        Figures["later_tiers"] = later
            .GroupBy(outcome => outcome.Tier)
            .Select(tier => new
            {
                tier = tier.Key,
                levels_won = tier.Count(),
                max_tries = MostTries(tier),
                first_try_rate = FirstTryRates(tier)
            });
    }

    /// <summary>
    /// Max over plain integers throws on an empty sequence; over nullable ones it gives null, which
    /// becomes 0.
    /// </summary>
    static int MostTries(IEnumerable<LevelOutcome> outcomes) => outcomes.Max(outcome => (int?)outcome.Tries) ?? 0;

    /// <summary>
    /// Each level counts 1 if won at the first try and 0 if not, so the average is the share: 9 of
    /// 10 levels give 0.9. A chapter without outcomes has no entry.
    /// </summary>
    static double[] FirstTryRates(IEnumerable<LevelOutcome> outcomes) =>
        [.. outcomes.GroupBy(outcome => outcome.Chapter)
            .Select(chapter => Math.Round(chapter.Average(outcome => outcome.Tries == 1 ? 1.0 : 0), 2))];

    /// <summary>
    /// Expects the outcomes in rising order of level. With upgrades at levels 3 and 7 and the last
    /// win at 12, the gaps are 3, 4 and 5, and the result is 5: the stretch after the last upgrade
    /// counts too.
    /// </summary>
    static int MostLevelsBetweenUpgrades(List<LevelOutcome> outcomes)
    {
        var (most, last) = (0, 0);
        foreach (var outcome in outcomes)
        {
            // The gap is taken before the mark moves, so the level that brings an upgrade still
            // closes its own gap.
            most = Math.Max(most, outcome.Level - last);
            if (outcome.Upgrades > 0) last = outcome.Level;
        }
        return most;
    }
}
