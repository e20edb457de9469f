/*
 * Builds a character's sprites and moves them on frame by frame. InitBodyFrames loads the walking
 * pictures, and InitDisplay then assembles the figure, marks, health bar and weapon around them.
 * After that, Animate is the step for each frame, while ShowHit and ShowHealth, called when health
 * changes, only set tints, counters and timers that Animate runs down. The body's frame index is
 * shared with the attack code, which rewinds it to time a delayed spread.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brackenvole.Actors.Characters;

// The figure, and the marks around it.
sealed partial class NBCharacter
{
    public const int MAX_HIT_FRAME_NUM = 4;

    /// <summary>Red means danger, so a hero's wind-up has pictures of its own.</summary>
    public const string HeroWarningPrefix = "hero_";

    const float HealthBarSeconds = 4, LeastHealthBarFill = 0.15f, TintRecoveryPerFrame = 0.075f;

    // The height above the feet at which blows are shown.
    const float ChestY = 16;

    static readonly Color _colorHitCrit = Color.Red, _colorHitNormal = Color.White;

    /// <summary>
    /// The first index is the numeric value of a CharacterDirection, the second the frame counted
    /// from 0.
    /// </summary>
    Frame?[][] _bodyFrames;
    Frame?[] _activeBodyFrames;
    Sprite _bodySprite, _hitEffectSprite, _hitCritSprite, _healthBarBgSprite;
    WipeSprite _healthBarWipeSprite;
    NBAnimNew[] _skillWarningAniArr;
    NBAnim _attackAnim;
    LeaderMark? _leaderMark;
    /// <summary>
    /// Stays null outside debug mode, which is why the debug methods do nothing then.
    /// </summary>
    DebugOverlay? _debugOverlay;
    Action? _hideCritLabel;
    int _bodyFrameIndex, _hitFramesLeft;
    float _timeTillNextBodyFrame, _healthBarTimer;

    /// <summary>How tall the figure is drawn, without the empty margin of its frame.</summary>
    public float BodyHeight { get; private set; }

    /// <summary>A warning animation is playing on it.</summary>
    public bool IsShowingWarning => Array.Exists(_skillWarningAniArr, static warning => warning.Visible);

    /// <summary>The frame's step of everything the character shows, and of its affect.</summary>
    public void Animate()
    {
        DrawDebugRect();
        // StepBodyFrame adds the next interval instead of assigning it, so time overshot in one
        // frame is carried into the next. A leader's speed of 2 gives a step every 0.1 seconds.
        _timeTillNextBodyFrame -= GameTime.Delta;
        if (_timeTillNextBodyFrame <= 0 && IsAlive()) StepBodyFrame();

        // Green and blue climb back together, so green alone tells how far the red flash has
        // faded. From pure red it takes 14 frames, as 13 steps of 0.075 reach only 0.975.
        var paler = MathF.Min(1, _bodySprite.Tint.G + TintRecoveryPerFrame);
        _bodySprite.Tint = new Color(1, paler, paler);
        // The count is tested before it is lowered: set to 4, the mark survives four steps and
        // goes on the fifth.
        if (_hitEffectSprite.Visible && _hitFramesLeft-- <= 0) _hitEffectSprite.Visible = false;
        if (IsAlive()) FadeHealthBar();
        // Asked anew each frame, so the mark moves by itself when another hero takes the lead.
        _leaderMark?.Show(IsLeader && IsAlive() ? curDirection : CharacterDirection.None);
        // A poison tick in here can kill the character, so a step added after it must check
        // IsAlive again.
        RefreshOldBuffState();
    }

    /// <summary>Heals it fully. Until it is opaque it neither attacks nor touches anyone.</summary>
    public void FadeIn(float delay, float duration)
    {
        ResetHealth();
        Alpha = 0;
        Tween.Start(this, duration).Alpha(1).After(delay);
    }

    /// <summary>
    /// Stops every warning before starting one, so two never overlap. A duration of zero or less,
    /// or an index out of range, therefore just clears them.
    /// </summary>
    public void ShowSkillWarning(int index, float duration)
    {
        foreach (var warning in _skillWarningAniArr) warning.PlayEnd();
        if (duration <= 0 || index < 0 || index >= _skillWarningAniArr.Length) return;
        _skillWarningAniArr[index].duration = duration;
        _skillWarningAniArr[index].Play();
    }

    public void Log() => _debugOverlay?.ShowLabel();

    public void DrawDebugRect() => _debugOverlay?.ShowRanges();

    public void DrawDebugAircraftRect(Box area, bool show) => _debugOverlay?.ShowSkillArea(area, show);

    [MemberNotNull(nameof(_bodyFrames), nameof(_activeBodyFrames))]
    void InitBodyFrames()
    {
        string Name(int frame, CharacterDirection facing, bool ranked) =>
            NBResourcesPathHelper.GetCharacterAtlasElementName(this, frame, facing, ranked);

        // Counts upwards from 1 until a name is missing, so a gap in the numbering cuts the
        // animation short. Only the unranked pictures facing up are probed, and the other facings
        // must have as many.
        var count = 0;
        while (FrameRegistry.Find(Name(count + 1, CharacterDirection.Up, ranked: false)) is not null) count++;

        Frame?[] FramesFacing(CharacterDirection facing) =>
            [.. Enumerable.Range(1, count).Select(frame => FrameRegistry.Need(Name(frame, facing, ranked: true)))];

        // Includes a row for None, which keeps each row's position equal to its enum value.
        _bodyFrames = [.. Enum.GetValues<CharacterDirection>().Select(FramesFacing)];
        _activeBodyFrames = _bodyFrames[(int)CharacterDirection.Down];
    }

    /// <summary>
    /// InitBodyFrames must run first, because BodyHeight is measured on the active frames, and the
    /// leader's mark and the health bar are placed by it.
    /// </summary>
    [MemberNotNull(nameof(_attackAniName), nameof(_attackAnim), nameof(_skillWarningAniArr), nameof(_bodySprite), nameof(_hitEffectSprite))]
    [MemberNotNull(nameof(_hitCritSprite), nameof(_healthBarBgSprite), nameof(_healthBarWipeSprite))]
    void InitDisplay()
    {
        // Enemies have keys of their own: type 12 with star 3 is "12-3" for a hero and "100012-3"
        // for an enemy. The entry must hold at least four values.
        var placement = CharacterConfig.GetSpecForNewChar($"{(isHero ? "" : "1000")}{typeId}-{config.star}");
        var (bodyX, bodyY, bodyScale, shadowY) = (placement[0], placement[1], placement[2], placement[3]);
        var firstFrame = NBResourcesPathHelper.GetCharacterBodySpriteName(this);
        // Falls back to the still picture when there are no walking frames, and to a height of 0
        // when that is missing too.
        BodyHeight = ((_activeBodyFrames.FirstOrDefault() ?? FrameRegistry.Find(firstFrame))?.Visible.Height ?? 0) * bodyScale;

        _attackAniName = NBResourcesPathHelper.GetCharacterAttackAniName(this);
        _attackAnim =
            Add(new NBAnim(_attackAniName) { removeOnCompletion = false, Visible = false, AnchorY = config.attackanchory, Y = ChestY });
        Add(config.isBoss ? new Sprite("boss_shadow") { Scale = 0.5f, Y = shadowY } : new Sprite("shadow") { Y = shadowY });
        if (config.isBoss) Add(new NBAnim("boss_mark") { Y = shadowY, loop = true });
        if (isHero) _leaderMark = Add(new LeaderMark(shadowY, BodyHeight));
        var side = isHero ? HeroWarningPrefix : "";
        _skillWarningAniArr = [.. NBResourcesPathHelper.SkillWarningAniArr.Select(prefix =>
            Add(new NBAnimNew(side + prefix) { Y = -15, loop = true, removeOnCompletion = false, Visible = false }))];

        _bodySprite = Add(new Sprite(firstFrame) { AnchorY = 0, X = bodyX, Y = bodyY, Scale = bodyScale });
        _hitEffectSprite = Add(new Sprite("hit") { Y = 12, Visible = false });
        _hitCritSprite = Add(new Sprite("baoji") { Y = 25, Visible = false });

        var bar = isHero ? "herohealth" : config.isBoss ? "bosshealth" : "mobhealth";
        // A body 30 high puts the bar at 38, or at 43 for a boss.
        var barY = 8 + BodyHeight + (config.isBoss ? 5 : 0);
        _healthBarBgSprite = Add(new Sprite(bar + "_bg") { AnchorY = 1, Y = barY, Alpha = 0 });
        _healthBarWipeSprite = Add(new WipeSprite(bar + "_fill") { AnchorY = 1, Y = barY, Alpha = 0 });
        if (config.isBoss) Add(new Sprite("boss_badge") { AnchorY = 0, Y = barY - 2 });

        InitWeapon();
        if (GameSettingConfig.IS_DEBUG) _debugOverlay = Add(new DebugOverlay(this));
    }

    void StepBodyFrame()
    {
        // The minimum of 1 avoids a remainder by zero for a figure without walking frames.
        var (head, count) = (leader, Math.Max(1, _activeBodyFrames.Length));
        if (isHero || moveType != NBMovementType.None) _bodyFrameIndex = (_bodyFrameIndex + 1) % count;
        // Plays a stationary attacker's frames through once. With 4 frames and a delay of 2 the
        // index goes 1, 2, 3, 0: the spread fires at 2 and the flag clears at 0. The delay must be
        // smaller than the number of frames, or the index never reaches it.
        if (moveType == NBMovementType.None && _playAttackFrame)
        {
            _bodyFrameIndex = (_bodyFrameIndex + 1) % count;
            if (_bodyFrameIndex == 0) _playAttackFrame = false;
            if (_bodyFrameIndex == config.attackDelayFrame) CreateMutilBullet();
        }
        // A locked leader freezes the picture of the whole chain, but the index keeps running, so
        // a delayed spread still fires.
        if (!head.IsLockDirection && _activeBodyFrames.Length > 0) _bodySprite.Frame = _activeBodyFrames[_bodyFrameIndex];

        // The whole chain steps at its leader's pace.
        _timeTillNextBodyFrame += head.config.speed == 0 ? 0.2f : 1 / (head.config.speed * 5);
    }

    void FadeHealthBar()
    {
        if (_healthBarTimer > 0) _healthBarTimer -= GameTime.Delta;
        // Holding the timer at 1 keeps the bar in view for a hero below half health.
        if (isHero && curhealth < maxHealth / 2) _healthBarTimer = 1;
        // The timer doubles as the opacity: of the 4 seconds after a change, the bar fades only
        // during the last.
        _healthBarBgSprite.Alpha = _healthBarWipeSprite.Alpha = _healthBarTimer;
    }

    void ShowHealth()
    {
        // The least fill keeps a sliver visible: 5 health of 100 is drawn as 0.15, not 0.05. It
        // also covers health below zero after a heavy blow.
        _healthBarWipeSprite.Fill = MathF.Max(LeastHealthBarFill, curhealth / maxHealth);
        _healthBarTimer = HealthBarSeconds;
    }

    void ShowHit(bool isCrit)
    {
        _bodySprite.Tint = Color.Red;
        _hitEffectSprite.Visible = true;
        _hitEffectSprite.Tint = isCrit ? _colorHitCrit : _colorHitNormal;
        _hitFramesLeft = isCrit ? 2 * MAX_HIT_FRAME_NUM : MAX_HIT_FRAME_NUM;
        PlaySound(_hitSoundName, isCrit ? 0.8f : 0.5f);
        if (!isCrit) return;
        _hitCritSprite.Visible = true;
        // The callback is created at the first critical hit and kept, so later ones allocate no
        // new delegate.
        Tween.Start(_hitCritSprite, 0.5f).Y(45).Then(_hideCritLabel ??= () => _hitCritSprite.Visible = false);
    }
}
