/*
 * Plays one game after another, each with its own seed, profile and Monkey. A PlayFailure ends
 * only its own run: its message is kept with a command to replay it, and the next seed goes on.
 * When all runs are done, the visits and counts of the monkeys are added up, including those that
 * failed, and the kept failures are thrown together.
 */
using System.CommandLine;
using Brackenvole.Playtest.Mischief;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Sets the <see cref="Monkey"/> on one game for each seed, and says how to replay each run that failed.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<double> _minutes = new("--minutes") { Description = "Of game time, for each run.", HelpName = "M", Required = true };
    readonly Option<int> _runs = new("--runs")
    {
        Description = "How many seeds, counting up.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<Age?> _from = new("--from") { Description = "The profile to start from; by default the seeds take them in turn." };
    readonly Option<string> _out = new("--out") { Description = "Where a picture of each failure goes.", HelpName = "DIR" };

    public MonkeyVerb()
        : base("monkey", "Plays at random; fails on an error, a negative balance, a missing sprite or a screen with no way out.")
    {
        foreach (var option in new Option[] { _minutes, _runs, _from, _out }) Add(option);
    }

    protected override void Run(ParseResult arguments, GameOptions options)
    {
        var (minutes, runs, ages) = (arguments.GetValue(_minutes), arguments.GetValue(_runs), Enum.GetValues<Age>());
        var console = arguments.InvocationConfiguration.Output;
        var (monkeys, failures) = (new List<Monkey>(), new List<string>());
        // A seed of 5 with three runs gives 5, 6 and 7.
        foreach (var seed in Enumerable.Range(options.Seed, runs))
        {
            // The remainder of a negative seed is negative in C#, so its absolute value is taken
            // to get a valid index: with three profiles, seed -4 gives -1 and then index 1.
            var age = arguments.GetValue(_from) ?? ages[Math.Abs(seed % ages.Length)];
            // Several runs each get a subfolder, so that none starts on the data of another; a
            // single run uses the given folder itself.
            var folder = runs > 1 && options.DataFolder is { } parent ? Path.Combine(parent, $"seed{seed}") : options.DataFolder;
            using var game = TestGame.Start(options with { Seed = seed, Save = age.Profile(), DataFolder = folder });
            if (options.Server is null) Neighbours.MoveIn();
            var monkey = new Monkey(game, seed);
            monkeys.Add(monkey);
            try
            {
                monkey.Play(minutes);
                // Quitting belongs to the run, so a failure on the way out is reported like any
                // other.
                game.Quit();
                console.WriteLine(
                    $"seed {seed}, {age}: {monkey.Inputs} inputs on {monkey.ControlsTapped} controls in {game.Frames} frames");
            }
            catch (PlayFailure failure)
            {
                failures.Add(
                    $"{failure.Message}\nTo replay it: monkey --minutes {minutes} --seed {seed} --from {age} --now {options.Now:s}\n");
                // The picture has to be taken before the game is killed, and only a game that
                // still runs can give one.
                if (game.IsRunning && arguments.GetValue(_out) is { } pictures) game.Screenshot(Path.Combine(pictures, $"seed{seed}.png"));
                game.Kill();
            }
        }

        // Adds up the visits to the same screen over all monkeys: 3 in one run and 4 in another
        // make 7.
        var visits = monkeys.SelectMany(monkey => monkey.Keeper.Visits)
            .AggregateBy(visit => visit.Key, 0, (sum, visit) => sum + visit.Value).ToList();
        foreach (var (screen, count) in visits.OrderBy(visit => visit.Key)) console.WriteLine($"{count,7} {screen}");
        Figures["inputs"] = monkeys.Sum(monkey => monkey.Inputs);
        // A key can name several screens joined by a plus sign. They are counted singly, so "a+b"
        // and "b+c" make three.
        Figures["screens_seen"] = visits.SelectMany(visit => visit.Key.Split('+')).Distinct().Count();
        Figures["restarts"] = monkeys.Sum(monkey => monkey.Restarts);
        Figures["ways_out"] = monkeys.Sum(monkey => monkey.WaysOutFound);
        if (failures.Count > 0) throw new PlayFailure(string.Join('\n', failures));
    }
}
