namespace Brackenvole.Playtest.Bot;

/// <summary>How soon the bot's key follows what it saw, and how often its hand may turn the leader.</summary>
/// <param name="ReactionFrames">Whole frames between the picture that the bot sees and the frame that takes its key.</param>
/// <param name="StridesBetweenTurns">The fewest strides of the bot's look between two turns.</param>
readonly record struct Pace(int ReactionFrames, int StridesBetweenTurns)
{
    /// <summary>
    /// 300 ms, a quick person's answer to a sign that says which way to turn, and a turn every 300 ms at most, as many
    /// as a person keeps up through a whole battle.
    /// At 150 ms the bot dodged so well that no level before the last chapter ever felled it; with a turn every 200 ms
    /// it still never fell before chapter 5 and then met a wall in chapter 8.
    /// </summary>
    public static readonly Pace Quick = new(18, 3);

    /// <summary>350 ms and half as many turns: a stand-in for a slower player.</summary>
    public static readonly Pace Slower = new(21, 4);
}
