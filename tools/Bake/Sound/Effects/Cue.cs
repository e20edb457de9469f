using Brackenvole.Bake.Sound.Synthesis;

namespace Brackenvole.Bake.Sound.Effects;

/// <summary>A sound under the name by which the game plays it.</summary>
sealed record Cue(string Name, Func<Signal> Make);
