using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Pictures;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>A hit area that swells under the mouse, sinks when pressed and greys when it cannot be used, with everything on it.</summary>
public class Button : HitArea
{
    const float Smoothing = 0.4f;
    static readonly Color PressedShade = new(0.84f, 0.84f, 0.84f);

    /// <summary>The picture that changes with the state; by default the entity's own, or else the first below it.</summary>
    public Image? Face { get; set; }

    /// <summary>The face's sprite.</summary>
    [Transient]
    public string NormalSprite
    {
        get => ShownFace?.Sprite ?? "";
        set => ShownFace?.Sprite = value;
    }

    public string HoverSprite { get; set; } = "";
    public string PressedSprite { get; set; } = "";
    public string DisabledSprite { get; set; } = "";
    public float HoverScale { get; set; } = 1.04f;
    public float PressedScale { get; set; } = 0.95f;
    public Color DisabledColor { get; set; } = new(0.58f, 0.58f, 0.62f);

    /// <summary>Gives it the disabled look although it still takes clicks.</summary>
    public bool LooksDisabled { get; set; }

    /// <summary>Applied in drawing only, so that it never fights with a tween of the entity's scale.</summary>
    internal float Swell { get; private set; } = 1;

    internal Color Shade => IsGrey ? DisabledColor : IsHeld ? PressedShade : Color.White;

    Image? ShownFace => Face ?? Entity.GetBelow<Image>();
    bool IsGrey => LooksDisabled || !IsUsable;
    bool IsHeld => IsUsable && MenuInput.Held == this;
    bool IsHovered => IsUsable && MenuInput.Hovered == this;

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => Swell = 1;

    protected override void OnLateUpdate()
    {
        Swell = float.Lerp(Swell, IsHeld ? PressedScale : IsHovered ? HoverScale : 1, Smoothing);
        ShowState();
    }

    void ShowState()
    {
        if (ShownFace is { } face)
            face.StandIn = face.Find(IsGrey ? DisabledSprite : IsHeld ? PressedSprite : IsHovered ? HoverSprite : "");
    }
}
