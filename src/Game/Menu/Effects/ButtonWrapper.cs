namespace Brackenvole.Menu.Effects;

/// <summary>Plays a button's idle and click clips, and can keep it from being clicked twice.</summary>
sealed class ButtonWrapper : Component
{
    public const string ButtonOn = "button_on", ButtonClick = "button_click";

    /// <summary>After its first click the button takes no touches until it is shown again.</summary>
    public bool isProtectClickTwice { get; set; }

    public bool isClicked { get; private set; }

    ClipPlayer? Clips => Entity.Get<ClipPlayer>();

    protected override void OnEnable()
    {
        (isClicked, Entity.Scale) = (false, Vector2.One);
        Entity.Get<HitArea>()?.Enabled = true;
        Clips?.Play(ButtonOn);
    }

    protected override void OnUpdate()
    {
        foreach (var touch in Controls.Touches)
        {
            var area = Entity.Get<HitArea>();
            var isHit = area is { Enabled: true } && area.Contains(MenuRoot.FromScreen(touch.Position));
            if (touch.Kind == TouchKind.Began && isHit && !isClicked)
            {
                isClicked = true;
                Clips?.Stop(ButtonOn);
                Clips?.Play(ButtonClick);
            }
            if (touch.Kind is not (TouchKind.Ended or TouchKind.Cancelled)) continue;
            if (isHit && isProtectClickTwice && touch.Kind == TouchKind.Ended) area!.Enabled = false;
            isClicked = false;
            StartRoutine(ResumeIdle());
        }
    }

    IEnumerable<Wait> ResumeIdle()
    {
        while (Clips?.IsPlaying(ButtonClick) == true) yield return Wait.NextFrame;
        Clips?.Play(ButtonOn);
    }
}
