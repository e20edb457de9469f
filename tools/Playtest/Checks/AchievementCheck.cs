/*
 * Collects the texts that the game's code passes to the achievement manager, then holds each
 * achievement record against them and against the tables, sprites and font. Each names the record
 * as the subject, so a failed requirement is noted under it and the rest still run.
 */
using Brackenvole.Data.Records;
using Brackenvole.Shop.Achievements;

namespace Brackenvole.Playtest.Checks;

/// <summary>Every achievement can be earned, and its reward, medal and neighbours exist.</summary>
sealed class AchievementCheck : Check
{
    const string EventPrefix = "ACHIEVE_";

    protected override void Run()
    {
        var sent = GameCode.Literals
            .Where(literal => literal.Calls.Any(call => call.DeclaringType == typeof(AchieveMng) && call.Name is "Report" or "dispatchEvent"))
            .Select(literal => literal.Text).ToHashSet();
        foreach (var achievement in Each<AchieveConfig>())
        {
            Require(achievement.Progress > 0, "its target must be above 0");
            // The comparison is case-sensitive after the command is raised to capitals: "kill"
            // needs "ACHIEVE_KILL".
            Require(sent.Contains(EventPrefix + achievement.Cmd.ToUpperInvariant()), $"the game never sends the command \"{achievement.Cmd}\"");
            NeedLegible(achievement.Name, achievement.Desc);
            NeedMenuSprite(achievement.medalSpritName);
            NeedGoods(achievement.listReward);
            // Keys of 0 or less mean no neighbour on that side.
            foreach (var neighbour in new[] { achievement.preAchieveSn, achievement.nextAchieveSn }.Where(key => key > 0)) Need<AchieveConfig>(neighbour);
        }
    }
}
