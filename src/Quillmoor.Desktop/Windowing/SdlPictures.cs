using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Hands sprites to the system, for the window's icon and the pointer.</summary>
internal static unsafe class SdlPictures
{
    private const int BytesPerPixel = 4;

    private static readonly Dictionary<(Sprite, Vector2), nint> Cursors = [];
    private static (Sprite? Sprite, Vector2 HotSpot) _shown;

    /// <summary>The caller destroys the surface.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="pixels">Its own pixels, as <see cref="DecodePixels"/> gives them, if they were decoded already.</param>
    public static SDL_Surface* ToSurface(Sprite sprite, byte[]? pixels = null)
    {
        if ((pixels ?? DecodePixels(sprite)) is { } own)
        {
            fixed (byte* corner = own)
            {
                return ScaledCopy(sprite, corner, (int)sprite.Source.Width * BytesPerPixel);
            }
        }

        var (source, pitch) = (sprite.Source, sprite.Texture.Width * BytesPerPixel);
        fixed (byte* corner = &sprite.Texture.GetPixels()[(int)source.Y * pitch + (int)source.X * BytesPerPixel])
        {
            return ScaledCopy(sprite, corner, pitch);
        }
    }

    /// <summary>Decodes the sprite's pixels afresh, away from the game's thread; none if its picture cannot be read again.</summary>
    public static byte[]? DecodePixels(Sprite sprite)
    {
        var source = sprite.Source;
        return sprite.Texture.DecodeArea((int)source.X, (int)source.Y, (int)source.Width, (int)source.Height);
    }

    private static SDL_Surface* ScaledCopy(Sprite sprite, byte* corner, int pitch)
    {
        var source = sprite.Source;
        var borrowed = SDL_CreateSurfaceFrom((int)source.Width, (int)source.Height, SDL_PIXELFORMAT_RGBA32, (nint)corner, pitch);
        var (width, height) = ((int)sprite.PixelSize.X, (int)sprite.PixelSize.Y);
        var copy = SDL_ScaleSurface(borrowed, width, height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_DestroySurface(borrowed);
        return copy;
    }

    /// <summary>Makes the system's pointer look as the game last asked.</summary>
    public static void UpdateCursor()
    {
        if (_shown != (Pointer.Cursor, Pointer.CursorHotSpot))
        {
            _shown = (Pointer.Cursor, Pointer.CursorHotSpot);
            SDL_SetCursor(_shown.Sprite is null ? SDL_GetDefaultCursor() : CursorFor(_shown.Sprite, _shown.HotSpot));
        }
    }

    private static SDL_Cursor* CursorFor(Sprite sprite, Vector2 hotSpot)
    {
        if (!Cursors.TryGetValue((sprite, hotSpot), out var cursor))
        {
            var surface = ToSurface(sprite);
            Cursors[(sprite, hotSpot)] = cursor = (nint)SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
            SDL_DestroySurface(surface);
        }

        return (SDL_Cursor*)cursor;
    }
}
