using System.Text;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Playtest.Hosting;

/// <summary>The shipped resources with some texts laid over them. A null text hides the resource.</summary>
sealed class ResourceOverlay(IReadOnlyDictionary<string, string?> texts) : IResourceSource
{
    readonly ResourceFolder _shipped = ResourceFolder.BesideProgram;

    public byte[]? Read(string path)
    {
        if (!texts.TryGetValue(path, out var text)) return _shipped.Read(path);
        return text is null ? null : Encoding.UTF8.GetBytes(text);
    }
}
