/*
 * Lays pictures out in two passes. The first measures pictures and captions, wraps the rows and
 * records a place for each picture, since the size of the surface must be known before it is made.
 * The second renders the pictures and pairs them with those places by position, so both passes
 * must see the same order.
 */
namespace Brackenvole.Bake.Pipeline;

/// <summary>Lays pictures out in rows with their names, for a person to look over.</summary>
static class ContactSheet
{
    const int RowWidth = 1800, Gap = 8, Caption = 16;
    static readonly SKColor Backdrop = 0xFF6F7F72, Cell = 0xFF7C8C7E;

    public static SKImage Of(IReadOnlyList<Picture> pictures, float density)
    {
        using var font = new SKFont(Typeface.Bold, 11);
        var places = new List<SKPoint>();
        // Width and height start at 1, so an empty list still gives a surface of valid size.
        var (x, y, width, height) = (Gap, Gap, 1, 1);
        foreach (var picture in pictures)
        {
            var cellWidth = (int)Math.Max(picture.Width * density, font.MeasureText(picture.Name)) + Gap;
            // The test on x keeps a picture wider than RowWidth from wrapping out of an empty row;
            // it simply widens the sheet. A new row starts at height, the lowest edge reached so
            // far, and so clears the tallest picture above.
            if (x > Gap && x + cellWidth > RowWidth) (x, y) = (Gap, height);
            places.Add(new SKPoint(x, y));
            x += cellWidth;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + (int)(picture.Height * density) + Caption + Gap));
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var cell = new SKPaint { Color = Cell };
        surface.Canvas.Clear(Backdrop);
        foreach (var (picture, place) in pictures.Zip(places))
        {
            using var bitmap = picture.Render(density);
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawRect(place.X, place.Y, bitmap.Width, bitmap.Height, cell);
            surface.Canvas.DrawImage(image, place.X, place.Y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(picture.Name, place.X, place.Y + bitmap.Height + Caption - 4, SKTextAlign.Left, font, ink);
        }
        return surface.Snapshot();
    }
}
