/*
 * Holds the resource paths that are passed to FLoader.GetConfigArr. GameSettingConfig reads
 * GAME_CONFIG itself, while NBGameConfig.Files ties the other paths in use to the record types
 * they fill.
 */
namespace Brackenvole.Data.Tables;

/// <summary>The paths of the design resources.</summary>
static class ConfigName
{
    public const string GAME_CONFIG = "Config/game_config";
    public const string PROP_BUFF = "Config/buff";
    public const string PASS_CONFIG = "Config/pass";
    /// <summary>
    /// Fills the same table as CHARACTER. NBGameConfig also compares a path with this constant to
    /// tell which records go into allMonster, so the two must stay different strings.
    /// </summary>
    public const string MONSTER = "Config/monster";
    public const string CHARACTER = "Config/character";
    public const string SKILL_CONFIG = "Config/Skill";
    public const string AIRCRAFT_CONFIG = "Config/Aircraft";
    public const string GOODS_CONFIG = "Config/Goods";
    public const string AVATAR_CONFIG = "Config/avatar";
    public const string ACHIEVE_CONFIG = "Config/achieve";
    public const string SHOP_CONFIG = "Config/shop";
    public const string NEW_GUIDE = "Config/newguide";
    public const string ATLAS_CONFIG = "Config/char_atlas_config";
    public const string PASS_PARAM_CONFIG = "Config/pass_params";

    // Reserved: nothing loads these.
    public const string STORY_CONFIG = "Config/Story";
    public const string SIGN_CONFIG = "Config/sign";
    public const string VIP_CONFIG = "Config/vip";
    public const string EXPEDITION_CONFIG = "Config/expedition";
    public const string TIP_CONFIG = "Config/tip";
}
