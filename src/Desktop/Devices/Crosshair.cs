/*
 * Switches the pointer between the system's default cursor and one made from a sprite, which is
 * created when first shown and then reused until Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>The pointer's shape while it aims. The system draws it, so it never lags behind the hand.</summary>
public sealed unsafe class Crosshair(SpriteSource? sprite) : IDisposable
{
    private SDL_Cursor* cursor;
    private bool isShown;

    public void Show(bool show)
    {
        if (show == isShown || sprite is null)
            return;

        isShown = show;
        if (cursor is null)
            cursor = Create(sprite);
        SDL_SetCursor(show ? cursor : SDL_GetDefaultCursor());
    }

    public void Dispose() => SDL_DestroyCursor(cursor);

    private static SDL_Cursor* Create(SpriteSource sprite)
    {
        using var raster = Raster.Of(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);
        fixed (byte* pixels = raster.Bytes)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            // The surface borrows the pinned bytes instead of copying them, so it has to be
            // destroyed before the pin ends.
            var surface = SDL_CreateSurfaceFrom(raster.Width, raster.Height, format, (nint)pixels, raster.Width * sizeof(uint));
            // The hot spot is the middle of the picture, so a 32 by 32 sprite points with its
            // pixel 16, 16.
            var made = SDL_CreateColorCursor(surface, raster.Width / 2, raster.Height / 2);
            SDL_DestroySurface(surface);
            return made;
        }
    }
}
