/*
 * Shows the badge, notes and map overlay for the player's difficulty tier. InitDifficulty wires
 * the badge once, and ShowDifficulty runs at each opening to pick up the current tier.
 */
namespace Brackenvole.Screens.Chapters;

// The difficulty tier's badge, and the notes that show while it is held.
sealed partial class NBPassView
{
    const string Difficulty = "Center/Container_Difficulty";
    const string Badge = $"{Difficulty}/Sprite_Di/Sprite_01", Notes = $"{Difficulty}/Sprite_Tip";

    static readonly (string Badge, string Notes)[] Tiers =
    [
        ("Common_PassPanel_jiandan_text", "1.  武将掉落率极高\n2. 角色受到撞击伤害减半(撞墙即死除外)\n3. 怪物血量减半，攻击力减半\n4. 赠送三瓶原地复活药水"),
        ("Common_PassPanel_putong_text", "1.  继承简单难度所有武将的等级和星级\n2. 继承大乔和吕布，其他武将需重新解锁\n3. 角色受到撞击即死"),
        ("Common_PassPanel_kunnan_text", "1.  继承普通难度所有武将，包括等级和星级\n2. 招财券和宝石掉率翻倍\n3. 怪物血量翻倍，攻击力提升50%\n4. 获得经验值翻倍"),
    ];

    void InitDifficulty()
    {
        GetGameObject(Notes).SetActive(false);
        GetUIComponent<Button>(Badge).Pressed += OnPassDifficultyClick;
    }

    void ShowDifficulty()
    {
        var tier = PlayerData.GetPassParamKey();
        // Tiers count from 1 and the array from 0, so tier 2 takes entry 1. Any value but 1 or 2
        // falls to the last entry, which keeps the index in range.
        var (badge, notes) = tier is 1 or 2 ? Tiers[tier - 1] : Tiers[^1];
        // The two overlays exclude each other, and tier 1 shows neither.
        GetGameObject($"{Scroll}/guanqiaditu/Sprite_red").SetActive(tier == 2);
        GetGameObject($"{Scroll}/guanqiaditu/Sprite_normal").SetActive(tier == 3);
        GetUIComponent<Button>(Badge).NormalSprite = badge;
        GetUIComponent<Label>($"{Notes}/Label_PassDifficulty").Text = notes;
    }

    void OnPassDifficultyClick(Entity badge, bool pressed)
    {
        NBSoundManager.PlaySound(SoundName.Click);
        GetGameObject(Notes).SetActive(pressed);
    }
}
