namespace Brackenvole.App.Adaptation;

/// <summary>Spreads elements over the extra height of a screen taller than the design.</summary>
sealed class NBUIAdapt : ScreenAdapter
{
    // A fraction of the screen's height.
    const float TopMargin = 0.08f;

    /// <summary>How many slices the free height is divided into.</summary>
    public int sliceGroupCount { get; set; } = 1;

    /// <summary>The elements, from top to bottom.</summary>
    public Entity[] ArrayTransform { get; set; } = [];

    /// <summary>Heights in design units that are taken off the free height.</summary>
    public int[] ArrayRelativeHeight { get; set; } = [];

    protected override void OnStart()
    {
        if (!IsTallerThan(DesignWidth, DesignHeight)) return;
        float height = MenuRoot.Current.ActiveHeight;
        var step = (1 - ArrayRelativeHeight.Sum() / height * DesignHeight / height) / sliceGroupCount;
        foreach (var (index, element) in ArrayTransform.Index())
        {
            element.Position = element.Position with { Y = height * (0.5f - TopMargin - step * (index + 1)) };
        }
    }
}
