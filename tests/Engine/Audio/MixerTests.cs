/*
 * Plays tiny clips through a SoundChannel and compares the mixed stream sample by sample. Clip
 * builds a WAV file in memory from small whole numbers, and Hear pulls samples from the main mixer
 * and scales them back to those numbers. Each call of Hear moves the stream on, so the calls in a
 * test form one continuous timeline.
 */
using System.Runtime.InteropServices;
using Brackenvole.Engine.Audio;

namespace Brackenvole.Tests.Engine.Audio;

/// <summary>Mixing clips into one stream.</summary>
public sealed class MixerTests : IDisposable
{
    // One step of a sample value in these tests; 32768 would be full scale.
    const int Unit = 1024;

    readonly TestGame _game = TestGame.StartEmpty();
    readonly SoundChannel _channel = new Entity("sound").Add<SoundChannel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_track_loops_continues_after_a_pause_and_begins_anew_after_a_stop()
    {
        (_channel.Clip, _channel.Loops) = (Clip([1, 2, 3]), true);
        _channel.Play();
        Assert.Equal([1, 2, 3, 1], Hear(4));

        _channel.Pause();
        Assert.Equal([0, 0], Hear(2));
        Assert.False(_channel.IsPlaying);
        _channel.Play();
        Assert.Equal([2], Hear(1));

        _channel.Stop();
        _channel.Play();
        Assert.Equal([1, 2], Hear(2));
    }

    /// <summary>
    /// The first clip has half the mixer's rate, so its samples are stretched to 2, 3, 4, 4, with
    /// the 3 interpolated. The second adds 8 * 0.5 = 4 to the first two.
    /// </summary>
    [Fact]
    public void One_shots_overlap_at_their_own_volume_and_rate_and_then_end()
    {
        _channel.PlayOnce(Clip([2, 4], Mixer.SampleRate / 2));
        _channel.PlayOnce(Clip([8, 8]), volume: 0.5f);

        Assert.Equal([6, 7, 4, 4, 0], Hear(5));
        Assert.False(_channel.IsPlaying);
    }

    [Theory]
    [InlineData(2, 2), InlineData(20, 3)]
    public void A_few_copies_of_a_clip_can_begin_together(int played, int heard)
    {
        var clip = Clip([1, 2]);
        for (var i = 0; i < played; i++) _channel.PlayOnce(clip);
        Assert.Equal([heard], Hear(1));

        // The limit is on copies that begin together, not on those playing: one sample later a
        // further copy is accepted. It adds its 1 to the 2 of each earlier copy.
        _channel.PlayOnce(clip);
        Assert.Equal([2 * heard + 1, 2, 0], Hear(3));
    }

    [Fact]
    public void Twenty_loud_sounds_are_turned_down_and_not_cut_off()
    {
        for (var i = 0; i < 20; i++) _channel.PlayOnce(Clip([30, 15, -30, -15]));

        var heard = Hear(4);

        // Full scale is 32 units, while the first samples add up to 20 * 30 = 600. The equal
        // ratios show that the whole wave was scaled, where clipping would have flattened it.
        Assert.InRange(heard[0], 24, 31.9);
        Assert.Equal([2, 1, -2, -1], heard.Select(sample => MathF.Round(sample / heard[1], 2)));
    }

    /// <summary>
    /// This has the RIFF and WAVE marks but no format chunk.
    /// </summary>
    [Fact]
    public void A_file_that_is_no_sound_is_refused() =>
        Assert.Throws<InvalidDataException>(() => SoundClip.FromWav("noise", [.. "RIFF....WAVEdata"u8]));

    /// <summary>
    /// The format chunk packs its 16-bit fields in pairs, low half first: PCM with one channel,
    /// then 2 bytes per frame with 16 bits. Units must stay within -32 to 31, as 32 * 1024 no
    /// longer fits in a short.
    /// </summary>
    static SoundClip Clip(int[] units, int rate = Mixer.SampleRate) => SoundClip.FromWav("clip",
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, .. MemoryMarshal.AsBytes<int>([16, 1 | 1 << 16, rate, rate * 2, 2 | 16 << 16]),
        .. "data"u8, .. BitConverter.GetBytes(units.Length * 2), .. units.SelectMany(unit => BitConverter.GetBytes((short)(unit * Unit))),
    ]);

    static float[] Hear(int samples)
    {
        var output = new float[samples];
        Mixer.Main.Mix(output);
        return Array.ConvertAll(output, sample => sample * 32768 / Unit);
    }
}
