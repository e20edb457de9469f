/*
 * Reads rows of the portrait table and shows a chosen one on an Image. CreateByString fills a
 * record and enters it in two static indexes, so getAvatarConfig finds a hero only once its rows
 * have been read. resetSpriteByAvatar then applies that record's atlas, sprite, mirroring and
 * offset.
 */
namespace Brackenvole.Data.Records;

/// <summary>A hero's portrait with one expression.</summary>
sealed class AvatarConfig : IConfigItem
{
    const float ShownScale = 0.7f;
    static readonly Vector2 ShownPlace = new(-85, -1);

    /// <summary>By hero, then by face.</summary>
    public static Dictionary<int, Dictionary<string, AvatarConfig>> DicBossAvatar = [];

    /// <summary>By "NAME_FACE".</summary>
    public static Dictionary<string, AvatarConfig> dicFaceAvatar = [];

    public int Key, HeroId, OffsetX, OffsetY, atlasIndex;

    /// <summary>−1 mirrors the portrait.</summary>
    public int ScaleX;

    public string HeroName = "", HeroFace = "", CnName = "";

    /// <summary>The hero's first portrait when it has none with that face.</summary>
    public static AvatarConfig? getAvatarConfig(int heroId, string face) =>
        DicBossAvatar.TryGetValue(heroId, out var faces) ? faces.GetValueOrDefault(face) ?? faces.Values.First() : null;

    /// <summary>
    /// An atlas named "FaceAtlas" with hero "a" and face "b" gives "Face_a_zhengmian_b".
    /// </summary>
    public string GetSpriteName() =>
        $"{NBAtlas.instance.CommonAtlas[atlasIndex].Name.Replace("Atlas", "")}_{HeroName}_zhengmian_{HeroFace}";

    public void resetSpriteByAvatar(Image image)
    {
        (image.Atlas, image.Sprite) = (NBAtlas.instance.CommonAtlas[atlasIndex], GetSpriteName());
        image.FitToPicture();
        // A ScaleX of −1 gives (−0.7, 0.7); offsets of 10 and 5 place the portrait at (−75, 4).
        image.Entity.Scale = new Vector2(ScaleX, 1) * ShownScale;
        image.Entity.Position = new Vector2(OffsetX, OffsetY) + ShownPlace;
    }

    public int GetKey() => Key;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 9);
        Key = row.Int(0);
        HeroId = row.Int(1);
        HeroName = row.Text(2);
        HeroFace = row.Text(3);
        CnName = row.Text(4);
        OffsetX = row.Int(5);
        OffsetY = row.Int(6);
        // A width scale of 0 would make the portrait vanish, so it becomes 1.
        ScaleX = row.Int(7) is not 0 and var scale ? scale : 1;
        atlasIndex = row.Int(8);

        // A new inner dictionary gets this record at once, so First() in getAvatarConfig has
        // something to return.
        DicBossAvatar.TryAdd(HeroId, []);
        if (!DicBossAvatar[HeroId].TryAdd(HeroFace, this)) throw new FormatException($"Hero {HeroId} has the face \"{HeroFace}\" already.");
        dicFaceAvatar.TryAdd($"{HeroName}_{HeroFace}", this);
    }
}
