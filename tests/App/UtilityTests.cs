/*
 * Checks the helper classes for ranges, input, text, random numbers and prefabs, mostly by
 * comparing a result with a value worked out by hand. The tests for input and prefabs need a
 * running game; the others call the helpers directly. Random results are checked either over many
 * draws or with a generator whose seed is given.
 */
using Brackenvole.App.Extras;

namespace Brackenvole.Tests.App;

/// <summary>The small helpers for text, numbers and navigation.</summary>
public sealed class UtilityTests
{
    /// <summary>
    /// Both ends of the cut are removed too, so cutting 40 to 60 leaves 39 and 61 as the new ends.
    /// A cut beyond the range is clipped, and one that covers it leaves an empty list, which prints
    /// as "Count == 0".
    /// </summary>
    [Theory]
    [InlineData(40, 60, "{{0,39},{61,100}}"), InlineData(0, 60, "{{61,100}}"), InlineData(100, 100, "{{0,99}}")]
    [InlineData(-10, 200, "Count == 0"), InlineData(150, 200, "{{0,100}}")]
    public void Cutting_a_range_leaves_its_ends(int from, int to, string left) =>
        Assert.Equal(left, NBUtils.ListToString(NBUtils.GetCutRange([0, 100], [from, to])));

    [Fact]
    public void A_draw_from_ranges_reaches_all_their_values_and_no_others()
    {
        // Five hundred draws over six values make it practically certain that each one turns up.
        var drawn = Enumerable.Range(0, 500).Select(_ => NBUtils.RandomInRange([[0, 2], [7, 7], [20, 21]]));

        Assert.Equal([0, 1, 2, 7, 20, 21], drawn.Distinct().Order());
        Assert.Contains("below its minimum", Assert.Throws<ArgumentException>(() => NBUtils.RandomInRange([[5, 4]])).Message);
    }

    [Fact]
    public void A_held_stick_repeats_slowly_at_first_and_quickly_once_it_has_rested()
    {
        using var game = TestGame.StartEmpty();
        // Gives the numbers of the frames in which "up" was reported. The query must come once
        // after each step, since the repeat depends on the calls before it.
        int[] StepsWhileHeld(float tilt, int frames)
        {
            game.Runtime.Input.MoveStick(new Vector2(0, tilt));
            return [.. Enumerable.Range(0, frames).Where(_ => { game.Step(); return NBUtils.upSelected(); })];
        }

        Assert.Empty(StepsWhileHeld(0.89f, 5));
        Assert.Equal([0, 25, 46], StepsWhileHeld(0.95f, 50));
        // One frame at rest is what allows the quicker repeat: the next 25 frames give three
        // steps, where the first 25 gave one.
        Assert.Empty(StepsWhileHeld(0, 1));
        Assert.Equal(3, StepsWhileHeld(1, 25).Length);
    }

    [Fact]
    public void A_dialog_blocks_every_query_but_its_own()
    {
        using var game = TestGame.StartEmpty();
        NBUtils.inputBlocked = true;
        game.Runtime.Input.Press(Key.Left);
        game.Step();

        // The blocked query comes first and must not use up the key press, or the dialog's own
        // query after it would miss it.
        Assert.Equal((false, true, false), (NBUtils.leftSelected(), NBUtils.leftSelected(true), NBUtils.rightSelected(true)));
    }

    [Fact]
    public void Texts_convert()
    {
        // The library's own enum parsing would accept "2" as a value; this helper gives None for
        // it.
        Assert.Equal(
            [CharacterDirection.Left, CharacterDirection.None, CharacterDirection.None],
            new[] { "LEFT", "north", "2" }.Select(NBUtils.StringToEnumType<CharacterDirection>));
        Assert.Equal("caf?", NBUtils.fromBase64(NBUtils.toBase64("café")));
        // The sign is dropped: 26 is 1 * 26 + 0, which is written "BA".
        Assert.Equal(("A", "BA", 26), (NBUtils.toBase26(0), NBUtils.toBase26(-26), NBUtils.fromBase26("BA")));
        Assert.Equal(("a-b", "none"), (NBUtils.cleanString("a-*b!", "none"), NBUtils.cleanString("!", "none")));
        Assert.Equal(new Color(1, 0, 0, 0), NBUtils.HexToColor("#FF000000"));
        Assert.StartsWith("cf83e1357eefb8bd", Utils.SHA512Hash(""));
        Assert.Equal([15, 0], new[] { CommonTools.HexCodeToByte('0', 'F'), CommonTools.HexCodeToByte('f', 'f') });
        Assert.Equal([5, 7], CommonTools.FormatStrToList("(1,5);(2,7);"));
        // The second factor counts in ten-thousandths and the result is cut, not rounded: 3 * 3333
        // / 10000 gives 0.
        Assert.Equal((125, 0, -1), (CommonTools.Mul_TT(250, 5000), CommonTools.Mul_TT(3, 3333), CommonTools.getTimeInt32((1L << 30) - 1)));
    }

    [Fact]
    public void The_seeded_generator_follows_its_sequence()
    {
        var generator = new DORandom(0, 0);

        Assert.Equal((1, 12246287), (generator.NextInt(1, 6), generator.getCurrSeed()));
        // A range whose end lies below its start gives the start and draws nothing, so the seed
        // stays as it was.
        Assert.Equal((5, 12246287), (generator.NextInt(5, 4), generator.getCurrSeed()));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(generator.NextFloat(2, 3), 2, 3));
        Assert.Equal(36738813 + 27, new DORandom(2, 1).generate());
    }

    [Fact]
    public void Weighted_picks_skip_empty_weights_and_say_when_they_run_out()
    {
        var generator = new DORandom(7, 0);

        Assert.Equal([2, 2, 2], CommonTools.WeightPick_R([0, 0, 5], 3, generator));
        // Once index 1 is taken only zero weights are left, and -1 marks the end. Asking for three
        // out of two entries gives null instead.
        Assert.Equal([1, -1], CommonTools.WeightPick_NR([0, 4, 0], 3, generator));
        Assert.Null(CommonTools.WeightPick_NR([1, 1], 3, generator));
        // This form returns the items and simply stops when the weights run out. Sorting removes
        // the draw order.
        Assert.Equal(["a", "c"], CommonTools.WeightPick_NR(["a", "b", "c"], [1, 0, 9], 3, generator).Order());
    }

    [Fact]
    public void A_template_is_loaded_once_and_placed_as_copies()
    {
        using var game = TestGame.Start(new GameOptions { Scene = () => { } }.WithText("Prefab/Thing", "{}"));
        var parent = new Entity("parent");

        NBLoadPrefabUtils.AddPrefab(parent, "Prefab/Thing");
        NBLoadPrefabUtils.AddPrefab<TweenTest>(parent, "Prefab/Thing");

        Assert.Equal([true, true], parent.Children.Select(child => child.IsActive));
        Assert.Same(NBLoadPrefabUtils.GetPrefab("Prefab/Thing"), NBLoadPrefabUtils.LoadPrefab("Prefab/Thing"));
        Assert.Null(NBLoadPrefabUtils.GetPrefab("Prefab/Nothing"));
    }
}
