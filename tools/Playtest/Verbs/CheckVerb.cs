/*
 * Runs the inspection, copies its counts into the figures, and fails with a single message that
 * has one problem on each line.
 */
using System.CommandLine;
using Brackenvole.Playtest.Checks;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Inspects the game's data and reports all its problems together.</summary>
sealed class CheckVerb()
    : Verb("check", "Follows every reference in the tables, maps, rules and layouts, and tests the rules that the data must respect.")
{
    protected override void Run(ParseResult arguments, GameOptions options)
    {
        var found = Inspection.Of(options);
        (Figures["problems"], Figures["heroes"], Figures["monsters"]) = (found.Problems.Count, found.Heroes, found.Monsters);
        (Figures["bosses"], Figures["levels"]) = (found.Bosses, found.Levels);
        // Thrown last, so that the counts are already in the figures when the check fails.
        if (found.Problems.Count > 0) throw new PlayFailure(string.Join('\n', found.Problems));
    }
}
