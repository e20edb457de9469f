/*
 * Turns a list of pictures into PNG textures and the index that tells where each picture lies in
 * them. Make draws the pictures through Cut, which paints and trims them, and Pages, which groups
 * them. Pack then gives every Cutout of a page its Place, and must run before CopyPixels and
 * IndexLine, which read it. The chain is lazy, so bitmaps are painted as a page fills and disposed
 * once copied, which keeps few of them in memory.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Brackenvole.Bake.Pipeline;

/// <summary>
/// Pictures of an atlas that are seen together. They fill small textures in the order given, since the game loads a texture
/// whole, in mid-frame, when one of its pictures is first drawn.
/// </summary>
sealed class Sheet(string atlas, string name, float density, Func<IEnumerable<Picture>> pictures) : Recipe($"{atlas}/{name}")
{
    /// <summary>
    /// The first limits either side of a texture and stops the bake when passed. The second only
    /// decides when to begin a new page, and one large picture may exceed it.
    /// </summary>
    const int MaxSide = 4096, PixelsPerPage = 300_000;

    // Each picture's outermost pixels are repeated this far, so that filtering never reaches a neighbour.
    const int Bleed = 1;

    /// <summary>A painted picture, trimmed to what shows.</summary>
    sealed record Cutout(Picture Picture, SKBitmap Bitmap, SKRectI Used)
    {
        /// <summary>
        /// The top-left corner of the trimmed pixels in the texture, inside the bleed. Shelve
        /// overwrites it on each trial, so it is final only when Pack returns.
        /// </summary>
        public SKPointI Place { get; set; }
        public SKSizeI Cell => new(Used.Width + 2 * Bleed, Used.Height + 2 * Bleed);
    }

    public override IEnumerable<(string Path, byte[] Content)> Make()
    {
        var index = new StringBuilder();
        foreach (var (number, page) in Pages(pictures().Select(Cut)).Index())
        {
            // The first texture bears the recipe's own name and later ones add a number, such as
            // ".1" for the second.
            var path = number == 0 ? Name : $"{Name}.{number}";
            using var texture = new SKBitmap(Pack(page));
            texture.Erase(SKColors.Empty);
            // The line for a texture comes before the lines of its pictures. Every line ends with
            // a line feed, so indexes joined end to end remain whole lines.
            index.Append($"sheet|{path}|{texture.Width}|{texture.Height}\n");
            foreach (var cutout in page)
            {
                CopyPixels(cutout, texture);
                index.Append(IndexLine(cutout, mirrored: false));
                if (cutout.Picture.MirroredAs is not null) index.Append(IndexLine(cutout, mirrored: true));
                cutout.Bitmap.Dispose();
            }
            using var pixels = texture.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            yield return ($"{path}.png", png.ToArray());
        }
        yield return ($"{atlas}.atlas", Encoding.UTF8.GetBytes(index.ToString()));
    }

    public override SKImage ContactSheet() => Pipeline.ContactSheet.Of([.. pictures()], density);

    /// <summary>A picture too large for a page gets one to itself.</summary>
    static IEnumerable<List<Cutout>> Pages(IEnumerable<Cutout> cutouts)
    {
        var (page, filled) = (new List<Cutout>(), 0);
        foreach (var cutout in cutouts)
        {
            var pixels = cutout.Cell.Width * cutout.Cell.Height;
            // With 250,000 pixels on the page, a cell of 60,000 would make 310,000 and opens a new
            // one. The count check lets an oversized picture onto an empty page and avoids
            // yielding a page with nothing on it.
            if (page.Count > 0 && filled + pixels > PixelsPerPage)
            {
                yield return page;
                (page, filled) = ([], 0);
            }
            page.Add(cutout);
            filled += pixels;
        }
        if (page.Count > 0) yield return page;
    }

    Cutout Cut(Picture picture)
    {
        var bitmap = picture.Render(density);
        var whole = SKRectI.Create(bitmap.Width, bitmap.Height);
        // A picture with a border stays untrimmed, because its border is measured from its full
        // edges. For the others the intersection takes back the margin of VisibleBounds where it
        // would leave the bitmap.
        return new Cutout(picture, bitmap, picture.Border == default ? SKRectI.Intersect(VisibleBounds(picture, bitmap), whole) : whole);
    }

    static SKRectI VisibleBounds(Picture picture, SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        // The bounds start inside out, so the first row with a visible pixel sets all four edges.
        // Bottom stays 0 only if no row has one.
        var bounds = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            // A pixel is four bytes, and with premultiplied alpha a fully clear one is all zeros,
            // so any other value counts as visible.
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            bounds = new SKRectI(Math.Min(bounds.Left, first), Math.Min(bounds.Top, y),
                Math.Max(bounds.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        if (bounds.Bottom == 0) throw new InvalidOperationException($"The picture \"{picture.Name}\" is empty.");
        // Keeps one more pixel on each side, normally clear, so that the bleed repeats clear
        // pixels and not the picture's edge.
        return SKRectI.Inflate(bounds, 1, 1);
    }

    /// <summary>Places the cutouts in the texture that wastes least, of those no wider than twice a square one.</summary>
    SKImageInfo Pack(List<Cutout> cutouts)
    {
        List<Cutout> tallestFirst = [.. cutouts.OrderByDescending(cutout => cutout.Used.Height)];
        var side = (int)Math.Sqrt(cutouts.Sum(cutout => cutout.Cell.Width * cutout.Cell.Height));
        // For a side of 100 this tries the widths 50 to 199. Each is raised to the widest cell, so
        // that every cutout fits on a shelf.
        var limits = Enumerable.Range(side / 2, side * 3 / 2).Select(limit => Math.Max(limit, cutouts.Max(cutout => cutout.Cell.Width)));
        // Shelve has to run again with the best limit, since the trials in Area leave the places
        // of the last width tried.
        var (width, height) = Shelve(tallestFirst, limits.MinBy(Area));
        if (Math.Max(width, height) > MaxSide)
            throw new InvalidOperationException($"The sheet \"{Name}\" needs {width} x {height} pixels.");
        return new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        int Area(int limit)
        {
            var size = Shelve(tallestFirst, limit);
            return size.Width * size.Height;
        }
    }

    /// <summary>
    /// Fills shelves from left to right and returns the size really used. With a limit of 100,
    /// cells of 60 x 40, 50 x 30 and 40 x 20 land at (0, 0), (0, 40) and (50, 40) and need 90 x 70.
    /// Taking the tallest first lets the first cell of a shelf set its height, so little is wasted
    /// above shorter ones.
    /// </summary>
    static (int Width, int Height) Shelve(List<Cutout> cutouts, int widthLimit)
    {
        var (x, y, width, height) = (0, 0, 0, 0);
        foreach (var cutout in cutouts)
        {
            if (x + cutout.Cell.Width > widthLimit) (x, y) = (0, height);
            cutout.Place = new SKPointI(x + Bleed, y + Bleed);
            x += cutout.Cell.Width;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + cutout.Cell.Height));
        }
        return (width, height);
    }

    /// <summary>
    /// Offsets count whole pixels with no padding between rows, so both bitmaps must hold four
    /// bytes per pixel, as Render and Pack arrange.
    /// </summary>
    static void CopyPixels(Cutout cutout, SKBitmap texture)
    {
        var (used, place) = (cutout.Used, cutout.Place);
        var source = MemoryMarshal.Cast<byte, uint>(cutout.Bitmap.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(texture.GetPixelSpan());
        var (sourceWidth, targetWidth) = (cutout.Bitmap.Width, texture.Width);
        for (var y = -Bleed; y < used.Height + Bleed; y++)
        {
            // Rows above and below the cutout are clamped to its first and last row, which makes
            // the bleed at the top and bottom; the fills make it at the sides. A row of 5 pixels
            // is written as 7.
            var from = source.Slice((used.Top + Math.Clamp(y, 0, used.Height - 1)) * sourceWidth + used.Left, used.Width);
            var to = target.Slice((place.Y + y) * targetWidth + place.X - Bleed, used.Width + 2 * Bleed);
            to[..Bleed].Fill(from[0]);
            from.CopyTo(to[Bleed..]);
            to[^Bleed..].Fill(from[^1]);
        }
    }

    static string IndexLine(Cutout cutout, bool mirrored)
    {
        var (picture, bitmap, used) = cutout;
        // Points per pixel come from the real bitmap size and not from the density, because Render
        // rounds up: 33 points at 2.5 give 83 pixels, not 82.5.
        var (across, down) = (picture.Width / bitmap.Width, picture.Height / bitmap.Height);
        var (left, top, right, bottom) = picture.Border;
        if (mirrored) (left, right) = (right, left);
        // Flipping swaps the clear margins. In a bitmap 100 wide with pixels 10 to 70 in use, the
        // left margin becomes 30. The texture itself is not flipped; the line carries a 1 as a
        // flag.
        var usedLeft = mirrored ? bitmap.Width - used.Right : used.Left;
        // Vertical offsets are measured from the bottom of the frame that the game sees. With an
        // overhang of 6 points and pixels that end 2 points above the bitmap's bottom, the offset
        // is -4. The fields have no labels, so their order is the format.
        return string.Join('|',
            mirrored ? picture.MirroredAs : picture.Name, cutout.Place.X, cutout.Place.Y, used.Width, used.Height,
            picture.Width, picture.Height - picture.Overhang,
            usedLeft * across, (bitmap.Height - used.Bottom) * down - picture.Overhang, used.Width * across, used.Height * down,
            mirrored ? 1 : 0, left, top, right, bottom) + "\n";
    }
}
