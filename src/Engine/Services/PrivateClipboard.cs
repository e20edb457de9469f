namespace Brackenvole.Engine.Services;

/// <summary>A clipboard that only this game sees.</summary>
public sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
