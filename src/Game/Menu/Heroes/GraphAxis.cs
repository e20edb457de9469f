namespace Brackenvole.Menu.Heroes;

/// <summary>The parts of one axis of the <see cref="RadarGraph"/>, which points up from its entity.</summary>
sealed class GraphAxis : Component
{
    /// <summary>The axis line; only the first axis shows it.</summary>
    public Entity sprite { get; set; } = null!;

    /// <summary>Where the top rating lies.</summary>
    public Entity top { get; set; } = null!;

    public Entity marker { get; set; } = null!;
    public Entity? text { get; set; }
    public Label? label { get; set; }
}
