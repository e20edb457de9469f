/*
 * Fills a grid with copies of a template row, one ExplainItem for each line of the pay table up to
 * LinesShown, and closes on its button or its first image.
 */
namespace Brackenvole.Shop.Slots;

/// <summary>The first lines of the slot machine's pay table.</summary>
sealed class SlotExplainView : UIBaseView
{
    const int LinesShown = 8;

    public override void Init()
    {
        var (grid, template) = (GetUIComponent<Grid>("grid_item"), GetGameObject("grid_item/item"));
        // ExplainItem.Init switches its own copy on, so only filled rows are seen.
        template.SetActive(false);
        var lines = Math.Min(LinesShown, SlotMachineModel.instance.listPay.Count);
        for (var i = 0; i < lines; i++) new ExplainItem(template.Copy(grid.Entity), i).Init();
        grid.Arrange();

        var widgets = new UIContainer(Entity);
        widgets.AddUIBtnEvent(0, _ => ShowHide(false));
        widgets.Get<Image>(0)!.Entity.OnClick(_ => ShowHide(false));
    }
}
