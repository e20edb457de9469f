namespace Brackenvole.Menu.Views;

/// <summary>Marks a pop-up that covers the screens. While it shows, the back key goes to it alone, so that one press is one step.</summary>
sealed class Modal : Component
{
    static List<Modal> s_shown = [];

    public static bool IsAnyShown => s_shown.Count > 0;

    /// <summary>Null for a pop-up that only its buttons close.</summary>
    public Action? OnBack { get; init; }

    /// <summary>Hands the back key to the frontmost pop-up; nothing later in the frame hears it.</summary>
    public static void TakeBackKey()
    {
        Controls.Consume(Key.Escape);
        Alert.HideTips();
        s_shown.OrderBy(modal => modal.Entity.Get<Widget>()?.Depth).Last().OnBack?.Invoke();
    }

    protected override void OnEnable() => s_shown.Add(this);

    protected override void OnDisable() => s_shown.Remove(this);
}
