namespace Brackenvole.Menu.Effects;

/// <summary>Swaps two children of a button while it is pressed.</summary>
sealed class UIButtonState : Component
{
    public Entity? m_normalSprite { get; set; }
    public Entity? m_pressSprite { get; set; }

    protected override void OnCreate() => Entity.GetOrAdd<HitArea>().Pressed += (_, down) => Show(down);

    protected override void OnStart() => Show(pressed: false);

    void Show(bool pressed)
    {
        m_normalSprite?.SetActive(!pressed);
        m_pressSprite?.SetActive(pressed);
    }
}
