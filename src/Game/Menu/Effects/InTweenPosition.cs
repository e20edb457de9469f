namespace Brackenvole.Menu.Effects;

/// <summary>Slides its pop-up in every time it is shown. The backdrop stays for as long as the pop-up does.</summary>
sealed class InTweenPosition : InOutTweenBase
{
    public Direction from { get; set; }
    public Vector2 showPostion { get; set; }

    public void SetEnable() => Entity.SetActive(true);

    protected override void OnCreate()
    {
        if (!hidden) return;
        ParkBackdrop();
        Entity.SetActive(false);
    }

    protected override void OnEnable()
    {
        objBack?.Position = showPostion;
        objBack?.SetActive(true);
        FadeBackdrop(to: 1);
        onStarted?.Invoke();
        Slide(Beyond(from, showPostion), showPostion, () => onFinished?.Invoke());
    }
}
