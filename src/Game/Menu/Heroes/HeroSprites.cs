namespace Brackenvole.Menu.Heroes;

/// <summary>The pictures of a hero in the menus.</summary>
static class HeroSprites
{
    const int IdleFrames = 4;

    /// <summary>Null for a hero without a head icon.</summary>
    public static string? Head(int hero) => HeadConfigData.cid2headicon.TryGetValue(hero, out var name) ? IconName.Head(name) : null;

    /// <summary>What the names of the hero's frames at this rank begin with.</summary>
    public static string Look(int hero, int rank) => rank > 0 ? $"hero{hero}-{rank}" : $"hero{hero}";

    public static string IdlePrefix(int hero, int rank) => Look(hero, rank) + "_i";

    /// <summary>Plays the idle frames of the hero's present rank.</summary>
    public static void ShowIdle(Flipbook animation, int hero) => NBAtlas.instance.SetAltasSpriteAni(
        animation, NBAtlas.instance.GetCharAtlasIndex(hero), IdlePrefix(hero, PlayerData.GetHeroStarLevel(hero)));

    /// <summary>Begins with a random frame, for heroes who stand in a row.</summary>
    public static void ShowIdleOutOfStep(Flipbook animation, int hero)
    {
        ShowIdle(animation, hero);
        animation.Image.Sprite = animation.Prefix + Dice.Range(1, IdleFrames + 1);
        animation.Image.FitToPicture();
    }
}
