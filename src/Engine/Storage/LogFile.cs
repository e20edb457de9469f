namespace Brackenvole.Engine.Storage;

/// <summary>A text file in the data folder that only grows. It is created when missing, and it never raises an error.</summary>
public sealed class LogFile
{
    public LogFile(string fileName)
    {
        Path = DataFolder.Current?.PathOf(fileName);
        Append("");
    }

    /// <summary>Null when there is no data folder; the text then goes nowhere.</summary>
    public string? Path { get; }

    /// <summary>Writes the text at once, as UTF-8.</summary>
    public void Append(string text)
    {
        try
        {
            if (Path is not null) File.AppendAllText(Path, text);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // A line that cannot be kept is not worth stopping the game for.
        }
    }
}
