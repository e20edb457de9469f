namespace Brackenvole.App.Atlases;

/// <summary>The menus' atlases by index. The design tables hold these indices, so their order must not change.</summary>
sealed class NBAtlas : Component
{
    public const int PREPARE_BATTLE_ATLAS = 0, CHARS_ATLAS = 1, STORY_ATLAS = 2, COMMMON_ATLAS = 3, ENEMYS_ATLAS = 4, GAME_ATLAS = 5;
    public const int ICON_ATLAS = 6, CHAR1_ATLAS = 7, PORTRAIT_ATLAS = 8, PASS_ATLAS = 9, SLOT_ATLAS = 10;

    public static readonly string[] Paths =
    [
        "Atlases/UI/PrepareBattle", BattleAtlas.Heroes, "Atlases/UI/Story", "Atlases/UI/Common", BattleAtlas.Enemies,
        BattleAtlas.Game, "Atlases/UI/Icon", BattleAtlas.MoreHeroes, "Atlases/UI/Portrait", "Atlases/UI/Pass", "Atlases/UI/Slot",
    ];

    public static NBAtlas instance = null!;

    /// <summary>A missing atlas is an empty one, so that the others keep their places.</summary>
    public IReadOnlyList<Atlas> CommonAtlas { get; } = Array.ConvertAll(Paths, path => Assets.Atlas(path) ?? new Atlas(path, ""));

    public int GetCharAtlasIndex(int characterKey) =>
        NBGameConfig.instance.GetConfig<CharacterAtlasConfig>(characterKey)?.atlasIndex ?? CHARS_ATLAS;

    /// <summary>Shows a picture at its own size. An image that shows it already keeps the size it has.</summary>
    public void SetAltasSprite(Image image, int atlasIndex, string spriteName)
    {
        if (atlasIndex >= CommonAtlas.Count) return;
        var atlas = CommonAtlas[atlasIndex];
        if (image.Atlas?.Name == atlas.Name && image.Sprite == spriteName) return;
        (image.Atlas, image.Sprite) = (atlas, spriteName);
        image.FitToPicture();
    }

    public void SetAltasSpriteAni(Flipbook animation, int atlasIndex, string prefix)
    {
        SetAltasSprite(animation.Image, atlasIndex, animation.Image.Sprite);
        animation.Prefix = prefix;
        animation.Restart();
    }

    protected override void OnCreate()
    {
        instance = this;
        Image.SharedAtlases = Paths;
    }
}
