namespace Brackenvole.App.Adaptation;

/// <summary>A development aid: the Down key stores the heights of four objects, and the Up key puts them back.</summary>
sealed class NBAdapt : Component
{
    public Entity Top { get; set; } = null!;
    public Entity Bottom { get; set; } = null!;

    /// <summary>The two objects between them.</summary>
    public Entity[] Centres { get; set; } = [];

    /// <summary>World heights, from top to bottom.</summary>
    public float[] Heights { get; set; } = new float[4];

    Entity[] Objects => [Top, Centres[0], Centres[1], Bottom];

    public static void SetPosition(Entity entity, float y) => entity.WorldPosition = entity.WorldPosition with { Y = y };

    protected override void OnUpdate()
    {
        if (Controls.WasPressed(Key.Up))
        {
            foreach (var (entity, height) in Objects.Zip(Heights)) SetPosition(entity, height);
        }
        if (Controls.WasPressed(Key.Down)) Heights = Array.ConvertAll(Objects, entity => entity.WorldPosition.Y);
    }
}
