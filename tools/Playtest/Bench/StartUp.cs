using System.Diagnostics;
using Brackenvole.Desktop;

namespace Brackenvole.Playtest.Bench;

/// <summary>How long a new process took to show its first frame, and the memory it then held.</summary>
readonly record struct StartUp(double Milliseconds, long Bytes)
{
    public static StartUp OfEmptyWindow() => Of(Beside("playtest.dll"), EmptyWindow.Argument);

    /// <summary>The game tells of its first frame in its log, so the time includes the logging of its start.</summary>
    /// <param name="program">Null for the one that is built with this tool.</param>
    public static StartUp OfGame(string? program, string dataFolder) =>
        Of(program ?? Beside("brackenvole.dll"), "--log", "--data", dataFolder);

    static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);

    static StartUp Of(string program, params string[] arguments)
    {
        var command = program.EndsWith(".dll")
            ? new ProcessStartInfo("dotnet", [program, .. arguments])
            : new ProcessStartInfo(program, arguments);
        command.RedirectStandardInput = command.RedirectStandardOutput = command.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line != GameLoop.FirstFrameLine) continue;
            var result = new StartUp(watch.Elapsed.TotalMilliseconds, process.WorkingSet64);
            process.Kill();
            process.WaitForExit();
            return result;
        }
        throw new PlayFailure($"{Path.GetFileName(program)} opened no window. {process.StandardError.ReadToEnd()}");
    }
}
