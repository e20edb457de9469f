/*
 * Sends the game one random input each time Act is called. Act rolls for a kind of input, the
 * chosen method picks its target, writes it to the trail through Note, and then drives the game.
 * Taps go to controls that ChooseControl selects by mood, road and the counts in _taps. The draws
 * come from the shared _dice, so adding, dropping or reordering one changes the rest of a run with
 * the same seed. The game may stop during an act; Rest, which follows Act, restarts it.
 */
using Brackenvole.App;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets;
using Brackenvole.Menu.Home;

namespace Brackenvole.Playtest.Mischief;

// The single things that it does.
sealed partial class Monkey
{
    /// <summary>
    /// GetValues sorts by numeric value, so the slice leaves out the key with the lowest one.
    /// </summary>
    static readonly Key[] AnyKey = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Escape fills three of the ten places, so Pick returns it 30% of the time.
    /// </summary>
    static readonly Key[] GameKeys =
        [Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.U, Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>
    /// Separators, colour markup, escapes, format placeholders and overlong text; the last entry
    /// holds the letter that Keeper excuses.
    /// </summary>
    static readonly string[] Texts =
    [
        "voles", "Moles", "a", "VOLE26", " ", "WWWWWWWWWWWWWWWWWWWWWWWW", "a|b,c:d", "[ff0000]x[-]",
        "'; DROP--", "&x=%ZZ+#", "{0}\\n", "-1",
        $"é{Keeper.ForeignLetter}😀",
    ];

    /// <summary>
    /// Counts choices by control path over the whole run, including those that InterruptTap holds
    /// down.
    /// </summary>
    readonly Dictionary<string, int> _taps = [];

    /// <summary>How many different controls it has tapped.</summary>
    public int ControlsTapped => _taps.Count;

    void Act()
    {
        if (Controls.WantsText && Chance(0.6))
        {
            Type();
            return;
        }
        // The cases are tried in order, so a band's width is its share: 130 to 145 gives Swipe 16
        // of 200. During a fight a roll below 130 passes its guard only 15% of the time; otherwise
        // it falls through, so a 50 becomes a Swipe.
        switch (_dice.Next(200))
        {
            case < 130 when !IsFighting || Chance(0.15): TapControl(); break;
            case < 146: Swipe(); break;
            case < 154: TapAnywhere(); break;
            case < 176: PressKey(); break;
            case < 184: TurnWheel(); break;
            case < 194: InterruptTap(); break;
            case < 198: LeaveWindow(); break;
            default: ChangeClock(); break;
        }
    }

    void TapControl()
    {
        if (ChooseControl() is not { } control)
        {
            Swipe();
            return;
        }
        // The point is taken once, so a second tap lands there even if the first one moved or
        // closed the control.
        var point = MenuInspector.TapPoint(control)!.Value;
        var twice = Chance(0.1);
        Note($"tap {control.Path}{(twice ? " twice" : "")}");
        game.Tap(point);
        if (twice) game.Tap(point);
    }

    /// <summary>The least tapped of three, so that what lies deep gets its turn.</summary>
    Entity? ChooseControl()
    {
        var controls = MenuInspector.Tappables();
        if (controls.Count == 0) return null;

        // The menu's bars lead away from every screen, so it mostly overlooks them.
        if (_mood != Mood.Warlike && Chance(0.7)
            && controls.FindAll(control => !control.Path.Contains(nameof(NBMainPanelView))) is { Count: > 0 } deeper)
            controls = deeper;
        // The road's names are tried in order, and the first one with a control on show wins.
        var onRoad = _road.Select(name => controls.FindAll(control => control.Path.Contains(name)))
            .FirstOrDefault(found => found.Count > 0);
        // The three draws may repeat a control; with earlier counts of 4, 0 and 2 the second is
        // taken.
        var chosen = _mood == Mood.Warlike && onRoad is not null && Chance(0.6)
            ? Pick(onRoad)
            : new[] { Pick(controls), Pick(controls), Pick(controls) }.MinBy(control => _taps.GetValueOrDefault(control.Path))!;
        _taps[chosen.Path] = _taps.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }

    /// <summary>Presses a control, and lets go only after something else has happened.</summary>
    void InterruptTap()
    {
        var control = ChooseControl();
        var point = control is null ? AnyPoint() : MenuInspector.TapPoint(control)!.Value;
        Note($"hold {control?.Path ?? point.ToString()}");
        game.Runtime.Input.PointerDown(point);
        game.Step(_dice.Next(1, 90));
        // If the game stopped during the hold, there is nothing to let go of.
        if (!game.IsRunning) return;
        Pick<Action>([PressKey, PressKey, LeaveWindow, TurnWheel, ReleaseEscape])();
        if (!game.IsRunning) return;
        Note("let go");
        // The finger comes up where it went down, whatever the act in between has put there.
        game.Runtime.Input.PointerUp(point);
        game.Step();
    }

    // The key comes up in the same frame as the finger.
    void ReleaseEscape()
    {
        Note("Escape, with what follows");
        game.Runtime.Input.Press(Key.Escape);
        game.Step();
        // No step follows, so InterruptTap sends its PointerUp before the next frame runs.
        if (game.IsRunning) game.Runtime.Input.Release(Key.Escape);
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point}");
        game.Tap(point);
    }

    void Swipe()
    {
        // The drag runs along one axis with up to 30 of drift, and may end outside the screen.
        var from = AnyPoint();
        var to = from + Pick([Vector2.UnitX, Vector2.UnitY]) * _dice.Next(-500, 500)
            + new Vector2(_dice.Next(-30, 30), _dice.Next(-30, 30));
        Note($"drag {from} {to}");
        game.Drag(from, to, _dice.Next(1, 20));
    }

    void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), _dice.Next(-12, 13));
        Note($"wheel {notches} at {point}");
        game.TurnWheel(point, notches);
    }

    void PressKey()
    {
        var key = Pick(Chance(0.75) ? GameKeys : AnyKey);
        Note($"key {key}");
        game.Press(key);
    }

    void Type()
    {
        var text = Pick(Texts);
        Note($"type {text}");
        game.Runtime.Input.Type(text);
        game.Step();
    }

    void LeaveWindow()
    {
        var minimises = Chance(0.5);
        Note(minimises ? "minimise" : "lose the focus");
        if (minimises)
        {
            game.Runtime.SetPaused(true);
            // The clock moves on 0 to 119 minutes while the game is paused, so it resumes to find
            // the time changed.
            game.Clock.Advance(TimeSpan.FromMinutes(_dice.Next(120)));
            game.Runtime.SetPaused(false);
        }
        else
        {
            game.LoseFocus();
        }
    }

    void ChangeClock()
    {
        var now = game.Clock.Now;
        // The list is built before Pick chooses, so both inner draws are spent whichever entry
        // wins. The last two stop five seconds short of midnight and of the reward hour, so that
        // play can cross the mark.
        game.Clock.Now = Pick<DateTime>(
        [
            now.AddDays(1), now.AddDays(_dice.Next(2, 40)), now.AddHours(-_dice.Next(1, 72)), now.Date.AddDays(1).AddSeconds(-5),
            now.Date.AddHours(NBGameDefine.ArenaRewardHour).AddSeconds(-5),
        ]);
        Note($"set the clock to {game.Clock.Now:s}");
    }

    Vector2 AnyPoint() => new(_dice.Next(Screen.Width), _dice.Next(Screen.Height));
}
