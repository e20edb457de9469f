namespace Brackenvole.Engine.Services;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that only this game sees.</summary>
public sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
