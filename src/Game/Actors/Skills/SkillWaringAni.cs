namespace Brackenvole.Actors.Skills;

/// <summary>The sign that an enemy puts on the ground before a big move. It stays where it was placed.</summary>
sealed class SkillWaringAni : NBAnimNew
{
    /// <summary>The display modes of a warning action that place a sign.</summary>
    public const int AtOwner = 1, AtTarget = 2;

    static readonly string[] aniArr = NBResourcesPathHelper.SkillWarningAniArr;

    /// <param name="action">Its code, the animation's number from 1, the milliseconds and the display mode.</param>
    public SkillWaringAni(int[] action, NBCharacter owner, NBCharacter target) : base(aniArr.ElementAtOrDefault(action[1] - 1) ?? aniArr[0])
    {
        (loop, duration) = (true, action[2] / 1000f);
        var marked = action[3] == AtTarget ? target : owner;
        if (marked.curDirection == CharacterDirection.None) return;
        var body = marked.GetCollisionRect();
        Position = new Vector2(body.Centre.X, marked.curDirection.RunsSideways() ? body.Centre.Y : body.MaxY);
    }
}
