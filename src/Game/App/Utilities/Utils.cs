using System.Security.Cryptography;
using System.Text;
using Brackenvole.Engine.Audio;

namespace Brackenvole.App.Utilities;

/// <summary>Digests of a text, in lower-case hexadecimal, and the playing of a loaded clip.</summary>
static class Utils
{
    public static string SHA512Hash(string text) => Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The empty text has the empty digest.</summary>
    public static string SHA256Hash(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static void PlaySound(SoundClip clip, float volume, float pitch) => NBSoundManager.PlaySound(clip.AtPitch(pitch), volume);
}
