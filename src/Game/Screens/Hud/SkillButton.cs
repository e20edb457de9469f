/*
 * Shows the leader's skill as an icon under a radial shade and uses the skill on a click. OnCreate
 * has to find the two images before the other methods can draw on them; SetSkillIcon then picks
 * the icon, and OnLateUpdate keeps the shade level with the cooldown. The shade's FillShare is
 * also the state that the click handler tests, so there is no separate flag for a skill that is
 * ready.
 */
namespace Brackenvole.Screens.Hud;

/// <summary>The leader's skill, under a shade that shrinks as the cooldown runs out.</summary>
sealed class SkillButton : Component
{
    Image _spriteButtonIcon = null!, _spriteSkillMask = null!;

    // This kind of skill uses the power-up that the leader has stored, so the button shows that.
    bool _isGuojiaYiji;
    NBLootType _powerupType;

    static NBCharacter? Leader => NBGamePage.instance?.mainCharacter;

    public void SetSkillIcon()
    {
        // With no leader, or a leader without a skill, the last icon stays.
        if (Leader is not { skillManager.skillConfig: { } skill } leader) return;
        (_isGuojiaYiji, _powerupType) = (skill.actionType == SkillActionType.GuojiaYiji, leader.powerup);
        if (_isGuojiaYiji) SetGuojiaSkillIcon(skill);
        else SetNormalSkillIcon(skill);
    }

    protected override void OnCreate()
    {
        _spriteButtonIcon = UITools.GetUIComponent<Image>("button_skill/Background", Entity);
        _spriteSkillMask = UITools.GetUIComponent<Image>("sprite_skillMask", Entity);
        (_spriteSkillMask.Fill, _spriteSkillMask.FillShare) = (ImageFill.Radial, 0);
        UITools.GetGameObject("button_skill", Entity).OnClick(OnClickButton);
    }

    protected override void OnLateUpdate()
    {
        if (Leader is not { skillManager: { skillConfig: { } skill } skills } leader || !leader.IsAlive()) return;
        // With 3 of 12 seconds left the shade covers 0.25 of the icon. A cooldown of zero would
        // divide by zero, so it counts as ready.
        _spriteSkillMask.FillShare = skill.cooldown > 0 ? skills.GetSkillTillNext(skill.id) / skill.cooldown : 0;
        // SetSkillIcon also records the new power-up, so the icon is redrawn once per change and
        // not in each frame.
        if (_isGuojiaYiji && leader.powerup != _powerupType) SetSkillIcon();
    }

    static string? IconOf(NBLootType powerup) => powerup switch
    {
        NBLootType.PupChest => IconName.Chest,
        NBLootType.PupFreeze => IconName.Frost,
        NBLootType.PupMagnet => IconName.Magnet,
        NBLootType.PupAttack => IconName.Swords,
        NBLootType.PupShield => IconName.Shield,
        NBLootType.PupHealth => IconName.Drumstick,
        NBLootType.PupBomb => IconName.Bomb,
        _ => null,
    };

    void SetNormalSkillIcon(SkillConfig skill) => ShowIcon(skill.icon);

    /// <summary>
    /// A power-up that IconOf has no picture for falls back to the skill's own icon.
    /// </summary>
    void SetGuojiaSkillIcon(SkillConfig skill) => ShowIcon(IconOf(_powerupType) ?? skill.icon);

    void ShowIcon(string icon)
    {
        NBAtlas.instance.SetAltasSprite(_spriteButtonIcon, NBAtlas.ICON_ATLAS, icon);
        NBAtlas.instance.SetAltasSprite(_spriteSkillMask, NBAtlas.ICON_ATLAS, icon);
    }

    void OnClickButton(Entity _)
    {
        if (_spriteSkillMask.FillShare != 0) return;
        NBSoundManager.PlaySound(SoundName.Click);
        Leader?.skillManager?.UseSkill(SkillManager.OwnSkill);
    }
}
