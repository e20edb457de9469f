namespace Brackenvole.Shop.Slots;

/// <summary>A row of the pay table's window: the symbols of the pay line at its index, and the first goods that it wins.</summary>
sealed class ExplainItem(Entity go, int index)
{
    const int GoodsShown = 2;

    public void Init()
    {
        var line = SlotMachineModel.instance.listPay[index];
        go.SetActive(true);
        var widgets = new UIContainer(go);
        foreach (var (place, symbol) in line.payTable.Index())
        {
            widgets.SetSprite(place, SlotData.SpriteOf(NHelper.ParseInt(symbol)), pixelPerfect: false);
        }
        for (var cell = 0; cell < GoodsShown; cell++)
        {
            new PassDropItem(UITools.GetGameObject($"container_drop/item{cell}", go))
                .UpdateData(line.listGoods.ElementAtOrDefault(cell), "x", "");
        }
        UITools.GetUIComponent<Grid>("container_drop", go).Arrange();
    }
}
