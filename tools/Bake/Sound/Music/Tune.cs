using Brackenvole.Bake.Sound.Synthesis;

namespace Brackenvole.Bake.Sound.Music;

/// <summary>
/// Eight bars of eight eighths. A digit is a degree of the scale, raised an octave by ' or lowered by a comma;
/// "-" holds the note and "." rests. <paramref name="Chords"/> has the root of each bar.
/// </summary>
sealed record Theme(string Melody, string Chords);

/// <summary>
/// One bar of accompaniment. In the bass and the strings a digit picks a tone of the chord, from 0 upwards. The drums go
/// in sixteenths: D great drum, d small drum, w wood block, s shaker, c cymbal.
/// </summary>
sealed record Groove(string Bass, string Strings, string Drums);

/// <param name="Key">The note of the scale's first degree in the melody.</param>
/// <param name="Lead">Plays the verse, and answers in the chorus.</param>
/// <param name="Second">Plays the chorus, and doubles the verse when it returns.</param>
sealed record Tune(string Name, int Tempo, int Key, Instrument Lead, Instrument Second, Groove Groove, Theme Verse, Theme Chorus)
{
    /// <summary>Seconds that the echoes take to die.</summary>
    public float Room { get; init; } = 1.4f;
}
