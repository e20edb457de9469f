using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Resources;
using SDL;

namespace Brackenvole.Desktop.Drawing;

/// <summary>A renderer's copies of the textures, each made when it is first drawn and kept until its room is needed.</summary>
sealed unsafe class TextureStore(SDL_Renderer* renderer, bool premultiplied)
{
    /// <summary>In bytes. Only the fullest battle shows more, and loads some of its rarer pictures again.</summary>
    public const long Budget = 90 << 20;

    readonly HashSet<Texture> _loaded = [];
    readonly List<Texture> _wanted = [];
    long _frame;

    /// <summary>A texture's pixels as the renderer holds them.</summary>
    sealed class Copy(SDL_Texture* handle, Action forget) : IDisposable
    {
        public SDL_Texture* Handle => handle;
        public long LastDrawn { get; set; }

        public void Dispose()
        {
            if (handle is not null) SDL_DestroyTexture(handle);
            forget();
        }
    }

    public bool IsPremultiplied => premultiplied;

    public SDL_BlendMode Blending => premultiplied ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND;

    /// <summary>Null for a texture that could not be loaded.</summary>
    public static SDL_Texture* HandleOf(Texture texture) => ((Copy)texture.Loaded!).Handle;

    public void LoadMissing(ReadOnlySpan<Batch> batches)
    {
        _frame++;
        foreach (var batch in batches)
        {
            if (batch.Texture?.Loaded is Copy copy) copy.LastDrawn = _frame;
            else if (batch.Texture is { } texture && _loaded.Add(texture)) _wanted.Add(texture);
        }
        if (_wanted.Count == 0) return;
        MakeRoom();
        ProcessTuning.ReturnFreedMemory();
        LoadWanted();
    }

    public void ReleaseAll()
    {
        foreach (var texture in _loaded.ToArray()) texture.Release();
    }

    // Those that were drawn longest ago go first. What this frame draws stays, whatever the budget.
    void MakeRoom()
    {
        var excess = -Budget;
        foreach (var texture in _loaded) excess += BytesOf(texture);

        // A picture exists twice while it is being loaded, and a large one comes with a new scene's files and garbage.
        foreach (var texture in _wanted) excess += 2 * BytesOf(texture);
        while (excess > 0 && LongestUnseen() is { } unseen)
        {
            excess -= BytesOf(unseen);
            unseen.Release();
        }
    }

    Texture? LongestUnseen()
    {
        var (oldest, drawn) = ((Texture?)null, _frame);
        foreach (var texture in _loaded)
        {
            if (texture.Loaded is Copy copy && copy.LastDrawn < drawn) (oldest, drawn) = (texture, copy.LastDrawn);
        }
        return oldest;
    }

    static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * Pixels.BytesPerPixel;

    // A new screen needs several textures in the same frame, so they are decoded side by side while the driver finds memory for them.
    void LoadWanted()
    {
        var decodings = _wanted.ConvertAll(texture => Task.Run(() => Decode(texture)));
        foreach (var (i, texture) in _wanted.Index())
        {
            var blank = Create(texture);
            using var pixels = decodings[i].Result;
            var handle = Fill(blank, pixels);
            if (handle is null) Log.Error($"The picture {texture.Path} could not be loaded.");
            texture.Loaded = new Copy(handle, () => _loaded.Remove(texture)) { LastDrawn = _frame };
        }
        _wanted.Clear();
    }

    Pixels? Decode(Texture texture)
    {
        var pixels = Assets.Source.Read(texture.Path + ".png") is { } file ? Png.Decode(file) : null;
        if (premultiplied) pixels?.Premultiply();
        return pixels;
    }

    SDL_Texture* Create(Texture texture)
    {
        var handle =
            SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
        if (handle is not null) SDL_SetTextureBlendMode(handle, Blending);
        return handle;
    }

    /// <summary>Null, with the texture destroyed, when there are no pixels of its size.</summary>
    static SDL_Texture* Fill(SDL_Texture* handle, Pixels? pixels)
    {
        if (handle is null) return null;
        var fits = pixels is not null && (pixels.Width, pixels.Height) == (handle->w, handle->h);
        if (fits && SDL_UpdateTexture(handle, null, pixels!.Address, pixels.Pitch)) return handle;
        SDL_DestroyTexture(handle);
        return null;
    }
}
