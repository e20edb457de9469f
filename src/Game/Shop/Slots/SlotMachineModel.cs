using System.Globalization;

namespace Brackenvole.Shop.Slots;

/// <summary>Hears whether a spin is possible.</summary>
delegate void OnActiveNotification(bool isActive);

/// <summary>Counts today's spins, stored as "count|ticks", and tells the main menu whether a spin is possible.</summary>
sealed class SlotMachineModel
{
    public const int CostNumPerTimes = 5;

    // The badge does not wait for the machine's settings to be read, so it has a limit of its own.
    const int BadgeSpinLimit = 20;

    static SlotMachineModel? s_instance;

    bool _preActiveStatus;

    SlotMachineModel() => ReadLocalData();

    public static SlotMachineModel instance => s_instance ??= new();

    public static int iSpinCountToday { get; private set; }

    /// <summary>A moment of the day that the count belongs to.</summary>
    public static DateTime date_lastspin { get; private set; }

    public static int Coupons => PlayerData.getPropNum(NBResourceType.Zhaocai);

    /// <summary>Empty until the machine has read its settings.</summary>
    public IReadOnlyList<SlotPayData> listPay { get; set; } = [];

    /// <summary>Told when a spin becomes possible, and when it stops being so.</summary>
    public OnActiveNotification? onSlotMachineActive { get; set; }

    public void ReadLocalData()
    {
        var now = WallClock.Now;
        (iSpinCountToday, date_lastspin) = Stored() is { } stored && stored.Date.Date == now.Date ? stored : (0, now);
    }

    public void CheckSpinToday()
    {
        FollowCalendar();
        var available = Coupons >= CostNumPerTimes && iSpinCountToday < BadgeSpinLimit;
        if (onSlotMachineActive is not null && available != _preActiveStatus) onSlotMachineActive(_preActiveStatus = available);
    }

    /// <summary>Starts the count over when the date has changed.</summary>
    public void FollowCalendar()
    {
        if (date_lastspin.Date != WallClock.Now.Date) ReadLocalData();
    }

    /// <summary>The count is stored at once, so that any save that holds the coupons spent holds the spin too.</summary>
    public void CountSpin()
    {
        (iSpinCountToday, date_lastspin) = (iSpinCountToday + 1, WallClock.Now);
        NBCryptoPrefs.SetString(PrefKey.KeySlotData, FormattableString.Invariant($"{iSpinCountToday}|{date_lastspin.Ticks}"));
    }

    static (int Count, DateTime Date)? Stored() =>
        NBCryptoPrefs.GetString(PrefKey.KeySlotData).Split('|') is [var countText, var ticksText]
        && NHelper.TryParseInt(countText, out var count) && count >= 0
        && long.TryParse(ticksText, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= DateTime.MaxValue.Ticks
            ? (count, new DateTime(ticks))
            : null;
}
