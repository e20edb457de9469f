namespace Brackenvole.Bake.Pipeline;

/// <summary>A source of things to bake. Every class that implements it is found and asked.</summary>
interface IRecipeBook
{
    IEnumerable<Recipe> Recipes(Project project);
}
