namespace Brackenvole.Screens.Prepare;

/// <summary>The leader's skill. A description too long for the panel's two lines passes by on one.</summary>
sealed class SkillPanel(Entity root)
{
    const float MarqueeGap = 30, SideMargin = 4;

    readonly Label _labelSkillName = UITools.GetUIComponent<Label>("label_name", root);
    readonly Label _labelSkillDesc = UITools.GetUIComponent<Label>("scrollviewdesc/label_desc", root);
    readonly Image _spriteSkill = UITools.GetUIComponent<Image>("sprite_skill", root);
    readonly Vector2 _window = UITools.GetUIComponent<Panel>("scrollviewdesc", root).Size;

    /// <summary>A description without its last line, which is for the hero screen, and without any line after the second.</summary>
    public static string GetSkillDesc(string description) => description.Split(["\\n", "\n", "#"], StringSplitOptions.None) switch
    {
        [var first, var second, _, ..] => $"{first} {second}",
        var lines => lines[0],
    };

    /// <summary>Hides the panel when there is no such hero.</summary>
    public void SetTeamLeaderSkillInfo(int hero)
    {
        var record = HeroRecord.Of(hero);
        var skill = record is { skillId.Length: > 0 }
            ? NBGameConfig.instance.GetConfig<SkillConfig>(PlayerData.GetHeroSkillId(record))
            : null;
        root.SetActive(skill is not null);
        if (skill is null) return;
        _labelSkillName.Text = TextManager.Format("{0} Lv.{1}", TextManager.Get(skill.name), PlayerData.GetHeroSkillLevel(hero));
        _spriteSkill.Sprite = skill.icon;
        _labelSkillDesc.Text = GetSkillDesc(TextManager.Get(skill.desc));
        _labelSkillDesc.Size = new Vector2(_window.X - 2 * SideMargin, 0);
        var fits = _labelSkillDesc.TextSize.Y <= _window.Y;
        if (!fits) _labelSkillDesc.Size = Vector2.Zero;

        var marquee = _labelSkillDesc.Entity.Get<PositionTween>()!;
        marquee.To = marquee.From with { X = marquee.From.X - _window.X - _labelSkillDesc.Width - MarqueeGap };
        marquee.Enabled = !fits;
        marquee.Rewind();
    }
}
