/*
 * Carries one pull at a time from click to prize. OnClickSpin checks the day's count and the
 * coupons, then Spin has each reel pick its stop at once, works out the win from those stops,
 * books it as owed and takes the coupons. The frames that follow play this out: OnUpdate moves the
 * reels, and the last one to stop leads to SpinResult, which offers the prize or frees the handle.
 * The count and the coupons are read through SlotMachineModel.
 */
using static Brackenvole.Shop.Slots.SlotMachineModel;

namespace Brackenvole.Shop.Slots;

/// <summary>Runs the slot machine: a pull of the handle spends lucky coupons, spins three reels and offers what they win.</summary>
sealed partial class SlotMachine : Component
{
    const float PrizeDelay = 0.3f;

    // Seconds from the pull to each reel's stop, before a little chance is added.
    const float SpinIntervalTime1 = 1.2f, SpinIntervalTime2 = 1.9f, SpinIntervalTime3 = 2.6f;

    /// <summary>
    /// Spin zips these with the reels, and Zip drops whatever has no partner. A reel without a time
    /// would not start, so _stopSpinCount would fall short of the number of reels and the handle
    /// would stay locked.
    /// </summary>
    static readonly float[] SpinIntervalTimes = [SpinIntervalTime1, SpinIntervalTime2, SpinIntervalTime3];

    SlotRules? _rules;
    SlotReel[] _reels = [];
    int _stopSpinCount;

    // Known from the pull on, and owed from then, since the coupons are spent.
    (List<NBGoods> Prize, int Rate) _win = ([], 0);

    public static SlotMachine? instance { get; private set; }

    /// <summary>False from a pull until its prize is on offer, so that one prize never replaces another.</summary>
    public bool spinAble { get; private set; }

    public void OnClickSpin()
    {
        if (_rules is null || !spinAble) return;
        // A machine left open past midnight would otherwise still be judged by yesterday's count.
        SlotMachineModel.instance.FollowCalendar();
        if (iSpinCountToday >= _rules.iMaxSpinCount)
        {
            Tell("We will recruit fortune {0} times a day at most, and come back tomorrow.", _rules.iMaxSpinCount);
        }
        else if (Coupons < CostNumPerTimes)
        {
            Tell("The number of lucky vouchers is insufficient, and {0} lucky vouchers are required for each draw. ", CostNumPerTimes);
        }
        else
        {
            Spin(_rules);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => SlotMachineModel.instance.ReadLocalData();

    protected override void OnStart()
    {
        InitSlotData();
        BuildCabinet(_rules?.Strip ?? SlotRules.DefaultStrip);
        spinAble = true;
    }

    protected override void OnUpdate()
    {
        ScrollPosition();
        ControlButtons();
        UpdateBetWidgets();
    }

    protected override void OnDisable() => NBSoundManager.StopSounds();

    static void Tell(string format, int number) => Alert.ShowTips(TextManager.Format(format, number));

    void InitSlotData()
    {
        _rules = SlotRules.Load();
        SlotMachineModel.instance.listPay = _rules?.PayLines ?? [];
    }

    void Spin(SlotRules rules)
    {
        (spinAble, _stopSpinCount) = (false, 0);
        // The chance part runs from 50/500 to 200/500, so 0.1 to 0.4 seconds. With base times 0.7
        // apart, the stop times keep the order of the reels: the first is due by 1.6 seconds, the
        // second not before 2.0.
        foreach (var (reel, seconds) in _reels.Zip(SpinIntervalTimes)) reel.Spin(seconds + Dice.Range(50, 200) / 500f);
        // Must follow the loop, since Symbol reads the stop that reel.Spin has just drawn.
        _win = rules.WinGold(_reels.Select(reel => reel.Symbol));
        if (_win.Prize.Count > 0) OwedGoods.Add(_win.Prize);
        PlayerData.UpdateResourceNum(NBResourceType.Zhaocai, -CostNumPerTimes);
        Tell("Spend {0} lucky coupons.", CostNumPerTimes);
        SlotMachineModel.instance.CountSpin();
        NBSoundManager.PlayLoopSound(SoundName.Spin);
    }

    void ScrollPosition()
    {
        foreach (var reel in _reels)
        {
            if (!reel.Advance()) continue;
            NBSoundManager.PlaySound(SoundName.CoinPickup);
            // Spin is reached with loaded rules only, so _rules is not null once a reel stops.
            if (++_stopSpinCount == _reels.Length) SpinResult(_rules!);
        }
    }

    void SpinResult(SlotRules rules)
    {
        NBSoundManager.StopLoopSounds();
        var (prize, rate) = _win;
        if (prize.Count > 0) CoroutineManager.Instance.WaitForSeconds(PrizeDelay, () => ShowRewardGoods(prize));
        else spinAble = true;
        if (rate >= rules.iNoticeRate) BigBangNotice(rules);
    }

    static void BigBangNotice(SlotRules rules) =>
        PlusNoticeQueue.instance.InsertCommonNotice(TextManager.Get(rules.strBigBangNotice).Replace("playername", PlayerData.UserName));

    void ShowRewardGoods(List<NBGoods> prize)
    {
        spinAble = true;
        Alert.ShowRewardPanel(prize, null, RewardText.Title, claimable: true, RewardText.Received);
    }
}
