/*
 * Reads the baked wave files as raw samples and checks peaks, ends, length and loudness. Music is
 * listed by name; whatever else lies in the folder, apart from spin, is tested as an effect, so a
 * new effect is covered without being listed.
 */
using System.Runtime.InteropServices;

namespace Brackenvole.Tests.Bake;

/// <summary>The loudness, length and ends of the baked sounds.</summary>
public sealed class SoundTests
{
    const int Rate = 32000, Header = 44;

    static readonly string Folder = Path.Combine(ResourceFolder.BesideProgram.Root, "Audio");
    static readonly string[] Music = ["main", "b1", "boss", .. Enumerable.Range(1, 8).Select(chapter => $"chapter{chapter}")];

    /// <summary>
    /// Expects 16-bit samples straight after a 44-byte header; a longer header would be read as
    /// sound.
    /// </summary>
    static short[] Samples(string name) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(Folder, name + ".wav")).AsSpan(Header)).ToArray();

    [Fact]
    public void Effects_are_audible_below_full_scale_and_begin_and_end_in_silence() => Assert.All(
        Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file)).Except([.. Music, "spin"]), name =>
        {
            var samples = Samples(name);
            // Widened to int first, because Math.Abs throws on the lowest short, -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 30000);
            Assert.InRange(samples[0], -50, 50);
            Assert.InRange(samples[^1], -50, 50);
        });

    [Fact]
    public void Music_is_long_matched_in_loudness_and_loops_without_a_click() => Assert.All(Music, name =>
    {
        var samples = Samples(name);
        var (energy, peak) = (0.0, 0);
        foreach (var sample in samples) (energy, peak) = (energy + sample * sample, Math.Max(peak, Math.Abs((int)sample)));
        // The largest of the last 400 steps between neighbouring samples tells how far the wave
        // normally jumps; the seam may exceed it by half.
        var stepsBeforeSeam = Enumerable.Range(1, 400).Select(back => Math.Abs(samples[^back] - samples[^(back + 1)]));

        Assert.True(samples.Length >= 40 * Rate);
        Assert.InRange(peak, 0, 30000);
        // Mean power against full scale in decibels. The middle of the range, -17, is a root mean
        // square of about 4600 out of 32767.
        Assert.InRange(10 * Math.Log10(energy / samples.Length / short.MaxValue / short.MaxValue), -17.5, -16.5);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * stepsBeforeSeam.Max());
    });
}
