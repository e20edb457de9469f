/*
 * Builds the names of frames, animations and sounds from a character's record and demands that
 * they exist. Run first takes every character through its walk and attack art, using the look of
 * another record where replaceId names one. It then turns to the menus, where figures of arena
 * monsters and chapter bosses are found through their atlas entry.
 */
using Brackenvole.App;
using Brackenvole.Arena;
using Brackenvole.Arena.Panels;
using Brackenvole.Data.Records;
using Brackenvole.Data.Tables;
using Brackenvole.Engine.Sprites;
using Brackenvole.Screens.Chapters;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Every hero and monster has the frames, sounds and glyphs that its record calls for.</summary>
sealed class CharacterArtCheck : Check
{
    protected override void Run()
    {
        foreach (var character in Each<CharacterConfig>())
        {
            NeedLegible(character.name, character.desc, character.bossTalk, character.lvl1, character.lvl2, character.lvl3);
            Require(character.offset.Length >= CharacterConfig.OFFSET.Length, "its offset needs four numbers");
            // With replaceId 0 a record is its own look. If the record that it names is missing,
            // no art name can be built, so the rest is skipped for this character.
            if ((character.replaceId == 0 ? character : Need<CharacterConfig>(character.replaceId)) is not { } look) continue;

            var side = CharacterConfig.IsHero(look.id) ? "hero" : "enemy";
            CheckWalk(side + look.resourceId, look.star);
            NeedSound(side + "_hit");
            if (character.attacktype != NBAttackType.None) CheckAttack(character, side + look.resourceId);
        }

        foreach (var monster in NBGameConfig.instance.allMonster.Where(NBArenaServer.MayDraw))
            CheckMenuFigure(monster.id, ArenaMonsterItem.FigurePrefix(monster.cid));
        var shownBosses = All<PassConfig>().Where(level => level.Chapter < NBGameMain.numStages && level.checkIsBossPass())
            .Select(level => CharacterConfig.FirstMonsterKey + level.getBossId());
        // Levels may share a boss, so each key is checked once.
        foreach (var boss in shownBosses.Distinct().Where(key => Find<CharacterConfig>(key) is not null))
            CheckMenuFigure(boss, PassPointBtn.BossFigurePrefix(boss));
    }

    // The arena and the chapter map find a figure's atlas through char_atlas_config, and without a row look in the wrong one.
    void CheckMenuFigure(int key, string prefix)
    {
        Subject = Tables.NameOf<CharacterConfig>(key);
        if (Need<CharacterAtlasConfig>(key) is { } entry) NeedMenuSprite(prefix + 1, entry.atlasIndex);
    }

    // The plain figure's upward frames say how many every rank and direction has.
    void CheckWalk(string figure, int rank)
    {
        // The loop below ends at the first missing frame, so without this line a figure with no
        // frames at all would pass.
        NeedFrame(figure + "_u1");
        for (var frame = 1; FrameRegistry.Find($"{figure}_u{frame}") is not null; frame++)
        {
            // If hero3 has upward frames 1 to 4, rank 2 needs hero3-2_u1 to hero3-2_l4, sixteen in
            // all; rank 0 has no suffix.
            foreach (var facing in "urdl") NeedFrame($"{figure}{(rank > 0 ? $"-{rank}" : "")}_{facing}{frame}");
        }
    }

    void CheckAttack(CharacterConfig character, string figure)
    {
        var (isHero, shoots) = (CharacterConfig.IsHero(character.id), character.attacktype == NBAttackType.Projectile);
        NeedSound(isHero || character.isBoss ? figure + "_a" : character.attackSoundName);
        // A boss with a hero's look has a figure such as hero3, but its projectile is boss3_p. A
        // figure such as enemy5 holds no "hero" and stays as it is.
        if (shoots) NeedAnimation((isHero ? figure : figure.Replace("hero", "boss")) + "_p");
        if (!shoots || character.bullettype == NBBulletType.LifeSteal) NeedAnimation(figure + "_a");
        if (character.attackaffect != NBAffectType.None) NeedAnimation(figure + "_h");
        // Only projectiles that explode or strike an area go on to need the _e animation and
        // sound.
        if (!shoots || character.bullettype is not (NBBulletType.Explosive or NBBulletType.Aoe)) return;
        NeedAnimation(figure + "_e");
        NeedSound(figure + "_e");
    }
}
