namespace Brackenvole.Battle.Maps;

/// <summary>A faint rectangle over a character's attack range: green for a hero, red for anyone else.</summary>
sealed class NBRangeBox : Sprite
{
    const float FadeDelay = 2, FadeSeconds = 3;

    public NBRangeBox(NBCharacter owner) : base(FrameRegistry.White)
    {
        (Alpha, Tint, Visible) = (0.1f, owner.isHero ? Color.Green : Color.Red, owner.IsAlive());
        if (Visible)
        {
            var range = owner.GetAttackRect();
            (Position, Width, Height) = (range.Centre, range.Width, range.Height);
        }
        if (owner.isHero) Tween.Start(this, FadeSeconds).Alpha(0).After(FadeDelay);
    }
}
