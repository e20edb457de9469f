using Brackenvole.Engine.Storage;

namespace Brackenvole.App.Logging;

/// <summary>Appends each line, with its level and the local time, to the log file in the data folder.</summary>
sealed class GameLogger : IRecord
{
    public const string FileName = "brackenvole_Log.log";

    readonly LogFile _file = new(FileName);

    public void Log(string message) => Write("INFO", message);

    public void LogError(string message) => Write("ERROR", message);

    public void LogWarn(string message) => Write("WARN", message);

    void Write(string level, string message) =>
        _file.Append(FormattableString.Invariant($"[{level}：{WallClock.Now:yyyy-MM-dd HH:mm:ss}]{message}\r\n"));
}
