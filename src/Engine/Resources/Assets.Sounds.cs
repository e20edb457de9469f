using Brackenvole.Engine.Audio;
using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Resources;

public static partial class Assets
{
    /// <summary>Reads a ".wav" file anew; a clip is freed when nothing refers to it.</summary>
    public static SoundClip? Sound(string path) => DecodeSound(path, Source.Read(path + ".wav"));

    /// <summary>A file that cannot be played is logged and gives null, so that whoever wanted to play it goes on in silence.</summary>
    public static SoundClip? DecodeSound(string name, byte[]? file)
    {
        try
        {
            return file is null ? null : SoundClip.FromWav(name, file);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
