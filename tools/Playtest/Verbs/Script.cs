/*
 * Reads a text line by line and turns each command into a call on the running game. Play skips
 * what is no command and adds the line's number to a failure; PlayLine splits the command and
 * picks the action. The first failure ends the script.
 */
using System.Globalization;
using Brackenvole.Engine.Input;
using Brackenvole.Playtest.Bot;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Plays a game by written lines. Empty lines and those that begin with # are skipped.</summary>
sealed class Script(TestGame game, TextWriter output)
{
    public const string Usage =
        "wait SECONDS, tap NAME, drag X1 Y1 X2 Y2 (on the 600 x 900 screen, from its lower left), key NAME, type TEXT, "
        + "bot (plays the battle to its result), shot FILE.png, show";

    public void Play(string text)
    {
        // Trimming also removes the carriage return of Windows line ends. Skipped lines are
        // counted too, so the number in a message matches the text.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..])) PlayLine(line);
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"Line {index + 1} ({line}): {failure.Message}");
            }
        }
    }

    void PlayLine(string line)
    {
        if (!game.IsRunning) throw new PlayFailure("The game has quit.");
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Names and typed text may contain spaces, so they are taken from the line itself: "type a
        // b" keeps both spaces. Play passes no empty line, so there is a first word.
        var rest = line[words[0].Length..].TrimStart();
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["tap", _, ..]: game.Tap(rest); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(new(Number(x1), Number(y1)), new(Number(x2), Number(y2))); break;
            case ["key", var name]: game.Press(KeyNamed(name)); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["bot"]: output.WriteLine($"bot {new BattleBot(game).Play()}"); break;
            case ["shot", _, ..]: game.Screenshot(rest); break;
            case ["show"]: Show(); break;
            default: throw new PlayFailure($"A line is one of: {Usage}.");
        }
    }

    void Show()
    {
        // Line breaks are written as \n, so that each label stays on one line of output.
        foreach (var label in game.Labels) output.WriteLine($"label {label.ReplaceLineEndings("\\n")}");
        foreach (var path in game.Tappables) output.WriteLine($"tap {path}");
    }

    /// <summary>
    /// Takes a decimal point whatever the system's language. Parsing alone would also accept NaN
    /// and infinity, hence the test for a finite number.
    /// </summary>
    static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw new PlayFailure($"\"{word}\" is not a number.");

    /// <summary>
    /// Enum.TryParse also accepts digits as a raw value, so a name must begin with a letter:
    /// "enter" may pass, "13" does not.
    /// </summary>
    static Key KeyNamed(string name) => char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new PlayFailure($"The keys are: {string.Join(", ", Enum.GetNames<Key>()[1..])}.");
}
