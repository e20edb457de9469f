using System.Globalization;
using ConsoleLog = Brackenvole.Engine.Hosting.Log;

namespace Brackenvole.App.Logging;

/// <summary>The game's own log: to the console and the log file, and silent unless a level is switched on.</summary>
static class Logger
{
    public static bool enableLog, enableWarnLog, enableErrorLog, enableWidgetLog;
    public static int widgetLogIndex = 1;

    static IRecord? s_record;

    /// <summary>The log file is opened at the first use of the logger, whether or not anything is written.</summary>
    public static IRecord record
    {
        get => s_record ??= new GameLogger();
        set => s_record = value;
    }

    public static void Log(string message)
    {
        if (!Passes(enableLog)) return;
        ConsoleLog.Info(message);
        record.Log(message);
    }

    public static void LogWarn(string message)
    {
        if (!Passes(enableWarnLog)) return;
        ConsoleLog.Info("Warning: " + message);
        record.LogWarn(message);
    }

    public static void LogError(string message)
    {
        if (!Passes(enableErrorLog)) return;
        ConsoleLog.Error(message);
        record.LogError(message);
    }

    public static void LogError(string message, Exception error) =>
        LogError($"{message}\nError type: {error.Message}\nDetailed information:\n{error.StackTrace}");

    public static void LogFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (Passes(enableLog)) Log(Format(format, args));
    }

    public static void LogWarnFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (Passes(enableWarnLog)) LogWarn(Format(format, args));
    }

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (Passes(enableErrorLog)) LogError(Format(format, args));
    }

    /// <summary>A numbered line for the debug display.</summary>
    public static void WidgetLog(string format, params ReadOnlySpan<object?> args)
    {
        if (Passes(enableWidgetLog)) ConsoleLog.Info($"{Format(format, args)}_{widgetLogIndex++}");
    }

    /// <summary>The behaviour rules' trace, which is discarded.</summary>
    public static void LogAI(string message) { }

    static bool Passes(bool level) => record is not null && level;

    static string Format(string format, ReadOnlySpan<object?> args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
