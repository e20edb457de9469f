namespace Brackenvole.Engine.Hosting;

/// <summary>The console's log. Tests and the playtest tool fail on any error line.</summary>
public static class Log
{
    public static Action<string> InfoSink { get; set; } = Console.WriteLine;
    public static Action<string> ErrorSink { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>While the game starts, an exception ends the start; afterwards it ends only the callback that raised it.</summary>
    internal static bool IsStarting { get; set; }

    public static void Info(string line) => InfoSink(line);

    public static void Error(string line) => ErrorSink(line);

    public static void Error(Exception error) => ErrorSink(error.ToString());

    /// <summary>The filter of every catch around a game callback: whether the game logs the error and goes on.</summary>
    public static bool Survives(Exception error) => !IsStarting && error is not OutOfMemoryException;
}
