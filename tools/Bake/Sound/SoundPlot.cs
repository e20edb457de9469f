/*
 * Draws a sound as columns of pixels, each covering an equal share of the samples. Of draws the
 * waveform on top and, below it, asks Strength for the share of each frequency band, low bands at
 * the bottom. Sounds over 10 s get a wider picture and their mean level in the caption.
 */
using Brackenvole.Bake.Sound.Synthesis;

namespace Brackenvole.Bake.Sound;

/// <summary>A sound for the eye: its waveform over its spectrogram, with its length, peak and level in the caption.</summary>
static class SoundPlot
{
    const int WaveHeight = 50, Bands = 100, Window = 1024;
    const float LowestHertz = 50, HighestHertz = 12000, DecibelRange = 60;

    public static Picture Of(string name, Signal sound)
    {
        var isMusic = sound.Seconds > 10;
        var width = isMusic ? 1700 : 210;
        var caption = $"{name}  {sound.Seconds:0.0} s  peak {sound.Peak:0.00}  {(isMusic ? sound.MeanLevel : sound.ShortLevel):0} dB";
        return new Picture(caption, width, WaveHeight + Bands, brush =>
        {
            using var paint = new SKPaint();
            brush.Canvas.Clear(Palette.Night);
            for (var x = 0; x < width; x++)
            {
                // The product is taken as long because 1700 columns times the samples of a minute
                // of music exceed an int. A sound needs at least as many samples as columns, or a
                // column is empty and Max throws.
                var (start, end) = ((int)((long)x * sound.Samples.Length / width), (int)((x + 1L) * sound.Samples.Length / width));
                var column = sound.Samples[start..end];
                paint.Color = Palette.Jade;
                // The extra pixel of height keeps silence visible as a line.
                brush.Canvas.DrawRect(x, (1 - column.Max()) * WaveHeight / 2, 1, 1 + (column.Max() - column.Min()) * WaveHeight / 2, paint);
                for (var band = 0; band < Bands; band++)
                {
                    var strength = Strength(sound.Samples.AsSpan(start), Sources.Glide(LowestHertz, HighestHertz, (float)band / Bands));
                    paint.Color = Palette.Night.Mix(Palette.Gold, strength * strength);
                    brush.Canvas.DrawRect(x, WaveHeight + Bands - 1 - band, 1, 1, paint);
                }
            }
        });
    }

    /// <summary>How much of one frequency the start of the samples holds, from 0 to 1.</summary>
    static float Strength(ReadOnlySpan<float> samples, float hertz)
    {
        // The Goertzel recurrence: it measures a single frequency in one pass with two remembered
        // values.
        var (turn, last, beforeLast) = (2 * Math.Cos(Math.Tau * hertz / Signal.Rate), 0.0, 0.0);
        for (var i = 0; i < Math.Min(Window, samples.Length); i++)
        {
            // A triangle, 0 at the first sample and 1 at sample 512, which keeps the cut edges
            // from smearing a tone over other bands.
            var taper = 1 - Math.Abs(2.0 * i / Window - 1);
            (last, beforeLast) = (samples[i] * taper + turn * last - beforeLast, last);
        }
        // A steady tone with a peak of 0.2 gives a power of about 1, which is full strength.
        var power = (last * last + beforeLast * beforeLast - turn * last * beforeLast) * 400 / (Window * Window);
        // The tiny addend keeps the logarithm finite in silence. A power of 0.001 is -30 dB and
        // gives 1 - 30 / 60 = 0.5.
        return (float)Math.Clamp(1 + 10 * Math.Log10(power + 1e-12) / DecibelRange, 0, 1);
    }
}
