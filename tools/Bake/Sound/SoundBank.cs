/*
 * Turns a set of cues into WAV files and a sheet of plots. Make and ContactSheet each call the
 * cues' own Make, so sounds are synthesised again for each use and nothing is kept between them.
 * Wav writes samples as they come, so loudness must be settled beforehand.
 */
using Brackenvole.Bake.Sound.Effects;
using Brackenvole.Bake.Sound.Synthesis;

namespace Brackenvole.Bake.Sound;

/// <summary>Writes each of some sounds as a 16-bit mono WAV file.</summary>
sealed class SoundBank(string name, Cue[] cues) : Recipe($"Audio/{name}")
{
    public override IEnumerable<(string Path, byte[] Content)> Make() => cues.Select(cue => ($"Audio/{cue.Name}.wav", Wav(cue.Make())));

    public override SKImage ContactSheet() =>
        Pipeline.ContactSheet.Of([.. cues.Select(cue => SoundPlot.Of(cue.Name, cue.Make()))], density: 1);

    static byte[] Wav(Signal signal)
    {
        // The type short makes BinaryWriter write two bytes for these fields, as the header
        // requires.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var dataSize = signal.Samples.Length * BytesPerSample;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the 44-byte header.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Samples must lie within -1 to 1 to fit 16 bits.
        foreach (var sample in signal.Samples) writer.Write((short)MathF.Round(sample * short.MaxValue));
        return file.ToArray();
    }
}
