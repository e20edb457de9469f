using System.Reflection;

namespace Brackenvole.Bake.Painting;

/// <summary>Inter (SIL Open Font License), read from the resource bundle of its NuGet package.</summary>
static class Typeface
{
    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");

    static SKTypeface Load(string fileName)
    {
        using var package = new MemoryStream();
        Assembly.GetExecutingAssembly().GetManifestResourceStream("Inter")!.CopyTo(package);
        using var bundle = new BinaryReader(Assembly.Load(package.ToArray()).GetManifestResourceStream("!AvaloniaResources")!);

        // The bundle: index length, format version, entry count, (path, offset, size) entries, then the files.
        var filesStart = sizeof(int) + bundle.ReadInt32();
        bundle.ReadInt32();
        for (var left = bundle.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (bundle.ReadString(), bundle.ReadInt32(), bundle.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal)) continue;
            bundle.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(bundle.ReadBytes(size)));
        }
        throw new FileNotFoundException(fileName);
    }
}
