/*
 * Turns guide events into views, each loaded at its first use and kept for later. Menu guide steps
 * come in through Request, carry their targets in the event, and are checked against the progress
 * in the player's profile before they show. Battle tips have no such check and are shown whenever
 * asked for. The intro and the menu guide are both ignored while HIDE_NEW_GUIDE is set.
 */
using Brackenvole.Screens.Intro;

namespace Brackenvole.Screens.Guides;

/// <summary>Opens the intro story, the menu guide and the tutorial battle's tips.</summary>
sealed class NewGuideViewControl : BaseModule
{
    public const string GuideList = "GuideList";

    public static NewGuideViewControl instance = null!;

    BattleGuideView? _view;
    NewGuideView? _guideView;
    StartGuideViewNew? _startGuideViewNew;

    public NewGuideViewControl() => instance = this;

    public static NewGuideViewControl Instance => instance;

    /// <summary>What the present step of the menu guide points at.</summary>
    public IReadOnlyList<Entity> ListGuideGo { get; private set; } = [];

    /// <summary>Asks for a step of the menu guide, which is shown only to a player who has not got that far.</summary>
    public static void Request(object sender, MenuGuideStep step, params List<Entity> targets) =>
        Util.SendEventWithMutiParam(sender, UIEvent.OPEN_NEWGUIDE_VIEW, [new(BattleParam.GuideStep, (int)step), new(GuideList, targets)]);

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_BATTLEGUIDE_VIEW);
        RegistEvent(UIEvent.CLOSE_BATTLEGUIDE_VIEW);
        RegistEvent(UIEvent.OPEN_NEWGUIDE_VIEW);
        RegistEvent(UIEvent.CLOSE_NEWGUIDE_VIEW);
        RegistEvent(UIEvent.OPEN_STARTGUIDE_VIEW);
    }

    protected override void Dispatch(EventObject e)
    {
        switch (e.EventType)
        {
            case UIEvent.OPEN_BATTLEGUIDE_VIEW:
                // The view is opened before the step is set, so that OpenStep works on a loaded
                // and initialised view.
                UIBaseView.OpenView(_view ??= UIBaseWidget.LoadUI<BattleGuideView>("BattleGuide", visible: false), isClose: true);
                _view.OpenStep(StepOf(e));
                break;
            case UIEvent.CLOSE_BATTLEGUIDE_VIEW:
                // Does nothing when no tip has been opened yet.
                _view?.ShowHide(false);
                break;
            case UIEvent.OPEN_NEWGUIDE_VIEW when !GameSettingConfig.HIDE_NEW_GUIDE:
                OpenMenuGuide(StepOf(e), (IReadOnlyList<Entity>)e.ParamPairs[GuideList]!);
                break;
            case UIEvent.OPEN_STARTGUIDE_VIEW when !GameSettingConfig.HIDE_NEW_GUIDE:
                OpenIntro();
                break;
        }
    }

    /// <summary>
    /// The number counts from 0 for battle tips and from 1 for the menu guide. The event must carry
    /// it, or the read throws.
    /// </summary>
    static int StepOf(EventObject e) => (int)e.ParamPairs[BattleParam.GuideStep]!;

    void OpenMenuGuide(int step, IReadOnlyList<Entity> targets)
    {
        // Stored before startStep, which reads the targets from here, and replaced even when the
        // step is then not shown.
        ListGuideGo = targets;
        // With progress 2, steps 1 and 2 are skipped and step 3 is shown. Debug mode shows them
        // all.
        if (PlayerData.GuideProgress >= step && !NewGuideData.Instance.IsDebug) return;
        UIBaseView.OpenView(_guideView ??= UIBaseWidget.LoadUI<NewGuideView>("NewGuide", visible: false), isClose: false);
        _guideView.startStep(step);
        // Progress is recorded as soon as the step is shown, whether or not the player presses the
        // button.
        PlayerData.GuideProgress = step;
    }

    void OpenIntro()
    {
        // The music starts with the first load only, not when the view is opened again.
        if (_startGuideViewNew is null)
        {
            _startGuideViewNew = UIBaseWidget.LoadUI<StartGuideViewNew>(nameof(StartGuideViewNew), visible: false);
            NBSoundManager.PlayMusic(SoundName.IntroMusic, NBSoundManager.MusicVolume);
        }
        UIBaseView.OpenView(_startGuideViewNew, isClose: true);
    }
}
