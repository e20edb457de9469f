using Brackenvole.Engine.Audio;

namespace Brackenvole.Engine.Resources;

public static partial class Assets
{
    /// <summary>Reads a ".wav" file anew; a clip is freed when nothing refers to it.</summary>
    public static SoundClip? Sound(string path) => Source.Read(path + ".wav") is { } file ? SoundClip.FromWav(path, file) : null;
}
