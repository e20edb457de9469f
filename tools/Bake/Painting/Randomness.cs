namespace Brackenvole.Bake.Painting;

/// <summary>Draws from a seeded source; an unseeded one would paint a new picture at every bake.</summary>
static class Randomness
{
    public static float Between(this Random random, float least, float most) => least + (most - least) * random.NextSingle();
}
