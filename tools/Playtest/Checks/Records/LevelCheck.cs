/*
 * Looks at the campaign from the top down: the tiers, then each chapter's levels and chests, then
 * every level by itself. A level's bosses are gathered from both its map and its list of later
 * bosses. Those that have a record are then used to judge which heroes the level may unlock.
 */
using Brackenvole.App;
using Brackenvole.Data.Records;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>The levels are complete and in order, and name music, chests, later bosses and heroes that exist.</summary>
sealed class LevelCheck : Check
{
    const int Tiers = 3;

    protected override void Run()
    {
        Subject = "the campaign";
        for (var tier = 1; tier <= Tiers; tier++) Need<PassParamConfig>(tier);
        for (var chapter = 0; chapter < NBGameMain.numStages; chapter++)
        {
            Subject = $"chapter {chapter + 1}";
            var sections = (PassConfig.getChapterList(chapter) ?? []).Select(level => level.SectionId);
            // Sections must run from 0 without a gap, a repeat or a swap: 0, 1, 3 fails. A chapter
            // without a list counts as empty and fails too.
            Require(sections.SequenceEqual(Enumerable.Range(0, NBGameMain.ROOM_PER_STATE)), "it needs its ten levels, in order");
            foreach (var chest in PassConfig.dicChapterReward.GetValueOrDefault(chapter) ?? [])
            {
                if (Require(chest.Count > 0, "a chest is empty")) NeedGoods(chest);
            }
        }

        foreach (var level in Each<PassConfig>())
        {
            if (level.mapData.Failure is { } failure) Report(failure.Message);
            NeedLegible(level.Name);
            NeedSound(level.MapMusic);
            NeedMenuSprite(level.IconName);
            Require(level.bossIdList is [] || level.checkIsBossPass(), "it lists later bosses, but its map has no first one");
            // A type of 0 stands for no boss and is dropped before the lookup.
            var types = level.mapData.bossSpawnList.SelectMany(box => box.bossIds).Concat(level.bossIdList).Where(type => type != 0);
            // Types without a record drop out here, so the checks below go on with the others.
            var bosses = types.Select(NeedMonster).OfType<CharacterConfig>().ToList();
            foreach (var boss in bosses) Require(boss.isBoss, $"monster {boss.cid} is no boss");
            var unlocks = level.UnlockHeroes.Where(key => key != 0).ToList();
            Require(unlocks is [] || level.checkIsBossPass(), "its UnlockHeroes grants a hero, but its map has no boss to beat");
            foreach (var key in unlocks) CheckUnlock(key, bosses);
        }
    }

    // Some hero numbers are valid keys too; only the boss tells which was meant.
    void CheckUnlock(int key, List<CharacterConfig> bosses) => Require(
        CharacterConfig.IsHero(key) && Find<CharacterConfig>(key) is { star: 0 } hero
        && (bosses is [] || bosses.Exists(boss => Find<CharacterConfig>(boss.replaceId)?.cid == hero.cid)),
        $"UnlockHeroes holds {key}, which is not the record key (hero x 4 - 3) of the hero beaten there");
}
