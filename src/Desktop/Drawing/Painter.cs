/*
 * Turns the engine's draw lists into SDL geometry calls, for the window and for PNG pictures
 * alike. Paint has the texture store load what the batches lack, converts the vertices to pixels,
 * then draws the batches in list order, each within its own clip. SavePng runs the same Paint with
 * a texture as the render target. The vertex and index arrays are kept between frames, so one
 * Paint must end before the next begins.
 */
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Services;
using SDL;

namespace Brackenvole.Desktop.Drawing;

/// <summary>Sends a draw list to an SDL renderer, which it owns.</summary>
sealed unsafe class Painter : IPhotographer, IDisposable
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly TextureStore _textures;
    Vertex[] _vertices = [];
    int[] _indices = [];

    public Painter(SDL_Renderer* renderer)
    {
        Renderer = renderer;

        // SDL's software renderer gets premultiplied triangles wrong; as it does not filter them, it has no fringes to avoid either.
        _textures = new TextureStore(renderer, premultiplied: SDL_GetRendererName(renderer) != "software");
        SDL_SetRenderDrawBlendMode(renderer, _textures.Blending);
        SDL_SetRenderTextureAddressMode(renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    public SDL_Renderer* Renderer { get; }

    /// <summary>The corners of two triangles for each quad.</summary>
    public static int[] IndicesOf(int quads)
    {
        var indices = new int[quads * 6];
        // Quad 1 covers i = 6 to 11: its first vertex is 6 / 6 * 4 = 4, which gives 4, 5, 6, 4, 6,
        // 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + QuadCorners[i % 6];
        return indices;
    }

    public void Paint(DrawList list, Viewport viewport)
    {
        // Has to come before the loop below, since HandleOf reads the copy that this call puts
        // into each texture.
        _textures.LoadMissing(list.Batches);
        Prepare(list.Vertices, viewport);
        SDL_SetRenderClipRect(Renderer, null);
        SDL_SetRenderDrawColor(Renderer, 0, 0, 0, 255);
        SDL_RenderClear(Renderer);

        // Vertex has the layout of SDL_Vertex.
        fixed (Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
        {
            foreach (var batch in list.Batches)
            {
                var texture = batch.Texture is null ? null : TextureStore.HandleOf(batch.Texture);
                var clip = ToPixels(batch.Clip.Intersection(Screen.Bounds), viewport);
                // A batch without a texture is drawn in its plain colours, but one whose texture
                // failed to load is left out.
                if (texture is null && batch.Texture is not null || clip.w == 0 || clip.h == 0) continue;
                SDL_SetRenderClipRect(Renderer, &clip);
                // The vertex pointer moves to the batch's first quad, so the same indices, counted
                // from 0, serve each batch.
                SDL_RenderGeometry(Renderer, texture, (SDL_Vertex*)vertices + batch.FirstQuad * 4,
                    batch.QuadCount * 4, indices, batch.QuadCount * 6);
            }
        }
    }

    public void SavePng(DrawList list, int width, int height, Box part, string path)
    {
        var film = SDL_CreateTexture(Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetRenderTarget(Renderer, film);
        Paint(list, Viewport.Fitting(width, height));
        // The part is measured from the bottom, SDL's rows from the top: with height 720 and MaxY
        // 700, reading starts at row 20.
        var area = new SDL_Rect { x = (int)part.X, y = height - (int)part.MaxY, w = (int)part.Width, h = (int)part.Height };
        var read = SDL_RenderReadPixels(Renderer, &area);
        var opaque = read is null ? null : SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        // The error text is taken before the clean-up and thrown after it, so a failed read,
        // conversion or save still frees the surfaces and restores the render target.
        var error = opaque is not null && SDL_SavePNG(opaque, path) ? null : SDL_GetError() ?? "";
        SDL_DestroySurface(opaque);
        SDL_DestroySurface(read);
        SDL_SetRenderTarget(Renderer, null);
        SDL_DestroyTexture(film);
        if (error is not null) throw new IOException($"{path} could not be written: {error}");
    }

    /// <summary>Frees the textures; they are loaded again as they are drawn.</summary>
    public void ReleaseTextures() => _textures.ReleaseAll();

    public void Dispose()
    {
        // SDL_DestroyRenderer also frees the renderer's textures, so the store must let go of them
        // first.
        ReleaseTextures();
        SDL_DestroyRenderer(Renderer);
    }

    void Prepare(ReadOnlySpan<Vertex> vertices, Viewport viewport)
    {
        if (_vertices.Length < vertices.Length)
        {
            // Doubling spares a new array for each slightly longer list; 400 vertices give room
            // for 800, with indices for 200 quads.
            _vertices = new Vertex[vertices.Length * 2];
            _indices = IndicesOf(_vertices.Length / 4);
        }
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, tint, uv) = vertices[i];
            var alpha = Math.Clamp(tint.A, 0, 1);
            var shade = _textures.IsPremultiplied ? alpha : 1;
            _vertices[i] = new Vertex(viewport.ToPixels(position), new Color(tint.R * shade, tint.G * shade, tint.B * shade, alpha), uv);
        }
    }

    static SDL_Rect ToPixels(Box box, Viewport viewport)
    {
        var topLeft = Vector2.Round(viewport.ToPixels(new Vector2(box.X, box.MaxY)));
        // Rounds both corners rather than the size, so boxes that share an edge meet without a
        // gap.
        var size = Vector2.Round(viewport.ToPixels(new Vector2(box.MaxX, box.Y))) - topLeft;
        return new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
    }
}
