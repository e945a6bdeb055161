using Quelmar.Engine.Drawing;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>Gives the window the restaurant's stew for an icon.</summary>
internal static unsafe class WindowIcon
{
    private const string Art = "dishes/0";
    private const int Side = 128;

    public static void Set(GameWindow window, ArtLibrary art)
    {
        using var bitmap = Draw(art, Side);
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The icon on a square of the side, for the window and for the icon files of a published build.</summary>
    public static SKBitmap Draw(ArtLibrary art, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        art.Get(Art).Paint(canvas, SKRect.Create(side, side));
        return bitmap;
    }
}
