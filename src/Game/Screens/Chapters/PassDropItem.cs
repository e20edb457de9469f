namespace Brackenvole.Screens.Chapters;

/// <summary>A small cell with the icon and the count of some goods.</summary>
sealed class PassDropItem(Entity go)
{
    const float IconScale = 0.6f;

    readonly Label labelNum = UITools.GetUIComponent<Label>("label_num", go);
    readonly Image spriteIcon = UITools.GetUIComponent<Image>("sprite_icon", go);

    /// <param name="goods">Null hides the cell.</param>
    public void UpdateData(NBGoods? goods, string prefix, string suffix)
    {
        go.SetActive(goods is not null);
        if (goods is null) return;
        labelNum.Text = $"{prefix}{goods.Num}{suffix}";
        if (goods.ConfigItem is { } record) NBAtlas.instance.SetAltasSprite(spriteIcon, record.atlasIndex, record.spriteName);
        spriteIcon.Entity.Scale = new Vector2(IconScale);
    }
}
