namespace Brackenvole.App.Loading;

/// <summary>Makes a failure to read a line of a text resource say where that line is.</summary>
static class ConfigLine
{
    /// <param name="index">Counts from 0; the message counts from 1, as an editor does.</param>
    public static void Read(string path, int index, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new InvalidDataException($"{path}.txt, line {index + 1}: {error.Message}", error);
        }
    }
}
