using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Pictures;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>A bar filled from 0 to 1.</summary>
public sealed class Slider : Component
{
    float _value;

    /// <summary>The picture that shows the value, laid out at its full length.</summary>
    public Image? Foreground { get; set; }

    /// <summary>Rides on the end of the fill.</summary>
    public Entity? Thumb { get; set; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
            if (_value != before && IsRunning) Changed?.Invoke(_value);
        }
    }

    protected override void OnCreate() => Show();

    void Show()
    {
        if (Foreground is not { Bounds: var bar }) return;
        Foreground.FillShare = _value;
        Thumb?.WorldPosition = Vector2.Transform(new Vector2(bar.X + bar.Width * _value, bar.Centre.Y), Foreground.Entity.WorldMatrix);
    }
}
