namespace Brackenvole.Arena.Panels;

/// <summary>What the rows of the guild list and of the rank lists share: a place, a name, kills and one button.</summary>
abstract class ArenaRow
{
    protected const int NameLabel = 1;

    const int PlaceLabel = 0, KillsLabel = 2, Medals = 3, FirstHead = 1;

    protected ArenaRow(Entity entity, int index)
    {
        (Entity, itemIndex, Widgets) = (entity, index, new UIContainer(entity));
        entity.OnClick(OnClick);
        Widgets.AddUIBtnEvent(0, OnClick);
        Widgets.SetText(PlaceLabel, index + 1);
        entity.SetActive(false);
    }

    protected Entity Entity { get; }

    protected int itemIndex { get; }

    protected UIContainer Widgets { get; }

    protected Button Button => Widgets.Get<Button>(0)!;

    /// <param name="tapped">The row or its button.</param>
    protected abstract void OnClick(Entity tapped);

    /// <summary>The first places wear a medal in place of their number.</summary>
    protected void AwardMedal(int sprite)
    {
        var hasMedal = itemIndex < Medals;
        Widgets.SetSprite(sprite, hasMedal ? $"rank_{itemIndex + 1}" : "", pixelPerfect: false);
        Widgets.Get<Label>(PlaceLabel)!.Entity.SetActive(!hasMedal);
    }

    protected void Fill(NBEventLBScore row, int headSprite)
    {
        Widgets.SetSprite(headSprite, HeroSprites.Head(row.leader) ?? HeroSprites.Head(FirstHead)!, pixelPerfect: false);
        Widgets.Get<Label>(NameLabel)!.ShowName(row.groupName + row.playerName);
        Widgets.SetText(KillsLabel, row.score);
    }
}
