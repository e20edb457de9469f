namespace Brackenvole.App.Adaptation;

/// <summary>Keeps the menus' whole design width on a tall screen by giving them more height.</summary>
sealed class UIRootAspect : ScreenAdapter
{
    public int ManualWidth { get; set; } = DesignWidth;
    public int ManualHeight { get; set; } = DesignHeight;

    protected override void OnUpdate() => MenuRoot.Current.DesignHeight =
        IsTallerThan(ManualWidth, ManualHeight) ? (int)MathF.Round(ManualWidth / ScreenSize.X * ScreenSize.Y) : ManualHeight;
}
