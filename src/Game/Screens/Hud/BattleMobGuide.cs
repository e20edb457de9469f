namespace Brackenvole.Screens.Hud;

/// <summary>The arrow at the edge of the screen that points at an enemy out of view.</summary>
sealed class BattleMobGuide : Component
{
    /// <summary>From the sides, and from the top and the bottom, in menu units.</summary>
    static readonly Vector2 Margin = new(40, 100);

    Entity _transCircle = null!;

    /// <summary>Where the arrow stands for an enemy this far from the screen's centre; null when the enemy is on the screen.</summary>
    public static Vector2? PlaceFor(Vector2 offset, Vector2 halfScreen)
    {
        var (distance, limit) = (Vector2.Abs(offset), halfScreen - Margin);
        if (distance.X <= halfScreen.X && distance.Y <= halfScreen.Y) return null;
        var isAtSide = distance.Y * halfScreen.X < halfScreen.Y * distance.X;
        return Vector2.Clamp(offset * (isAtSide ? limit.X / distance.X : limit.Y / distance.Y), -limit, limit);
    }

    /// <summary>Shows the arrow, unless the enemy is on the screen. The positions are in map units.</summary>
    public void UpdateData(float heroX, float heroY, float enemyX, float enemyY)
    {
        var halfScreen = new Vector2(NBMainBackground.getScreenWidth(), NBMainBackground.getScreenHeight()) / 2;
        var offset = new Vector2((enemyX - heroX) / NBGamePage.CAMERA_WIDTH, (enemyY - heroY) / NBGamePage.CAMERA_HEIGHT) * halfScreen;
        var place = PlaceFor(offset, halfScreen);
        Entity.SetActive(place is not null);
        if (place is { } at) (Entity.Position, _transCircle.Rotation) = (at, float.RadiansToDegrees(MathF.Atan2(at.Y, at.X)));
    }

    protected override void OnCreate() => _transCircle = UITools.GetGameObject("sprite_guide", Entity);
}
