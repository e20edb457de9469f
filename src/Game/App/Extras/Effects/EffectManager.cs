using Brackenvole.Engine.Widgets.Particles;

namespace Brackenvole.App.Extras.Effects;

/// <summary>Shows copies of effect templates by name. The copies play once.</summary>
sealed class EffectManager : Component
{
    static MenuRoot? _topRoot;

    public static EffectManager? Instance { get; private set; }

    public static MenuRoot? TopRoot => _topRoot ??= World.Find<MenuRoot>();

    public Entity?[] m_CurrentElementList { get; set; } = [];

    public Entity? m_CurrentParticle { get; private set; }

    /// <summary>An inactive copy under the parent, or null when no template has the name.</summary>
    public Entity? AddParticle(string name, Entity parent)
    {
        var effect = Template(name)?.Copy(parent);
        if (effect is null) return null;
        effect.Scale = Vector2.One;
        effect.SetActive(false);
        StopLooping(effect);
        return effect;
    }

    /// <summary>Replaces the effect shown last.</summary>
    /// <param name="selfPos">At the template's own position rather than on the parent.</param>
    public Entity? ShowParticle(string name, Entity parent, bool selfPos)
    {
        StopLastParticle();
        if (Template(name)?.Copy(parent) is not { } effect) return null;
        (effect.Position, effect.Rotation, effect.Scale) = (selfPos ? effect.Position : Vector2.Zero, 0, parent.Scale);
        effect.SetActive(true);
        StopLooping(effect);
        return m_CurrentParticle = effect;
    }

    public void StopLastParticle()
    {
        m_CurrentParticle?.Destroy();
        m_CurrentParticle = null;
    }

    protected override void OnCreate() => Instance = this;

    static void StopLooping(Entity effect)
    {
        foreach (var child in effect.Children) child.Get<ParticleEmitter>()?.Loops = false;
    }

    Entity? Template(string name) =>
        Array.Find(m_CurrentElementList, template => template is { IsDestroyed: false } && template.Name == name);
}
