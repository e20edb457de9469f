/*
 * Builds a message box with up to two choices and a close button, and reports one answer.
 * NBDialogQueue puts it on the stage, where it blocks other input and reads keys on each update
 * until it leaves. Taps and keys meet in the virtual click methods, which call Choose; that stores
 * buttonIdx, raises SignalSelection and asks the queue to fade the dialog out.
 */
namespace Brackenvole.Battle.Extras;

/// <summary>
/// A modal question on the sprite stage, shown through <see cref="NBDialogQueue"/>. It takes every touch and
/// the menu keys.
/// </summary>
class NBDialog : Container, ITouchHandler
{
    public const int FirstButton = 0, SecondButton = 1, CloseButton = 2;

    const string Background = "dialog_bg", ButtonImage = "dialog_button", CloseImage = "closebutton";
    const float TextMargin = 40, ButtonInset = 1.6f, Dimmed = 0.5f;

    static readonly Color Ink = Color.FromRgb(0x2A1A1F);

    readonly Sprite _bg;
    readonly SpriteLabel _msgLbl;
    readonly List<NBButton> _buttons = [];
    readonly NBButton? _button1, _button2;
    bool _dismissed, _acceptKeyMovement = true;

    /// <summary>The button that left or right chose; null while the default ones answer.</summary>
    int? _btnIdx;

    /// <param name="buttons">Up to two captions, separated by a comma.</param>
    public NBDialog(string msg, string? buttons, bool hasClose)
    {
        _bg = Add(new Sprite(Background));
        _msgLbl = Add(new SpriteLabel(GameSettingConfig.DEFAULT_FONT, "") { Tint = Ink });
        Wrap(TextManager.Get(msg));

        // Null or empty gives no choices, and captions after the second are ignored.
        var captions = string.IsNullOrEmpty(buttons) ? [] : buttons.Split(',');
        if (captions is [var first, ..])
        {
            _button1 = AddChoice(first, button1Clicked);
            _msgLbl.Y += _button1.height;
        }
        if (captions is [_, var second, ..])
        {
            _button2 = AddChoice(second, button2Clicked);
            // With a background 400 wide and a button 120 wide, X is 200 - 75 = 125, so the button
            // ends 15 short of the edge; the first button mirrors it.
            _button2.X = _bg.Width / 2 - _button2.width / ButtonInset;
            _button1!.X = -_button2.X;
        }
        if (hasClose)
        {
            var close = AddButton(CloseImage, closeButtonClicked);
            close.Position = new Vector2(_bg.Width - close.width, bgHeight - close.height) / 2;
        }
    }

    /// <summary>A button was chosen; <see cref="buttonIdx"/> says which.</summary>
    public event Action<NBDialog>? SignalSelection;

    /// <summary>The pop-in has ended.</summary>
    public event Action<NBDialog>? SignalDisplay;

    /// <summary>
    /// One of the three constants, not a place for ButtonWithIndex: with one caption and a close
    /// button, closing gives 2 here, while that button has index 1 there.
    /// </summary>
    public int buttonIdx { get; private set; }

    /// <summary>Put on the top edge when the dialog pops in.</summary>
    public Sprite? titleSprite { get; set; }

    /// <summary>
    /// When false, the queue shows the dialog at once and calls neither popping nor popDone, so
    /// titleSprite is not added and SignalDisplay stays silent.
    /// </summary>
    public bool shouldPop { get; set; } = true;
    public float bgHeight => _bg.Height;

    /// <summary>Counts the buttons that the dialog has, the close button last.</summary>
    public NBButton? ButtonWithIndex(int idx) => _buttons.ElementAtOrDefault(idx);

    public void popping()
    {
        if (titleSprite is not null) Add(titleSprite).Position = new Vector2(0, bgHeight / 2);
    }

    public void popDone() => SignalDisplay?.Invoke(this);

    /// <summary>
    /// An override that does not call the base leaves the dialog open.
    /// </summary>
    public virtual void button1Clicked(NBButton button) => Choose(FirstButton);

    public virtual void button2Clicked(NBButton button) => Choose(SecondButton);

    public virtual void closeButtonClicked(NBButton button) => Choose(CloseButton);

    public virtual bool HandleSingleTouchBegan(Touch touch) => true;

    public virtual void HandleSingleTouchMoved(Touch touch) { }

    public virtual void HandleSingleTouchEnded(Touch touch) { }

    public virtual void HandleSingleTouchCanceled(Touch touch) { }

    protected override void OnEnterStage()
    {
        NBUtils.inputBlocked = true;
        Stage.AddTouchTarget(this);
        Stage.Updated += ReadKeys;
    }

    protected override void OnLeaveStage()
    {
        // The queue detaches one dialog before it adds the next, so the block is set again when
        // another follows.
        NBUtils.inputBlocked = false;
        Stage.RemoveTouchTarget(this);
        Stage.Updated -= ReadKeys;
    }

    /// <summary>
    /// Fills each line until the next word would not fit. Fits measures by writing to the label, so
    /// the joined text must be set last. A word wider than the box still gets a line of its own.
    /// </summary>
    void Wrap(string message)
    {
        List<string> lines = [];
        foreach (var word in message.Split(' '))
        {
            if (lines.Count > 0 && Fits($"{lines[^1]} {word}")) lines[^1] += " " + word;
            else lines.Add(word);
        }
        _msgLbl.Text = string.Join('\n', lines);

        bool Fits(string line)
        {
            _msgLbl.Text = line;
            return _msgLbl.TextSize.X * _msgLbl.Scale <= _bg.Width - TextMargin;
        }
    }

    NBButton AddChoice(string caption, Action<NBButton> released)
    {
        var button = AddButton(ButtonImage, released);
        button.AddLabel(GameSettingConfig.DEFAULT_FONT, caption, Color.White);
        button.Y = button.height - bgHeight / 2;
        return button;
    }

    NBButton AddButton(string image, Action<NBButton> released)
    {
        var button = Add(new NBButton(image) { data = this });
        button.SignalRelease += released;
        _buttons.Add(button);
        return button;
    }

    void Choose(int index)
    {
        // The dialog still gets touches and keys while it fades, so later choices are dropped.
        if (_dismissed) return;
        (buttonIdx, _dismissed) = (index, true);
        SignalSelection?.Invoke(this);
        NBDialogQueue.Dismiss(this);
    }

    void ReadKeys()
    {
        if (_button1 is null) return;
        // After a highlight, the axis must return to the centre before left or right counts again.
        _acceptKeyMovement |= NBUtils.axisCenter();
        if (NBUtils.selectSelected(overrideBlock: true))
        {
            // Until a direction is chosen, select answers with the second button and back with the
            // first. With one button, select answers it and back does nothing.
            if (_button2 is not null && _btnIdx != FirstButton) button2Clicked(_button2);
            else button1Clicked(_button1);
        }
        else if (NBUtils.backSelected(overrideBlock: true))
        {
            if (_button2 is not null && _btnIdx is null) button1Clicked(_button1);
        }
        else if (_acceptKeyMovement)
        {
            if (NBUtils.rightSelected(overrideBlock: true)) Highlight(SecondButton);
            else if (NBUtils.leftSelected(overrideBlock: true)) Highlight(FirstButton);
        }
    }

    void Highlight(int index)
    {
        (_btnIdx, _acceptKeyMovement) = (index, false);
        if (_button2 is null) return;
        (_button1!.sprite.Alpha, _button2.sprite.Alpha) = index == FirstButton ? (1f, Dimmed) : (Dimmed, 1f);
    }
}
