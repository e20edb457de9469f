using Brackenvole.Actors.Characters;
using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Menu.Views;
using Brackenvole.Screens.Results;

namespace Brackenvole.Playtest.Bot;

/// <summary>Plays a battle as a competent person would: by what the screen shows, with a reaction time, through keys and taps.</summary>
sealed class BattleBot(TestGame game)
{
    const string ConfirmButton = "right_btn", FreeReviveButton = "mid_btn", GiveUpButton = "left_btn";
    const double ReadingSeconds = 0.5;

    /// <summary>How often in one battle it spends a potion to revive the leader. A free revival cannot be refused.</summary>
    public int MostRevivals { get; init; } = int.MaxValue;

    /// <summary>A battle that lasts longer is a <see cref="PlayFailure"/>: it cannot be finished.</summary>
    public double TimeLimitSeconds { get; init; } = 3600;

    /// <summary>How quickly it answers and turns.</summary>
    public Pace Pace { get; init; } = Pace.Quick;

    /// <summary>Runs after every frame of fighting, for those who watch.</summary>
    public Action? Watcher { get; init; }

    /// <summary>Asked in every frame of fighting; when it says so, the bot leaves the battle by the pause menu.</summary>
    public Func<bool>? GivesUp { get; init; }

    /// <summary>Plays until the result screen shows, the tutorial has ended or it has given up.</summary>
    public BattleReport Play()
    {
        var page = NBGamePage.instance ?? throw new PlayFailure("No battle is running.");
        var deadline = game.Frames + TimeLimitSeconds * GameTime.StepsPerSecond;
        var (pilot, frames, revivals, killsBefore, kills) = (new Pilot(page, Pace), 0, 0, NBGameMain.mobs, 0);
        var hasLeft = false;
        while (NBGamePage.instance == page && !NBGamePage.isGameOver)
        {
            if (game.Frames > deadline)
            {
                throw new PlayFailure(
                    $"The battle has not ended after {TimeLimitSeconds} s: {page.mobsKilled} of {page.totalMobs} killed.");
            }
            if (NBGamePage.isPaused || NBGamePage.isWaitResume || page.ShownTip is not null)
            {
                AnswerHalt(page, ref revivals);
                pilot = new Pilot(page, Pace);
                continue;
            }
            if (hasLeft = GivesUp?.Invoke() == true)
            {
                Leave();
                break;
            }
            Fight(NBGameMain.tutorial ? Key.None : pilot.Advance());
            (frames, kills) = (frames + 1, NBGameMain.mobs - killsBefore);
        }

        if (NBGamePage.instance == page) game.WaitUntil(() => UIBaseView.CurShowView is NBBattleWinView or NBBattleLoseView);
        var alive = page.heroList.Count(hero => hero.IsAlive());
        var won = !hasLeft && UIBaseView.CurShowView is not NBBattleLoseView;
        return new BattleReport(won, (double)frames / GameTime.StepsPerSecond, kills, alive, page.heroList.Count - alive, revivals);
    }

    void Fight(Key key)
    {
        if (key != Key.None)
        {
            game.Runtime.Input.Press(key);
            game.Runtime.Input.Release(key);
        }
        game.Step();
        Watcher?.Invoke();
    }

    void Leave()
    {
        foreach (var button in (string[])["button_pause", "button_return", ConfirmButton])
        {
            game.Tap(button);
            game.Wait(ReadingSeconds);
        }
    }

    /// <summary>Answers a tip, the revive offer or the pause.</summary>
    void AnswerHalt(NBGamePage page, ref int revivals)
    {
        game.Wait(ReadingSeconds);
        if (NBGamePage.isWaitResume)
        {
            var button = game.CanTap(FreeReviveButton) ? FreeReviveButton : revivals < MostRevivals ? ConfirmButton : GiveUpButton;
            game.Tap(button);
            if (button != GiveUpButton) revivals++;
        }
        else
        {
            game.Press(page.ShownTip is { } asked and not CharacterDirection.None ? Pilot.KeyFor(asked) : Key.Enter);
        }
    }
}
