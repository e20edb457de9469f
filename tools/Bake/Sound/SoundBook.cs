/*
 * Pairs each group of sounds with its loudness and room and wraps it in sound banks. Effects are
 * measured by their loudest tenth of a second, music by its mean over the whole loop. The work
 * sits in lambdas, so listing the recipes renders no sound.
 */
using Brackenvole.Bake.Sound.Effects;
using Brackenvole.Bake.Sound.Music;
using Brackenvole.Bake.Sound.Synthesis;

namespace Brackenvole.Bake.Sound;

/// <summary>Every sound effect and piece of music, brought to the loudness of its kind.</summary>
sealed class SoundBook : IRecipeBook
{
    // Decibels below full scale. The game plays music at half volume.
    const float MusicLevel = -17, FrequentLevel = -22, EventLevel = -16;

    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        Effects("attacks", CombatCues.Attacks, FrequentLevel, room: 0.2f),
        Effects("skills", CombatCues.Skills, EventLevel, room: 0.5f),
        Effects("small", EventCues.Small, FrequentLevel, room: 0.2f),
        Effects("events", EventCues.Large, EventLevel, room: 0.6f),
        new SoundBank("loops", [new("spin", () => EventCues.Spin().Looped(1).Levelled(loop => loop.ShortLevel, FrequentLevel))]),
        .. Score.Tunes.Select(tune => new SoundBank(
            $"music-{tune.Name}", [new(tune.Name, () => Performance.Of(tune).Levelled(music => music.MeanLevel, MusicLevel))])),
    ];

    /// <summary>
    /// The room lengthens the sound by its echo time, and the fade spans just that tail. Levelling
    /// comes last because the earlier steps change the loudness.
    /// </summary>
    static SoundBank Effects(string name, Cue[] cues, float level, float room) => new(name,
    [
        .. cues.Select(cue => cue with
        {
            Make = () => cue.Make().HighPass(40).InRoom(room, 0.2f).Fade(0.001f, room).Levelled(effect => effect.ShortLevel, level),
        }),
    ]);
}
