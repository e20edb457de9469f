/*
 * Walks the chain from characters to skills, from skills to effects and buffs, and from those to
 * further buffs, checking each table in a loop of its own. Since every link is checked where it
 * starts, nothing has to be followed recursively. The shake table is read first, because the
 * skills are compared with the ids found there.
 */
using Brackenvole.Actors.Characters;
using Brackenvole.Actors.Vibrate;
using Brackenvole.App.Atlases;
using Brackenvole.App.Loading;
using Brackenvole.Data.Records;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Follows characters to their skills, and skills to their effects, buffs, shakes, prices, pictures and sounds.</summary>
sealed class SkillCheck : Check
{
    /// <summary>
    /// Filled at the start of Run; CheckSkill must not run earlier, or it would report every shake
    /// as missing.
    /// </summary>
    HashSet<int> _shakes = [];

    protected override void Run()
    {
        _shakes = ReadShakes();
        // NeedAll takes rows of numbers, so Chunk(1) turns a plain list such as 4, 9 into the rows
        // [4] and [9].
        foreach (var character in Each<CharacterConfig>()) NeedAll<SkillConfig>(character.skillId.Chunk(1));
        foreach (var skill in Each<SkillConfig>()) CheckSkill(skill);
        foreach (var effect in Each<AircraftConfig>())
        {
            NeedAnimation(effect.aniName);
            NeedAll<BuffConfig>(effect.selfBuffList.Concat(effect.targetBuffList));
            Require(Enum.IsDefined(effect.attackType) && Enum.IsDefined(effect.targetType), "its attack or target type is unknown");
        }
        foreach (var buff in Each<BuffConfig>())
        {
            NeedAnimation(buff.aniName);
            NeedAll<BuffConfig>(buff.disappearBuffList);
            Require(Enum.IsDefined(buff.buffType), $"there is no buff type {buff.buffTypeId}");
            // Only a freeze that names an animation is held to the fixed name; one with an empty
            // name passes.
            Require(buff is not { buffType: BuffType.BUFF_FREEZE, aniName: not "" } || buff.aniName == NBCharacter.FreezeAniName,
                $"a freeze shows \"{NBCharacter.FreezeAniName}\", not \"{buff.aniName}\"");
        }
    }

    // The game stops at the first bad line of the shake table; here each is reported, and the others are used.
    HashSet<int> ReadShakes()
    {
        HashSet<int> ids = [];
        // Lines are numbered before blank ones are skipped, so a blank line still counts in the
        // reported number.
        foreach (var (index, line) in (NHelper.GetDataArrayFromFile(VibrateControl.TableName) ?? []).Index())
        {
            if (string.IsNullOrWhiteSpace(line)) continue;
            Subject = $"Config/{VibrateControl.TableName}, line {index + 1}";
            try
            {
                var row = VibrateData.Parse(line.Trim());
                // The id is kept before the pattern is tested, so a shake with an unknown pattern
                // is reported once here and not again as missing by each skill that uses it.
                ids.Add(row.id);
                Require(Enum.IsDefined((VibratePattern)row.type), $"its pattern {row.type} is not 0, 1 or 2, so it shakes nothing");
            }
            catch (Exception error) when (error is FormatException or IndexOutOfRangeException or OverflowException)
            {
                Report(error.Message);
            }
        }
        return ids;
    }

    void CheckSkill(SkillConfig skill)
    {
        NeedLegible(skill.name, skill.desc);
        NeedMenuSprite(skill.icon);
        NeedSound(skill.actSound);
        NeedSound(skill.warningSound);
        NeedAll<AircraftConfig>(skill.skillItemid.Chunk(1));
        NeedAll<BuffConfig>(skill.selfBuffList);
        NeedAll<NBGoodsConfig>(skill.consume);
        Require(Enum.IsDefined(skill.actionType), $"there is no action type {skill.actionType}");
        // The game reads the column as a shake and its delay, and without the delay it shakes nothing.
        if (skill.shake is [not 0 and var lone]) Report($"its shake column names shake {lone} without \"shake,delay in ms\"");
        else if (skill.shake is [not 0 and var shake, ..]) Require(_shakes.Contains(shake), $"there is no shake {shake}");
        // A skill with no warning time has no charge, so its cooldown and warning picture are not
        // compared.
        if (skill.warningDuration <= 0) return;
        // Equal times are reported too: a charge of 3 needs a cooldown above 3.
        Require(skill.warningDuration < skill.cooldown, "its charge is not shorter than its cooldown");
        // An index outside the array gives null and is reported, as is an empty slot.
        Require(NBResourcesPathHelper.SkillWarningAniArr.ElementAtOrDefault(skill.warningAni) is not null,
            $"there is no warning {skill.warningAni}");
    }
}
