namespace Brackenvole.Shop.Slots;

/// <summary>The screen around the <see cref="SlotMachine"/>, which its layout carries.</summary>
sealed class NBSlotMachineView : UIBaseView;
