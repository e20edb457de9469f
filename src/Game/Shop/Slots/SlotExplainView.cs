using Brackenvole.Screens.Chapters;

namespace Brackenvole.Shop.Slots;

/// <summary>The first lines of the slot machine's pay table.</summary>
sealed class SlotExplainView : UIBaseView
{
    const int LinesShown = 8, GoodsShown = 2;

    public override void Init()
    {
        var (grid, template) = (GetUIComponent<Grid>("grid_item"), GetGameObject("grid_item/item"));
        template.SetActive(false);
        foreach (var line in SlotMachineModel.instance.listPay.Take(LinesShown)) Fill(template.Copy(grid.Entity), line);
        grid.Arrange();

        var widgets = new UIContainer(Entity);
        widgets.AddUIBtnEvent(0, _ => ShowHide(false));
        widgets.Get<Image>(0)!.Entity.OnClick(_ => ShowHide(false));
    }

    static void Fill(Entity row, SlotPayData line)
    {
        row.SetActive(true);
        var widgets = new UIContainer(row);
        foreach (var (place, symbol) in line.payTable.Index())
        {
            widgets.SetSprite(place, SlotData.SpriteOf(NHelper.ParseInt(symbol)), pixelPerfect: false);
        }
        for (var cell = 0; cell < GoodsShown; cell++)
        {
            new PassDropItem(UITools.GetGameObject($"container_drop/item{cell}", row)).UpdateData(line.listGoods.ElementAtOrDefault(cell), "x", "");
        }
        UITools.GetUIComponent<Grid>("container_drop", row).Arrange();
    }
}
