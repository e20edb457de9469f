/*
 * Turns touches and keys into a heading for the leader, the use of a skill or power-up, and the
 * pause. HandleSingleTouchBegan looks for a double tap and resets the drag; HandleSingleTouchMoved
 * then measures from that start and either answers a tip or turns the leader. Keys are polled in
 * UpdateListenerKeyCode and write the same curDirection. HandlePauseButton flips isPaused, which
 * the other handlers check before they act on the leader.
 */
namespace Brackenvole.Battle;

// Keys, drags and double taps, and the pause.
sealed partial class NBGamePage
{
    const float MinDoubleTapGap = 0.02f, MaxDoubleTapGap = 0.25f;

    /// <summary>The game time before which a drag does not turn the leader.</summary>
    public static double holdInputUntil;

    /// <summary>In the order in which the keys are asked.</summary>
    static readonly CharacterDirection[] KeyDirections =
        [CharacterDirection.Up, CharacterDirection.Right, CharacterDirection.Down, CharacterDirection.Left];

    readonly float _dragThreshold = CharacterConfig.CharSpacing / 2;
    int _movesInDrag;
    Vector2 _dragStart;
    float _lastSingleTouch;

    public bool HandleSingleTouchBegan(Touch touch)
    {
        // Touches 0.02 seconds apart or less, such as two fingers landing together, are not a
        // double tap.
        var isDoubleTap = GameTime.Now - _lastSingleTouch is > MinDoubleTapGap and < MaxDoubleTapGap;
        if (isDoubleTap && OptionData.doubleClickToUseSkill) HandleDoubleClick();
        // Storing 0 stops a third tap from pairing with the second: of taps at 10.0, 10.2 and
        // 10.4, the second is a double tap and the third starts anew.
        _lastSingleTouch = isDoubleTap ? 0 : GameTime.Now;
        (_movesInDrag, _dragStart) = (0, touch.Position);
        return true;
    }

    /// <summary>A drag turns the leader a quarter, and only once.</summary>
    public void HandleSingleTouchMoved(Touch touch)
    {
        var drag = touch.Position - _dragStart;
        // A drag has to exceed half a character's spacing on an axis before that axis counts.
        var across = MathF.Abs(drag.X) <= _dragThreshold ? CharacterDirection.None
            : drag.X > 0 ? CharacterDirection.Right : CharacterDirection.Left;
        var along = MathF.Abs(drag.Y) <= _dragThreshold ? CharacterDirection.None
            : drag.Y > 0 ? CharacterDirection.Up : CharacterDirection.Down;
        if (CanAnswerTip)
        {
            // While a tip waits, the swipe goes to it and not to the leader; a sideways part wins
            // over an upright one.
            AnswerTipBySwipe(across == CharacterDirection.None ? along : across);
            return;
        }
        if (_movesInDrag != 0 || NBGameMain.tutorial || isPaused) return;
        // A refused drag is not counted in _movesInDrag, so the same touch can still turn the
        // leader once the hindrance is gone.
        if (TouchesBox(mainCharacter) || holdInputUntil >= GameTime.Now || mainCharacter.IsLockDirection) return;

        // Just the axis at right angles to the heading is read, so a drag cannot reverse the
        // leader. Heading up, a drag of (60, 80) with a threshold of 16 turns right although it is
        // longer upwards. A leader without a heading is not started by a drag.
        var turn = mainCharacter.curDirection switch
        {
            CharacterDirection.Up or CharacterDirection.Down => across,
            CharacterDirection.Left or CharacterDirection.Right => along,
            _ => CharacterDirection.None,
        };
        if (turn == CharacterDirection.None) return;
        mainCharacter.curDirection = turn;
        _dragStart = touch.Position;
        _movesInDrag++;
    }

    public void HandleSingleTouchEnded(Touch touch) { }

    public void HandleSingleTouchCanceled(Touch touch) { }

    /// <summary>Asks for the leader's skill.</summary>
    public void HandleDoubleClick()
    {
        if (isGameOver || isPaused || NBGameMain.tutorial) return;
        if (mainCharacter is { isHero: true, IsLeader: true }) mainCharacter.skillManager?.UseSkill(0);
    }

    /// <summary>Pauses or resumes.</summary>
    /// <param name="showContinue">Whether a pause shows its menu.</param>
    public void HandlePauseButton(object? button, bool showContinue)
    {
        if (isGameOver || isWaitResume) return;
        // The key, the music and the time scale all hang on isPaused: the first two read it before
        // it flips, the scale after. A key of 0 means resume.
        var key = isPaused ? 0 : BattleParam.PausedBit | (showContinue ? BattleParam.MenuBit : 0);
        Util.SendEvent(this, UIEvent.OPEN_PAUSE_VIEW, Util.KEY, key);
        if (!NBSoundManager.isMusicMuted)
        {
            if (isPaused) NBSoundManager.PlayMusic();
            else NBSoundManager.PauseMusic();
        }
        isPaused = !isPaused;
        GameTime.Scale = isPaused ? 0 : 1;
    }

    bool UpdateCheckHandlePauseButton()
    {
        // The pause answers a key's press, which comes before the release that closes a pop-up.
        if (Modal.IsAnyShown) return false;
        if (NBGameMain.tutorial || !(NBUtils.selectSelected(false) || NBUtils.backSelected(false))) return false;
        HandlePauseButton(null, showContinue: true);
        return true;
    }

    void UpdateListenerKeyCode()
    {
        if (NBGameMain.tutorial || isPaused || isGameOver) return;
        // This return also skips the Space key below, so a leader without a heading or inside a
        // box cannot use a power-up by key.
        if (mainCharacter.curDirection == CharacterDirection.None || TouchesBox(mainCharacter)) return;
        foreach (var direction in KeyDirections)
        {
            if (!IsSelected(direction)) continue;
            mainCharacter.curDirection = direction;
            // The first match wins: with up and right both selected, the leader goes up.
            break;
        }
        if (Controls.WasPressed(Key.Space)) HandlePowerupButton(null);
    }

    static bool IsSelected(CharacterDirection direction) => direction switch
    {
        CharacterDirection.Up => NBUtils.upSelected(false),
        CharacterDirection.Right => NBUtils.rightSelected(false),
        CharacterDirection.Down => NBUtils.downSelected(false),
        CharacterDirection.Left => NBUtils.leftSelected(false),
        _ => false,
    };
}
