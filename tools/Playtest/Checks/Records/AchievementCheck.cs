/*
 * Gathers the commands that the game's code sends to AchieveMng, then holds each achievement
 * against that set. The same loop checks its target and looks up its texts, medal, rewards and
 * neighbours. A fault in the target ends only CheckTarget, so the other columns are still checked.
 */
using Brackenvole.Data.Records;
using Brackenvole.Shop.Achievements;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Every achievement can be earned, and its reward, medal and neighbours exist.</summary>
sealed class AchievementCheck : Check
{
    static readonly string[] Senders = [nameof(AchieveMng.Report), nameof(AchieveMng.dispatchEvent)];

    protected override void Run()
    {
        // Only literals that appear in a call to one of the two Senders count, so a command put
        // together at run time would be missing here and its achievement reported.
        var sent = GameCode.Literals
            .Where(literal => literal.Calls.Any(call => call.DeclaringType == typeof(AchieveMng) && Senders.Contains(call.Name)))
            .Select(literal => literal.Text).ToHashSet();
        foreach (var achievement in Each<AchieveConfig>())
        {
            CheckTarget(achievement);
            Require(sent.Contains(AchieveMng.EventOf(achievement.Cmd)), $"the game never sends the command \"{achievement.Cmd}\"");
            NeedLegible(achievement.Name, achievement.Desc);
            NeedMenuSprite(achievement.medalSpritName);
            NeedGoods(achievement.listReward);
            int[] neighbours = [achievement.preAchieveSn, achievement.nextAchieveSn];
            // A key of 0 or less names no neighbour, so 0 and 12 look up only 12.
            foreach (var key in neighbours.Where(key => key > 0)) Need<AchieveConfig>(key);
        }
    }

    // The game matches the first item of Args and counts to the second; the target column only repeats it.
    void CheckTarget(AchieveConfig achievement)
    {
        // The length is tested first because the next lines read Args[1].
        if (!Require(achievement.Args.Length == 2, "its Args must be two numbers, the condition and the target")) return;
        if (!Require(achievement.Args[1] > 0, "its target must be above 0")) return;
        Require(achievement.Progress == achievement.Args[1],
            $"its target column says {achievement.Progress}, but its Args say {achievement.Args[1]}");
    }
}
