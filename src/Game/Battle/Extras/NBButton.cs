namespace Brackenvole.Battle.Extras;

/// <summary>A push button on the sprite stage. Without a pressed picture it darkens while it is held.</summary>
sealed class NBButton : Container, ITouchHandler
{
    readonly Frame? _upElement, _downElement;
    readonly string? _soundName;
    Sprite? _spriteArt;
    Box _hitRect;
    bool _shouldUseCustomHitRect;

    public NBButton(string upImage, string? downImage = null, string? soundName = SoundName.Click)
    {
        sprite = Add(new Sprite(upImage));
        (_upElement, _downElement, _soundName) = (sprite.Frame, downImage is null ? null : FrameRegistry.Need(downImage), soundName);
        _hitRect = sprite.Bounds;
    }

    public event Action<NBButton>? SignalPress, SignalRelease;

    /// <summary>The touch ended off the button, or was cancelled.</summary>
    public event Action<NBButton>? SignalReleaseOutside;

    public Sprite sprite { get; }
    public SpriteLabel? label { get; private set; }

    /// <summary>Whatever its handlers need to know.</summary>
    public object? data { get; set; }

    /// <summary>How far a touch that began on the button may stray and still count.</summary>
    public float expansionAmount { get; set; } = 10;

    public float width => sprite.Width;
    public float height => sprite.Height;

    /// <summary>In the sprite's own coordinates. Until it is set, it is that of the picture on which a touch began.</summary>
    public Box hitRect
    {
        get => _hitRect;
        set => (_hitRect, _shouldUseCustomHitRect) = (value, true);
    }

    /// <summary>A disabled button shows its pressed picture, if it has one.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (value != field) ShowPressed(!value && _downElement is not null);
            field = value;
        }
    } = true;

    public float anchorX
    {
        get => sprite.AnchorX;
        set
        {
            sprite.AnchorX = value;
            CentreContents();
        }
    }

    public float anchorY
    {
        get => sprite.AnchorY;
        set
        {
            sprite.AnchorY = value;
            CentreContents();
        }
    }

    bool Reacts => Visible && Enabled;

    public void AddLabel(string fontName, string text, Color color)
    {
        label?.Detach();
        label = Add(new SpriteLabel(fontName, TextManager.Get(text)) { Tint = color });
        CentreContents();
    }

    public void AddArtSprite(string element)
    {
        _spriteArt?.Detach();
        _spriteArt = Add(new Sprite(element));
        CentreContents();
    }

    public bool HandleSingleTouchBegan(Touch touch)
    {
        if (!Reacts) return false;
        if (!_shouldUseCustomHitRect) _hitRect = sprite.Bounds;
        if (!hitRect.Contains(sprite.FromTouch(touch.Position))) return false;
        ShowPressed(true);
        if (_soundName is not null) NBSoundManager.PlaySound(_soundName);
        SignalPress?.Invoke(this);
        return true;
    }

    public void HandleSingleTouchMoved(Touch touch)
    {
        if (Reacts) ShowPressed(IsNear(touch));
    }

    public void HandleSingleTouchEnded(Touch touch)
    {
        if (!Reacts) return;
        ShowPressed(false);
        (IsNear(touch) ? SignalRelease : SignalReleaseOutside)?.Invoke(this);
    }

    public void HandleSingleTouchCanceled(Touch touch)
    {
        if (!Reacts) return;
        ShowPressed(false);
        SignalReleaseOutside?.Invoke(this);
    }

    protected override void OnEnterStage() => Stage.AddTouchTarget(this);

    protected override void OnLeaveStage() => Stage.RemoveTouchTarget(this);

    bool IsNear(Touch touch) => hitRect.Grown(expansionAmount).Contains(sprite.FromTouch(touch.Position));

    void ShowPressed(bool pressed)
    {
        sprite.Frame = pressed ? _downElement ?? _upElement : _upElement;
        sprite.Tint = pressed && _downElement is null ? Color.Grey : Color.White;
        _spriteArt?.Tint = sprite.Tint;
    }

    void CentreContents()
    {
        var centre = new Vector2((0.5f - anchorX) * width, (0.5f - anchorY) * height);
        label?.Position = centre;
        _spriteArt?.Position = centre;
    }
}
