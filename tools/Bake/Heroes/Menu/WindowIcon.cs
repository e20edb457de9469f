/*
 * Paints the head icon of hero 1 at 256 by 256 units; Make encodes the very image ContactSheet
 * returns as a single PNG, so the preview and the written file show the same picture.
 */
namespace Brackenvole.Bake.Heroes.Menu;

/// <summary>The desktop window's icon: the first hero's face.</summary>
sealed class WindowIcon() : Recipe("Icon/window")
{
    const int Side = 256;

    public override IEnumerable<(string Path, byte[] Content)> Make()
    {
        using var image = ContactSheet();
        using var png = image.Encode();
        return [($"{Name}.png", png.ToArray())];
    }

    public override SKImage ContactSheet()
    {
        using var bitmap =
            Picture.Centred(Name, Side, Side, brush => brush.At(0, 0, () => MenuBook.HeadIcon(brush, Roster.Get(1)), Side / 96f)).Render(1);
        return SKImage.FromBitmap(bitmap);
    }
}
