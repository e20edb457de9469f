/*
 * Runs the chosen areas one after another on a shared log that gathers their shots and problems.
 * Logged problems fail the verb only after the last area, so one run shows them together.
 */
using System.CommandLine;
using Brackenvole.Playtest.Tour;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Walks every <see cref="TourArea"/> and reports all their problems together.</summary>
sealed class TourVerb : Verb
{
    readonly Option<string> _out = new("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
    readonly Option<string> _only = new("--only") { Description = "Only the areas whose class name holds this text.", HelpName = "TEXT" };

    public TourVerb()
        : base("tour", "Takes a picture of every screen, tab and pop-up; fails on overflowing text or a missing glyph or sprite.")
    {
        Add(_out);
        Add(_only);
    }

    protected override void Run(ParseResult arguments, GameOptions options)
    {
        var only = arguments.GetValue(_only) ?? "";
        var areas = TourArea.All().Where(area => area.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // Without this, a mistyped filter would run nothing and still end as a success with 0
        // shots.
        if (areas.Count == 0) throw new PlayFailure($"No area of the tour is named like \"{only}\".");

        var log = new TourLog(Directory.CreateDirectory(arguments.GetRequiredValue(_out)).FullName);
        foreach (var area in areas) area.Run(options, log);
        // Set before the throw below, so the count is printed for a failed tour too.
        Figures["shots"] = log.Shots.Count;
        if (log.Problems.Count > 0) throw new PlayFailure(string.Join('\n', log.Problems));
    }
}
