namespace Brackenvole.Battle.Extras;

/// <summary>A button with a mark in a corner, such as a level's lock or laurel.</summary>
sealed class NBMarkButton : Container
{
    const string FontName = "NBGameFont";

    /// <summary>From the button's centre, as shares of its size.</summary>
    const float MarkAcross = 0.3f, MarkUp = 0.2f;

    readonly string? _markHonors;
    readonly string _markLocked;
    Sprite? _spriteMark;

    public NBMarkButton(float x, float y, string? text, int payload, string upImage, string? downImage,
        string? markHonors, string markLocked)
    {
        (X, Y, data, _markHonors, _markLocked) = (x, y, payload, markHonors, markLocked);
        Button = Adopt(new NBButton(upImage, downImage));
        if (!string.IsNullOrEmpty(text)) Button.AddLabel(FontName, text, Color.Black);
    }

    /// <summary>The mark that a button wears.</summary>
    public enum MarkType { None, Locked, Honors }

    /// <summary>Its handlers hear one release, and are then dropped.</summary>
    public event Action<NBMarkButton>? buttonSignalRelease;

    /// <summary>Adds a handler to <see cref="buttonSignalRelease"/>.</summary>
    public Action<NBMarkButton> ButtonSignalRelease
    {
        set => buttonSignalRelease += value;
    }

    public int data { get; }
    public NBButton Button { get; private set; }

    /// <summary>Locking swaps the button for a disabled one with the lock's picture, instead of marking it.</summary>
    public bool ReplaceLockedButton { get; set; }

    public MarkType Mark
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            ShowMark();
        }
    }

    void ShowMark()
    {
        _spriteMark?.Detach();
        if (Mark != MarkType.Locked)
        {
            Button.Enabled = true;
            if (Mark == MarkType.Honors && !string.IsNullOrEmpty(_markHonors)) AddMark(_markHonors, MarkUp);
        }
        else if (ReplaceLockedButton)
        {
            Button.Detach();
            Button = Adopt(new NBButton(_markLocked) { Enabled = false });
        }
        else
        {
            AddMark(_markLocked, -MarkUp);
        }
    }

    void AddMark(string image, float up) =>
        _spriteMark = Add(new Sprite(image) { Position = Button.Position + new Vector2(MarkAcross * Button.width, up * Button.height) });

    NBButton Adopt(NBButton button)
    {
        button.SignalRelease += _ =>
        {
            // Cleared first, so that a handler can add itself again.
            (var handlers, buttonSignalRelease) = (buttonSignalRelease, null);
            handlers?.Invoke(this);
        };
        return Add(button);
    }
}
