namespace Brackenvole.App.Logging;

/// <summary>Where the <see cref="Logger"/> keeps its lines.</summary>
interface IRecord
{
    void Log(string message);

    void LogError(string message);

    void LogWarn(string message);
}
