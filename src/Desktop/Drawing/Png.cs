/*
 * Decodes a PNG held in memory into unmanaged RGBA pixels, which the caller must dispose. Decode
 * tries DecodePlain first, which joins the IDAT chunks, inflates them straight into the rows and
 * undoes the left filter in place. Where that returns null, DecodeAny hands the whole file to SDL.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Brackenvole.Desktop.Drawing;

/// <summary>Reads PNG files. The plain kind that the bake writes takes a short cut, because a texture is loaded in mid-frame.</summary>
static unsafe class Png
{
    /// <summary>
    /// Framing is 4 bytes of length, 4 of type and 4 of checksum around a chunk's data.
    /// </summary>
    const int SignatureSize = 8, ChunkFraming = 12;
    const byte Unfiltered = 0, LeftFiltered = 1;

    /// <summary>Null when the file is no picture.</summary>
    public static Pixels? Decode(byte[] file) => DecodePlain(file) ?? DecodeAny(file);

    /// <summary>Takes 8-bit RGBA whose rows refer to no other row.</summary>
    internal static Pixels? DecodePlain(byte[] file)
    {
        // 33 bytes hold the signature and the whole header chunk. Bytes 24 to 28 are depth 8,
        // colour type 6 (RGBA), and 0 for compression, filter method and interlacing.
        if (file is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || file.Length < 33 || file.AsSpan(24) is not [8, 6, 0, 0, 0, ..])
            return null;
        var width = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(16));
        var height = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(20));
        // Up to 32767 a side, width * height still fits an int.
        if (width > short.MaxValue || height > short.MaxValue) return null;

        var pixels = new Pixels((int)width, (int)height);
        if (ReadRows(CompressedData(file), pixels)) return pixels;
        pixels.Dispose();
        return null;
    }

    internal static Pixels? DecodeAny(byte[] file)
    {
        SDL_Surface* surface;
        fixed (byte* bytes = file) surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)file.Length), true);
        if (surface is null) return null;
        var converted = SDL_ConvertSurface(surface, SDL_PIXELFORMAT_RGBA32);
        var pixels = new Pixels(converted->w, converted->h);
        // Copied row by row, because SDL's pitch may be wider than the pixels.
        for (var y = 0; y < pixels.Height; y++)
            new Span<byte>((byte*)converted->pixels + y * converted->pitch, pixels.Pitch).CopyTo(pixels.Row(y));
        SDL_DestroySurface(converted);
        SDL_DestroySurface(surface);
        return pixels;
    }

    static MemoryStream CompressedData(byte[] file)
    {
        var data = new MemoryStream(file.Length);
        for (var at = SignatureSize; at + ChunkFraming <= file.Length;)
        {
            // Capped at what the file still holds: in 100 bytes, a chunk at 60 that claims 500
            // gets 28, and the loop ends.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at)), file.Length - at - ChunkFraming);
            if (file.AsSpan(at + 4).StartsWith("IDAT"u8)) data.Write(file, at + 8, length);
            at += length + ChunkFraming;
        }
        data.Position = 0;
        return data;
    }

    static bool ReadRows(Stream compressed, Pixels pixels)
    {
        using var rows = new BufferedStream(new ZLibStream(compressed, CompressionMode.Decompress), 1 << 16);
        try
        {
            for (var y = 0; y < pixels.Height; y++)
            {
                var filter = rows.ReadByte();
                // The other filters use the row above. The -1 of a stream that ends early is
                // refused here too.
                if (filter is not (Unfiltered or LeftFiltered)) return false;
                rows.ReadExactly(pixels.Row(y));
                if (filter == LeftFiltered) AddLeftNeighbours(MemoryMarshal.Cast<byte, uint>(pixels.Row(y)));
            }
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return false;
        }
    }

    // Adds the four bytes of a pixel at once, keeping carries out of the neighbouring byte.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddLeftNeighbours(Span<uint> row)
    {
        const uint TopBits = 0x80808080;
        var left = 0u;
        // Adds the low seven bits, then puts the top bit in by exclusive or: 0xFF + 0x02 gives
        // 0x81 ^ 0x80 = 0x01, the sum modulo 256.
        foreach (ref var pixel in row) pixel = left = ((left & ~TopBits) + (pixel & ~TopBits)) ^ ((left ^ pixel) & TopBits);
    }
}
