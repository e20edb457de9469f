using Brackenvole.Tests.Battle;

namespace Brackenvole.Tests.Screens;

/// <summary>The screens around a fixture level, reached by taps.</summary>
static class BattleScreens
{
    public const string Retry = "container_button/button_00", Onward = "container_button/button_01";

    /// <summary>Three heroes, twenty gems and no revival potion.</summary>
    public static Save Profile => new Save { Heroes = [1, 2, 3], Gems = 20 }.WithProp(NBResourceType.ResurgenceStamps, 0);

    /// <summary>The prepare screen of the first level.</summary>
    public static TestGame Prepare(Field? field = null)
    {
        field ??= new Field { Save = Profile };
        var game = field.Launch();
        game.ChooseFirstLevel();
        return game;
    }

    /// <summary>Waits for the chapter map to unroll, and taps its first level.</summary>
    public static void ChooseFirstLevel(this TestGame game)
    {
        game.Wait(1.5);
        game.Open("Point1");
    }

    public static void Buy(this TestGame game, params string[] boosts) => Array.ForEach(boosts, boost => game.Tap($"{boost}/button_buy"));

    /// <summary>Taps, and gives what opens the time to come up.</summary>
    public static void Open(this TestGame game, string name)
    {
        game.Tap(name);
        game.Wait(0.3);
    }

    public static void Lose(this TestGame game)
    {
        Field.Leader.ApplyDamage(99999);
        game.WaitUntil(() => UIBaseView.CurShowView is NBBattleLoseView);
    }

    public static void Win(this TestGame game)
    {
        Field.Win(game);
        game.WaitUntil(() => UIBaseView.CurShowView is NBBattleWinView);
    }
}
