/*
 * Renders a tune into one seamless loop. Of builds a performance, has PlaySection mix each section
 * of the form into the shared _mix, then adds the room and folds the tail back onto the start.
 * PlaySection turns the tune's text into notes with Read, Degree and Chord, and Play and PlayDrums
 * place them. Positions are counted in eighths from the start of the tune and become seconds only
 * when a sound is mixed.
 */
using Brackenvole.Bake.Sound.Synthesis;
using static Brackenvole.Bake.Sound.Synthesis.Instruments;

namespace Brackenvole.Bake.Sound.Music;

/// <summary>Plays a tune once through: verse, chorus, the verse in full dress, and in a quick tune the chorus again.</summary>
sealed class Performance
{
    const int Bars = 8, Eighths = 8, QuickTempo = 120;
    const float RingOut = 4;

    static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    readonly Tune _tune;
    readonly float _eighth;
    readonly Theme[] _form;
    readonly Signal _mix;
    /// <summary>
    /// Notes already rendered, by instrument, pitch and length in eighths. Mixing only reads them,
    /// so a cached signal must not be passed to an operation that works in place.
    /// </summary>
    readonly Dictionary<(Instrument, int, int), Signal> _notes = [];
    readonly Dictionary<char, Signal> _drums = new()
    {
        ['D'] = Drum(62, 0.5f) * 0.62f,
        ['d'] = Drum(128, 0.2f) * 0.32f,
        ['w'] = WoodBlock(880) * 0.3f,
        ['s'] = Shaker() * 0.25f,
        ['c'] = Cymbal(0.3f) * 0.35f,
    };

    /// <summary>
    /// An eighth is half a beat, hence 30 / tempo seconds: 0.25 s at tempo 120, which makes a
    /// section of 64 eighths 16 s long.
    /// </summary>
    Performance(Tune tune)
    {
        (_tune, _eighth) = (tune, 30f / tune.Tempo);
        _form = tune.Tempo >= QuickTempo
            ? [tune.Verse, tune.Chorus, tune.Verse, tune.Chorus]
            : [tune.Verse, tune.Chorus, tune.Verse];
        // Add drops what passes the end, so the mix needs spare seconds for the last notes to
        // ring.
        _mix = new Signal(Length + RingOut);
    }

    float Length => _form.Length * Bars * Eighths * _eighth;

    public static Signal Of(Tune tune)
    {
        var performance = new Performance(tune);
        for (var section = 0; section < performance._form.Length; section++) performance.PlaySection(section);
        // The room comes before the loop, so that echoes of the ending are folded under the
        // opening too.
        return performance._mix.HighPass(35).InRoom(tune.Room, 0.3f).Looped(performance.Length);
    }

    void PlaySection(int section)
    {
        var (theme, start) = (_form[section], section * Bars * Eighths);
        var (main, other) = theme == _tune.Verse ? (_tune.Lead, _tune.Second) : (_tune.Second, _tune.Lead);
        // Held notes count with their full length, so the sum is the melody's span. A wrong one
        // would drift against the chords, which are placed bar by bar.
        if (Read(theme.Melody, Degree).Sum(note => note.Length) != Bars * Eighths)
        {
            throw new InvalidOperationException($"A theme of \"{_tune.Name}\" is not {Bars} bars long.");
        }

        Play(main, Read(theme.Melody, Degree), start, 0.62f);
        // From the third section on, the other instrument doubles the melody an octave lower.
        if (section >= 2) Play(other, Read(theme.Melody, digit => Degree(digit) - 12), start, 0.3f);
        _mix.Add(section % 2 == 0 ? Gong(Sources.Hertz(Chord(theme.Chords[0])[0]), 3) : Cymbal(1.4f), start * _eighth, 0.3f);

        for (var bar = 0; bar < Bars; bar++)
        {
            var (chord, at) = (Chord(theme.Chords[bar]), start + bar * Eighths);
            Play(Bass, Read(_tune.Groove.Bass, tone => chord[tone] - 12), at, 0.3f);
            Play(Zither, Read(_tune.Groove.Strings, tone => chord[tone]), at, 0.22f);
            foreach (var tone in section > 0 ? chord[1..4] : []) Play(Reed, [(tone, Eighths)], at, 0.11f);
            // The fill keeps ten sixteenths of the groove and adds six, which makes the bar's 16.
            PlayDrums(bar == Bars - 1 && _tune.Tempo >= 100 ? _tune.Groove.Drums[..10] + "d.ddDd" : _tune.Groove.Drums, at);
        }
    }

    void Play(Instrument instrument, List<(int? Note, int Length)> notes, int at, float gain)
    {
        foreach (var (note, length) in notes)
        {
            if (note is { } pitch)
            {
                var key = (instrument, pitch, length);
                if (!_notes.TryGetValue(key, out var sound)) _notes[key] = sound = instrument(pitch, length * _eighth);
                // Eighths 0 and 4 of a bar sound in full, 2 and 6 at 0.9, and the odd ones at 0.8.
                _mix.Add(sound, at * _eighth, gain * (at % 4 == 0 ? 1 : at % 2 == 0 ? 0.9f : 0.8f));
            }
            // Rests advance the time as well, so this stays outside the test for a pitch.
            at += length;
        }
    }

    void PlayDrums(string pattern, int at)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            // A sign without a drum is a silent sixteenth; it still takes up its step.
            if (_drums.TryGetValue(pattern[step], out var drum)) _mix.Add(drum, (at + step / 2f) * _eighth, step % 4 == 0 ? 1 : 0.75f);
        }
    }

    /// <summary>
    /// Digits count from 1 and must lie in 1 to 7.
    /// </summary>
    int Degree(int digit) => _tune.Key + Semitones[digit - 1];

    /// <summary>
    /// Root, fifth, octave, a colour tone from the five-note scale, and the fifth above that; rooted near the A below
    /// middle C.
    /// </summary>
    int[] Chord(char degree)
    {
        // Folds a root from 47 upwards into 47 to 58: 62 becomes 47 + 15 % 12 = 50.
        var root = 47 + (Degree(degree - '0') - 47) % 12;
        // Degree 6 lies 9 semitones up, so 15 more reach the first degree again, two octaves
        // higher; 16 would miss it by a semitone.
        var colour = degree switch { '6' => 15, '1' or '4' => 16, _ => 14 };
        return [root, root + 7, root + 12, root + colour, root + 19];
    }

    static List<(int? Note, int Length)> Read(string text, Func<int, int> noteOf)
    {
        var notes = new List<(int? Note, int Length)>();
        foreach (var sign in text)
        {
            // An octave mark sets the length back to 1, so it must come before the holds: 5'--
            // lasts three eighths. A hold or a mark needs a note or rest ahead of it. Other signs
            // are skipped and take no time.
            if (char.IsAsciiDigit(sign)) notes.Add((noteOf(sign - '0'), 1));
            else if (sign == '.') notes.Add((null, 1));
            else if (sign == '-') notes[^1] = (notes[^1].Note, notes[^1].Length + 1);
            else if (sign is '\'' or ',') notes[^1] = (notes[^1].Note + (sign == ',' ? -12 : 12), 1);
        }
        return notes;
    }
}
