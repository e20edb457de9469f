using Brackenvole.Engine.Resources;

namespace Brackenvole.Engine.Widgets.Pictures;

/// <summary>A large picture that has an atlas to itself, in which its frame bears the atlas's path.</summary>
public sealed class TextureImage : Image
{
    public string Texture
    {
        get => Sprite;
        set => (Atlas, Sprite) = (Assets.Atlas(value), value);
    }
}
