/*
 * Plays a whole script, read from a file or the standard input, against one game started with the
 * common options.
 */
using System.CommandLine;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Plays the lines of a file.</summary>
sealed class ScriptVerb : Verb
{
    readonly Argument<string> _file = new("FILE") { Description = "The script; - reads it from the standard input." };

    public ScriptVerb() : base("script", $"Plays the lines of a file: {Script.Usage}.") => Add(_file);

    protected override void Run(ParseResult arguments, GameOptions options)
    {
        var path = arguments.GetRequiredValue(_file);
        // Checked before the game starts; as a PlayFailure it prints only this message, without a
        // stack trace.
        if (path != "-" && !File.Exists(path)) throw new PlayFailure($"There is no script {path}.");
        var text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);

        using var game = TestGame.Start(options);
        try
        {
            new Script(game, arguments.InvocationConfiguration.Output).Play(text);
        }
        finally
        {
            // Runs even when a line of the script throws, so the frames played until then still
            // reach the last line.
            Figures["frames"] = game.Frames;
        }
    }
}
