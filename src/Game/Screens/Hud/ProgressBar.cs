namespace Brackenvole.Screens.Hud;

/// <summary>The share of the level's enemies killed. It flashes for the last few and drains once they are all dead.</summary>
sealed class ProgressBar
{
    const int FewEnemies = 3;
    const float FlashSeconds = 0.25f, FlashAlpha = 0.25f, RollBackSeconds = 5;

    readonly Slider _slider;
    readonly Image _fill;
    readonly TweenChain _flash;
    Tween? _rollBack;

    public ProgressBar(Slider slider)
    {
        (_slider, _fill) = (slider, slider.Foreground!);
        _flash = new TweenChain(ChainRepeat.BackAndForth, new Tween(_fill, FlashSeconds).Alpha(FlashAlpha),
            new Tween(_fill, FlashSeconds).Alpha(1));
    }

    public void Empty() => _slider.Value = 0;

    /// <summary>Ends the flashing and the draining; the next update starts whichever is due afresh.</summary>
    public void Reset()
    {
        StopFlashing();
        _rollBack?.Pause();
        _rollBack = null;
    }

    public void Update(NBGamePage page)
    {
        if (_rollBack is null) _slider.Value = NBGamePage.guildMode ? 0 : page.GetRoomProgress();

        var left = page.totalMobs - page.mobsKilled;
        if (left == 0 && !NBGamePage.isGameOver) StopFlashing();
        else if (left <= FewEnemies && !_flash.IsPlaying) _flash.Restart();

        if (page.IsAllMobsDead())
            _rollBack ??= NBTweenHelper.CreaterTweenConfig(TweenPropName.Value, 0, relative: false).Start(_slider, RollBackSeconds);
    }

    void StopFlashing()
    {
        _flash.Pause();
        _fill.Alpha = 1;
    }
}
