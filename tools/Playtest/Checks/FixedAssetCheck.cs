/*
 * Checks that the assets which code names outside the data tables exist. It walks the atlas paths,
 * the sound constants, the warning animations and the loot types, and hands each name to the
 * inherited Require and Need helpers. Subject is set before the names it covers, so a problem
 * found in the loot loop is reported under its pickup.
 */
using Brackenvole.Actors.Characters;
using Brackenvole.App;
using Brackenvole.App.Atlases;
using Brackenvole.App.Sound;
using Brackenvole.Battle;
using Brackenvole.Battle.Pickups;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Playtest.Checks;

/// <summary>The atlases, sprites and sounds that the game asks for whatever its tables say.</summary>
sealed class FixedAssetCheck : Check
{
    protected override void Run()
    {
        Subject = "the game";
        foreach (var path in NBAtlas.Paths.Union(NBGameMain.StageAtlases))
            Require(Assets.Atlas(path) is not null, $"there is no atlas \"{path}\"");
        // IsLiteral keeps const fields only, so a static readonly sound would be passed over. The
        // cast needs each constant in the class to be a string.
        foreach (var constant in typeof(SoundName).GetFields().Where(field => field.IsLiteral))
            NeedSound((string)constant.GetRawConstantValue()!);
        foreach (var warning in NBResourcesPathHelper.SkillWarningAniArr)
        {
            NeedAnimation(warning);
            NeedAnimation(NBCharacter.HeroWarningPrefix + warning);
        }
        NeedAnimation(NBGamePage.BombAnimation);
        NeedAnimation(NBCharacter.FreezeAniName);

        foreach (var type in Enum.GetValues<NBLootType>().Where(type => type != NBLootType.None))
        {
            Subject = $"pickup {type}";
            var kind = LootKind.Of(type);
            NeedAnimation(kind.Figure);
            NeedAnimation(kind.CollectEffect ?? "");
            NeedSound(kind.Sound);
        }
    }
}
