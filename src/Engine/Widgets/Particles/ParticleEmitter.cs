using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Particles;

/// <summary>Throws out fading particles in all directions, in game time, starting anew whenever it is shown.</summary>
public sealed class ParticleEmitter : Widget
{
    readonly List<(Vector2 Velocity, float Born)> _particles = [];
    float _age, _owed;

    /// <summary>Its render queue takes the place of the emitter's depth. Without one nothing is drawn.</summary>
    public Material? Material { get; set; }

    /// <summary>Otherwise it stops emitting after <see cref="Duration"/> seconds.</summary>
    public bool Loops { get; set; } = true;

    public float Duration { get; set; } = 1;
    public float PerSecond { get; set; } = 20;

    /// <summary>Seconds that a particle lives.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The most units a second that a particle flies.</summary>
    public float Speed { get; set; } = 100;

    public float ParticleSize { get; set; } = 16;

    public int Count => _particles.Count;

    public override string? Problem => Material is { Sprite: not "", Frame: null } ? $"there is no sprite \"{Material.Sprite}\"" : null;

    protected override void OnEnable()
    {
        _particles.Clear();
        _age = _owed = 0;
    }

    protected override void OnUpdate()
    {
        _age += GameTime.Delta;
        while (_particles is [var oldest, ..] && _age - oldest.Born >= Lifetime) _particles.RemoveAt(0);
        if (!Loops && _age > Duration) return;
        for (_owed += PerSecond * GameTime.Delta; _owed >= 1; _owed--)
        {
            var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
            _particles.Add((new Vector2(cos, sin) * Dice.Range(Speed / 2, Speed), _age));
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Material is null) return;
        foreach (var (velocity, born) in _particles)
        {
            var area = Box.Around(velocity * (_age - born), ParticleSize, ParticleSize);
            var color = (Color * tint).Faded(1 - (_age - born) / Lifetime);
            if (Material.Frame is { } frame) list.Add(frame, area, toScreen, color);
            else list.Add(null, area, default, default, toScreen, color);
        }
    }
}
