using Brackenvole.Bake.Effects.Kit;

namespace Brackenvole.Bake.Effects;

/// <summary>The Effect atlas: signs, buffs, the heroes' skills and the bosses' moves.</summary>
sealed class EffectBook : IRecipeBook
{
    // Large, soft and brief, so they need fewer pixels than a figure does.
    const float LargeDensity = 1.8f;

    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Sheet(Atlases.Effect, "signs", Atlases.BattleDensity, Signs.Pictures),
        new Sheet(Atlases.Effect, "bomb", LargeDensity, () => Reel.Centred("enemy91_e", 9, 176, 176, (b, t) => b.Blast(84, t, Tone.Fire))),
    ];
}
