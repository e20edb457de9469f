using Brackenvole.Engine.Services;

namespace Brackenvole.Shop.Ads;

/// <summary>The card shown in place of an advertisement. It runs in real time, since a battle may be paused behind it.</summary>
sealed class AdCard : UIBaseWidget
{
    public const float Seconds = 3;

    Slider _clock = null!;
    Action? _watched;
    float _shownAt;

    public override void Init()
    {
        _clock = GetUIComponent<Slider>("card/clock");
        GetGameObject("card/skip").OnClick(_ => ShowHide(false));
        Entity.Add(new Modal { OnBack = () => ShowHide(false) });
    }

    public void Play(AdKind kind, Action? watched)
    {
        (_watched, _shownAt, _clock.Value) = (watched, GameTime.RealNow, 0);
        GetGameObject("card/rewarded").SetActive(kind == AdKind.Rewarded);
        GetGameObject("card/plain").SetActive(kind != AdKind.Rewarded);
        ShowHide(true);
    }

    protected override void OnUpdate()
    {
        _clock.Value = (GameTime.RealNow - _shownAt) / Seconds;
        if (_clock.Value < 1) return;
        ShowHide(false);
        if (_watched is not null) Alert.ShowTips(RewardText.Received);
        _watched?.Invoke();
    }
}
