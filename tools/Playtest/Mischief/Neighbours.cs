using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Mischief;

/// <summary>Other players on the running game's server, so that the arena has guilds to join and ranks to show.</summary>
static class Neighbours
{
    public static void MoveIn()
    {
        foreach (var (index, guild) in new[] { "otters", "herons", "voles" }.Index())
        {
            new OtherPlayer($"Chief{index}", head: index + 1).Founds(guild).Scores(10 * index);
            new OtherPlayer($"Member{index}").Joins(guild).Scores(3);
        }
    }
}
