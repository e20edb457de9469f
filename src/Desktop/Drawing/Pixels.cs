using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brackenvole.Desktop.Drawing;

/// <summary>A picture as red, green, blue and alpha bytes. It lives outside the managed heap, so that it is freed at once.</summary>
sealed unsafe class Pixels(int width, int height) : IDisposable
{
    public const int BytesPerPixel = 4;

    public int Width => width;
    public int Height => height;
    public int Pitch => width * BytesPerPixel;
    public nint Address { get; } = (nint)NativeMemory.Alloc((nuint)height, (nuint)width * BytesPerPixel);

    public Span<byte> Row(int y) => new((byte*)Address + (long)y * Pitch, Pitch);

    /// <summary>Multiplies the colours by their alpha; filtering then leaves no dark fringe around a shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Premultiply()
    {
        var pixels = new Span<uint>((void*)Address, width * height);
        var blocks = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        foreach (ref var block in blocks) block = Premultiplied(block);
        foreach (ref var pixel in pixels[(blocks.Length * Vector<uint>.Count)..]) pixel = Premultiplied(new Vector<uint>(pixel))[0];
    }

    public void Dispose() => NativeMemory.Free((void*)Address);

    // Two channels at a time, each in 16 bits; (t + (t >> 8)) >> 8 divides by 255.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Premultiplied(Vector<uint> pixels)
    {
        var (alpha, evenBytes, half) = (pixels >>> 24, new Vector<uint>(0x00FF00FF), new Vector<uint>(0x00800080));
        var redBlue = (pixels & evenBytes) * alpha + half;
        var greenAlpha = ((pixels >>> 8 | new Vector<uint>(0x00FF0000)) & evenBytes) * alpha + half;
        return (redBlue + (redBlue >>> 8 & evenBytes)) >>> 8 & evenBytes | (greenAlpha + (greenAlpha >>> 8 & evenBytes)) & ~evenBytes;
    }
}
