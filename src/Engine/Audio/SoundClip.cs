/*
 * Keeps 16-bit PCM bytes as they lay in the WAV file and adds them, resampled and averaged to
 * mono, to a float buffer. A clip holds no playing position: the caller passes position and stride
 * to AddTo, so many voices can share one clip.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brackenvole.Engine.Audio;

/// <summary>A recorded sound: 16-bit samples of one or more channels, played as mono.</summary>
public sealed class SoundClip
{
    const int PcmFormat = 1, RiffHeaderSize = 12, ChunkHeaderSize = 8;

    /// <summary>
    /// A slice of the array given to FromWav, not a copy, and AtPitch shares it too; that array
    /// must not change afterwards.
    /// </summary>
    readonly ReadOnlyMemory<byte> _data;
    readonly int _channels;

    SoundClip(string name, int sampleRate, int channels, ReadOnlyMemory<byte> data) =>
        (Name, SampleRate, _channels, _data) = (name, sampleRate, channels, data);

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>In samples per channel.</summary>
    public int Length => _data.Length / sizeof(short) / _channels;

    /// <summary>The same recording played faster and higher, or slower and lower.</summary>
    public SoundClip AtPitch(float pitch) => new(Name, Math.Max(1, (int)(SampleRate * pitch)), _channels, _data);

    /// <summary>Reads a 16-bit PCM WAV file.</summary>
    /// <exception cref="InvalidDataException">The file is anything else.</exception>
    public static SoundClip FromWav(string name, byte[] file)
    {
        var (rate, channels) = (0, 0);
        var isWav = file.Length >= RiffHeaderSize && file.AsSpan().StartsWith("RIFF"u8) && file.AsSpan(8).StartsWith("WAVE"u8);
        for (var at = RiffHeaderSize; isWav && at + ChunkHeaderSize <= file.Length;)
        {
            var header = file.AsSpan(at, ChunkHeaderSize);
            at += ChunkHeaderSize;
            // A chunk size that runs past the end of the file is cut to the bytes that remain.
            var body = file.AsMemory(at, (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header[4..]), file.Length - at));
            // Samples count only once a format chunk has set rate and channels; a data chunk
            // before it is skipped.
            if (header.StartsWith("data"u8) && rate > 0 && channels > 0) return new SoundClip(name, rate, channels, body);
            // Read as 16-bit words: word 0 is the format, word 1 the channel count, word 7 the
            // bits per sample. The rate fills words 2 and 3, hence byte 4 below.
            if (header.StartsWith("fmt "u8) && MemoryMarshal.Cast<byte, ushort>(body.Span) is [PcmFormat, var count, _, _, _, _, _, 16, ..])
            {
                (rate, channels) = (BinaryPrimitives.ReadInt32LittleEndian(body.Span[4..]), count);
            }
            // Chunks are padded to an even length, so a body of 5 bytes moves on by 6.
            at += body.Length + body.Length % 2;
        }
        throw new InvalidDataException($"The sound {name} is not a 16-bit PCM WAV file.");
    }

    /// <summary>Adds the clip to <paramref name="output"/>, resampled, from a position counted in the clip's own samples.</summary>
    internal void AddTo(Span<float> output, double position, double stride, float volume, bool loops)
    {
        var samples = MemoryMarshal.Cast<byte, short>(_data.Span);
        // Dividing by the channel count averages them: two channels at 16384 and volume 1 give
        // 0.25 + 0.25 = 0.5.
        var (length, scale) = (Length, volume / 32768 / _channels);
        for (var i = 0; i < output.Length; i++, position += stride)
        {
            if (position >= length)
            {
                if (!loops || length == 0) return;
                // The remainder keeps the fraction, so 100.5 in a clip of 100 goes on at 0.5
                // without a jump.
                position %= length;
            }
            var index = (int)position;
            // The last sample blends into the first when looping, and otherwise into itself.
            var next = index + 1 < length ? index + 1 : loops ? 0 : index;
            for (var channel = 0; channel < _channels; channel++)
            {
                var (from, to) = (samples[index * _channels + channel], samples[next * _channels + channel]);
                output[i] += float.Lerp(from, to, (float)(position - index)) * scale;
            }
        }
    }
}
