namespace Brackenvole.Actors.Skills;

/// <summary>The skills of one character. Using a skill only arms it: it warns and acts in the refreshes that follow.</summary>
sealed partial class SkillManager
{
    /// <summary>The skill id that stands for the owner's own skill.</summary>
    public const int OwnSkill = 0;

    readonly List<SkillCDData> _uses = [];

    public SkillManager(NBCharacter character)
    {
        owner = character;
        Select(PlayerData.GetHeroSkillId(owner.config));
        if (skillConfig is { actionType: SkillActionType.Passive }) DoSkillAction(skillConfig);
    }

    public NBCharacter owner { get; }

    /// <summary>The skill last used or asked about.</summary>
    public SkillConfig? skillConfig { get; private set; }

    public void UseSkill(int skillId = OwnSkill)
    {
        if (skillId == OwnSkill) skillId = PlayerData.GetHeroSkillId(owner.config);
        if (Select(skillId) is not { } skill)
        {
            Logger.LogError($"skillId:{skillId} Not found");
            return;
        }
        if (skill.actionType == SkillActionType.Passive || !CanUseSkill(skillId)) return;

        var use = UseOf(skillId);
        if (use is null) _uses.Add(use = new SkillCDData(skill));
        (use.runTime, use.hasDoneAircraft, use.hasDoneWarning) = (skill.cooldown, false, false);
    }

    /// <summary>Only heroes wait for a cooldown; an enemy is paced by its behaviour rules.</summary>
    public bool CanUseSkill(int skillId) => owner.isHero ? GetSkillTillNext(skillId) <= 0 : owner.Alpha >= 1;

    /// <summary>Seconds of cooldown left.</summary>
    public float GetSkillTillNext(int skillId)
    {
        Select(skillId);
        return UseOf(skillId)?.runTime ?? 0;
    }

    public void Refresh(float elapsed)
    {
        for (var i = 0; i < _uses.Count; i++)
        {
            var use = _uses[i];
            var skill = use.Skill;
            RefreshCD(skill.id, elapsed);
            if (!use.hasDoneWarning && skill is { type: SkillUseType.Charge, warningDuration: > 0 })
            {
                use.hasDoneWarning = true;
                owner.ShowSkillWarning(skill.warningAni, skill.warningDuration);
                NBCharacter.PlaySound(skill.warningSound);
            }
            if (!use.hasDoneAircraft && CheckChargeComplete(skill.id))
            {
                use.hasDoneAircraft = true;
                DoSkillAction(skill);
            }
        }
    }

    public void RefreshCD(int skillId, float elapsed)
    {
        if (UseOf(skillId) is { } use) use.runTime = MathF.Max(0, use.runTime - elapsed);
    }

    public bool CheckChargeComplete(int skillId) =>
        UseOf(skillId) is { } use && use.runTime <= use.Skill.cooldown - use.Skill.warningDuration;

    public void ResetAllSkillCD() => _uses.ForEach(static use => use.runTime = 0);

    SkillConfig? Select(int skillId) =>
        skillConfig?.id == skillId ? skillConfig : skillConfig = NBGameConfig.instance.GetConfig<SkillConfig>(skillId);

    SkillCDData? UseOf(int skillId)
    {
        foreach (var use in _uses)
        {
            if (use.Skill.id == skillId) return use;
        }
        return null;
    }

    /// <summary>The latest use of one skill.</summary>
    sealed class SkillCDData(SkillConfig skill)
    {
        public SkillConfig Skill { get; } = skill;

        /// <summary>Seconds of cooldown left.</summary>
        public float runTime { get; set; }

        public bool hasDoneAircraft { get; set; }
        public bool hasDoneWarning { get; set; }
    }
}
