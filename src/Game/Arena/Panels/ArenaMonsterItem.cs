/*
 * Wraps one copied figure of the arena's stage. Show dresses it as a monster and reveals it, and
 * Hide puts it away but remembers the monster, so the same one can return without its sprites
 * being set again.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>A monster on the arena's stage: a copy of the leader's figure.</summary>
sealed class ArenaMonsterItem
{
    /// <summary>
    /// The path starts at the figure, so the main panel puts "char/" before it for the leader.
    /// </summary>
    public const string AwayMark = "char_ani/sprite_chuzheng";

    const float Scale = 0.85f;

    readonly Entity _figure;
    readonly Flipbook _animation;
    int _iPreMonsterId;

    /// <summary>The frames of a monster's figure, facing down.</summary>
    public static string FigurePrefix(int monster) => $"enemy{monster}_d";

    public ArenaMonsterItem(Entity figure)
    {
        (_figure, _animation) = (figure, figure.GetBelow<Flipbook>()!);
        UITools.GetGameObject(AwayMark, figure).SetActive(false);
        Hide();
    }

    public void Show(int monster)
    {
        if (monster != _iPreMonsterId)
        {
            _iPreMonsterId = monster;
            // The atlas is found by the id raised by FirstMonsterKey, but the frames are named by
            // the plain id: monster 7 uses "enemy7_d".
            var atlas = NBAtlas.instance.GetCharAtlasIndex(CharacterConfig.FirstMonsterKey + monster);
            NBAtlas.instance.SetAltasSpriteAni(_animation, atlas, FigurePrefix(monster));
            _figure.Scale = new Vector2(Scale);
        }
        _figure.SetActive(true);
    }

    public void Hide() => _figure.SetActive(false);
}
