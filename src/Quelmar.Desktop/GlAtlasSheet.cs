/*
 * Makes one RGBA texture with direct GL calls, lends it to Skia as Image, and lets Write replace a
 * rectangle of it. The GL context must be current for the constructor and for Write. Skia
 * remembers which texture it last bound, so both tell it to forget that after binding their own;
 * otherwise it could draw with the wrong one.
 */
using Quelmar.Engine.Drawing;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>The atlas's texture. Skia draws from it but cannot write a piece of it, so that goes straight through GL.</summary>
internal sealed unsafe class GlAtlasSheet : IAtlasSheet, IDisposable
{
    private const int Width = 2048;
    private const int Height = 1024;
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;

    private readonly delegate* unmanaged<uint, uint, void> bindTexture =
        (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");

    private readonly delegate* unmanaged<uint, int, void> pixelStore =
        (delegate* unmanaged<uint, int, void>)SDL_GL_GetProcAddress("glPixelStorei");

    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexSubImage2D");

    private readonly GRContext graphics;
    private readonly uint texture;

    public GlAtlasSheet(GRContext graphics)
    {
        var genTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
        var texImage =
            (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexImage2D");
        var format = SKColorType.Rgba8888.ToGlSizedFormat();
        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        // Null reserves the memory without filling it, so an area has no defined content until
        // Write has covered it.
        texImage(Texture2D, 0, format, Width, Height, 0, Rgba, UnsignedByte, null);
        graphics.ResetContext(GRGlBackendState.TextureBinding);

        using var handle = new GRBackendTexture(Width, Height, mipmapped: false, new GRGlTextureInfo(Texture2D, name, format));
        // Adoption hands the texture to Skia, which deletes it with the image. That is why Dispose
        // makes no GL call.
        Image = SKImage.FromAdoptedTexture(graphics, handle, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        (this.graphics, texture) = (graphics, name);
    }

    public SKImage Image { get; }

    /// <summary>
    /// The span must hold at least width times height pixels, row after row, since GL reads that
    /// many from the pointer unchecked: 40 for an area of 10 by 4.
    /// </summary>
    public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        bindTexture(Texture2D, texture);
        // Zero means that rows follow each other without gaps. A row length left over from another
        // upload would skew the picture.
        pixelStore(UnpackRowLength, 0);
        fixed (uint* first = pixels)
        {
            texSubImage(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Rgba, UnsignedByte, first);
        }

        graphics.ResetContext(GRGlBackendState.TextureBinding);
    }

    public void Dispose() => Image.Dispose();
}
