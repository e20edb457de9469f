/*
 * Plays animations on a small made-up atlas and compares the frame on show at chosen moments.
 * Start builds the game with that atlas, and the tests then advance it by steps or seconds, six
 * steps making a tenth of a second.
 */
namespace Brackenvole.Tests.Actors;

/// <summary>Frame animations: their length, loops and timing.</summary>
public sealed class AnimationTests
{
    /// <summary>
    /// There is no a4, so a run of "a" ends at a3 and a5 must not appear.
    /// </summary>
    static readonly string[] Names = ["a1", "a2", "a3", "a5", "still", "one1", "PlayerFace/Hero_Face", "PlayerFace/Hero_Face_Closeeye"];

    static TestGame Start() => TestGame.Start(new GameOptions
    {
        Scene = () => FrameRegistry.Load("fixture"),
        Resources =
        {
            ["fixture.atlas"] = "sheet|none|1|1\n" + string.Concat(Names.Select(name => $"{name}|0|0|1|1|1|1|0|0|1|1|0|0|0|0|0\n")),
        },
    });

    /// <summary>
    /// The two classes must agree. A picture without a number leaves after one frame time, while a
    /// lone numbered frame stays even without looping.
    /// </summary>
    [Theory]
    [InlineData("a", false, "a1 a2 a3 - -"), InlineData("a", true, "a1 a2 a3 a1 a2"), InlineData("still", false, "still - - - -")]
    [InlineData("one", false, "one1 one1 one1 one1 one1")]
    public void An_animation_runs_to_the_first_missing_frame_then_loops_or_leaves(string prefix, bool loop, string frames)
    {
        using var game = Start();
        FrameAnimation[] animations = [new NBAnim(prefix, 0.1f) { loop = loop }, new NBAnimNew(prefix) { loop = loop }];
        foreach (var animation in animations) Stage.Root.Add(animation);
        // Three steps reach the middle of the first frame, so the later checks, six steps apart,
        // stay clear of the changes.
        game.Step(3);

        foreach (var expected in frames.Split(' '))
        {
            Assert.All(animations, animation => Assert.Equal(expected, animation.Parent is null ? "-" : animation.Frame!.Name));
            game.Step(6);
        }
    }

    [Fact]
    public void A_duration_ends_a_loop_in_game_time_and_a_kept_animation_plays_again()
    {
        using var game = Start();
        var animation = Stage.Root.Add(new NBAnimNew("a") { loop = true, duration = 1.5f, removeOnCompletion = false });
        // The two seconds at scale 0 must not count: the loop is still on show at 1.4 seconds of
        // game time and hidden by 1.6.
        GameTime.Scale = 0;
        game.Wait(2);
        GameTime.Scale = 1;
        game.Wait(1.4);
        Assert.True(animation.Visible);
        game.Wait(0.2);
        Assert.False(animation.Visible);

        animation.Play();
        game.Wait(0.15);
        Assert.Equal((true, "a2"), (animation.Visible, animation.Frame!.Name));
    }

    [Fact]
    public void A_face_blinks_after_one_second_and_three_in_turn()
    {
        using var game = Start();
        var hero = new Entity("Hero");
        var face = new Entity("Hero_Face", hero).Add(new Image { Atlas = Assets.Atlas("fixture") });
        hero.Add<Brackenvole.Actors.Extras.PlayerWink>();

        // Sample n falls after 4 + 6n steps, so 10, 41 and 52 mean steps 64, 250 and 316. The
        // query is lazy and steps the game as it runs, so it may be enumerated only once.
        var shut = Enumerable.Range(0, 56).Where(tenth =>
        {
            game.Step(tenth == 0 ? 4 : 6);
            return face.Sprite.EndsWith("Closeeye");
        });

        Assert.Equal([10, 41, 52], shut.ToArray());
    }
}
