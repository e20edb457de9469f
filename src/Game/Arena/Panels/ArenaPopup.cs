namespace Brackenvole.Arena.Panels;

/// <summary>A pop-up of the arena screen, whose body swells into view. The layout sets its fields.</summary>
abstract class ArenaPopup : Component
{
    public Entity tweenGO { get; set; } = null!;

    public ScaleTween tweenpos { get; set; } = null!;

    /// <summary>The body's.</summary>
    protected UIContainer Widgets { get; private set; } = null!;

    protected override void OnCreate() => Widgets = new UIContainer(tweenGO);

    protected void Open()
    {
        Entity.SetActive(true);
        tweenpos.PlayOn();
    }

    protected void Close()
    {
        Entity.SetActive(false);
        tweenpos.Rewind();
    }
}
