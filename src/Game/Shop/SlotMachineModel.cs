namespace Brackenvole.Shop;

// TODO shop
/// <summary>The slot machine's daily state.</summary>
sealed class SlotMachineModel
{
    public static SlotMachineModel instance { get; private set; } = new();

    public Action<bool>? onSlotMachineActive { get; set; }

    public void CheckSpinToday() { }
}
