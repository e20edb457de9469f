/*
 * Plays for a given number of game minutes in spells of one mood, with searches for a way out and
 * restarts between them. Play measures time in frames, PlaySpell repeats fight, act and rest, and
 * Rest has the Keeper inspect the result or restarts a stopped game. Acts go through Note into
 * _trail, which Play adds to the message of whatever exception ends the run.
 */
using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Mischief;

/// <summary>Plays at random while a <see cref="Keeper"/> watches. The same seed, options and profile give the same run.</summary>
sealed partial class Monkey(TestGame game, int seed)
{
    const int RememberedActs = 25;

    // Left to pure chance it would seldom start a battle and never win one.
    static readonly string[] RoadToLevel = ["/button_fight", "/Point", "/anniu3"],
        RoadToArena = ["/button_fight", ArenaTaps.Fight, ArenaTaps.Enter];

    /// <summary>
    /// The random choices share this generator, so their order is part of what a seed reproduces.
    /// </summary>
    readonly Random _dice = new(seed);
    readonly Queue<string> _trail = [];
    Mood _mood;
    string[] _road = RoadToLevel;

    /// <summary>What the monkey is inclined to do for a while.</summary>
    enum Mood { Curious, Frantic, Warlike }

    public Keeper Keeper { get; } = new(game);

    public int Inputs { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>
    /// False without a battle, and while a tip, a pause, the end or the revive question halts it.
    /// </summary>
    static bool IsFighting =>
        NBGamePage.instance is { ShownTip: null } && !NBGamePage.isGameOver && !NBGamePage.isPaused && !NBGamePage.isWaitResume;

    /// <exception cref="PlayFailure">With the acts that led up to it.</exception>
    public void Play(double minutes)
    {
        var end = game.Frames + minutes * 60 * GameTime.StepsPerSecond;
        try
        {
            while (game.Frames < end)
            {
                // A spell lasts 5 to 39 seconds, cut off at the end of the run.
                PlaySpell(Math.Min(end, game.Frames + _dice.Next(5, 40) * GameTime.StepsPerSecond));
                // The run's last spell is always followed by this search, so a run that passes
                // ends in the main menu.
                if (Chance(0.25) || game.Frames >= end) FindWayOut();
                else if (Chance(0.12)) Restart();
            }
        }
        catch (Exception error)
        {
            throw new PlayFailure($"{(error is PlayFailure ? error.Message : error)}\nThe last acts:\n  {string.Join("\n  ", _trail)}");
        }
    }

    /// <summary>Keeps one mood up to that frame, and a warlike one to the end of the battle.</summary>
    void PlaySpell(double end)
    {
        (_mood, _road) = (Pick(Enum.GetValues<Mood>()), Chance(0.25) ? RoadToArena : RoadToLevel);
        // Lets a warlike spell outlast its end, and even the run's, by up to 180 seconds while a
        // battle is open.
        var latest = end + 180 * GameTime.StepsPerSecond;
        while (game.Frames < end || (_mood == Mood.Warlike && NBGamePage.instance is not null && game.Frames < latest))
        {
            if (_mood == Mood.Warlike && IsFighting && !NBGameMain.tutorial) Fight(_dice.Next(30, 900));
            if (Chance(_mood == Mood.Warlike ? 0.3 : 0.02)) Rest(_dice.Next(10, 180));
            Act();
            // The rest may be 0 frames, yet Rest still inspects the screen or restarts the game.
            Rest(_dice.Next(_mood == Mood.Frantic ? 4 : 45));
        }
    }

    void Fight(int frames)
    {
        Note("let the bot steer");
        // Stops early once the battle halts, since the pilot has nothing to steer then.
        for (var pilot = new Pilot(NBGamePage.Running, Pace.Quick); frames > 0 && IsFighting; frames--)
        {
            if (pilot.Advance() is not Key.None and var key)
            {
                game.Runtime.Input.Press(key);
                game.Runtime.Input.Release(key);
            }
            game.Step();
        }
        Keeper.Inspect();
    }

    void Rest(int frames)
    {
        if (game.IsRunning) game.Step(frames);
        if (game.IsRunning) Keeper.Inspect();
        else Restart();
    }

    void Restart()
    {
        var crashes = Chance(0.4);
        Note(crashes ? "crash and restart" : "quit and restart");
        if (crashes) game.Kill();
        else game.Quit();
        // Read after the quit but before the restart replaces the profile; only a quit, not a
        // crash, is held to it.
        var owned = Belongings.Now();
        if (Chance(0.3)) ChangeClock();
        game.Restart();
        Restarts++;
        if (!crashes && !Belongings.Now().Cover(owned))
            throw new PlayFailure($"The player quit with {owned} and came back to {Belongings.Now()}.");
        Keeper.Inspect();
    }

    void Note(string act)
    {
        // Counts notes, so bot stints, clock changes and restarts are included.
        Inputs++;
        if (_trail.Count == RememberedActs) _trail.Dequeue();
        _trail.Enqueue($"{game.Frames} on {Keeper.Screen}: {act}");
    }

    bool Chance(double share) => _dice.NextDouble() < share;

    /// <summary>
    /// An empty list throws, because Next(0) returns 0 and there is no first item; callers check
    /// beforehand.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];
}
