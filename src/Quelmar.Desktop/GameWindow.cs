using System.Diagnostics;
using System.Numerics;
using Quelmar.Engine.Drawing;
using Quelmar.Engine.Input;
using Quelmar.Game.Flow;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>
/// The native window and the OpenGL surface in it. The picture is always 16:9, with bars where the window is not.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int FirstHeight = Viewport.Height;

    private const string Title = "Quelmar";

    // Skia clips without a stencil too, and software GL would allocate and clear one anew at each step of a resize.
    private const int StencilBits = 0;

    // With less than one frame needs, Skia uploads the backdrop anew for every frame.
    private const int WindowsOfTexturesKept = 2;

    private static readonly TimeSpan ResizeRest = TimeSpan.FromSeconds(0.3);

    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private readonly GlAtlasSheet sheet;
    private readonly Atlas atlas;
    private readonly Stopwatch sinceResize = new();
    private int sharpHeight;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GameWindow(SDL_Window* handle, SDL_GLContextState* context, GRContext graphics)
    {
        Handle = handle;
        this.context = context;
        this.graphics = graphics;
        sheet = new GlAtlasSheet(graphics);
        atlas = new Atlas(sheet);
    }

    public SDL_Window* Handle { get; }

    /// <summary>Where the picture lies in the window, in device pixels.</summary>
    public SKRectI Picture => PictureIn(PixelSize);

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Starts SDL's video, which <see cref="Open"/> needs.</summary>
    public static void StartVideo()
    {
        // Left to itself SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        // Under a window manager that grabs clicks, XInput2 reports a very short one, such as a touchpad's tap, twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException($"Quelmar needs a display: {SDL_GetError()}");
    }

    /// <summary>Opens the window, once the video has started.</summary>
    public static GameWindow Open()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var handle = SDL_CreateWindow(Title, Viewport.Width, Viewport.Height, flags);
        var context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new StartupException($"Quelmar needs OpenGL: {SDL_GetError()}");

        const float aspect = (float)Viewport.Width / Viewport.Height;
        SDL_SetWindowAspectRatio(handle, aspect, aspect);
        SDL_SetWindowMinimumSize(handle, Viewport.Width / 2, Viewport.Height / 2);

        // GLX answers every name, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var graphics = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException("Quelmar needs OpenGL 2 or later, which this display does not offer.");
        var window = new GameWindow(handle, context, graphics);
        return window;
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Draws the game and puts the picture on the screen.</summary>
    public void Show(QuelmarGame game)
    {
        // The window's size is asked of SDL once a frame: it works the answer out anew each time.
        var size = PixelSize;
        var canvas = CurrentSurface(size).Canvas;
        var picture = PictureIn(size);

        // While the window is being dragged to a new size the art is only stretched.
        if (sharpHeight == 0 || sinceResize.Elapsed >= ResizeRest) sharpHeight = picture.Height;
        atlas.BeginFrame();
        game.Draw(canvas, picture, sharpHeight, atlas);
        graphics.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>
    /// Draws the kinds of thing that frames are made of into the back buffer, which the first frame then covers, one after
    /// another until <paramref name="enough"/> says so. GL compiles a program for each when it is first drawn: this way it
    /// does so while the game is still being loaded, and a game that is ready does not wait for it.
    /// </summary>
    public void Prime(Func<bool> enough)
    {
        using var pixels = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Gray);
        using var image = SKImage.FromBitmap(pixels);
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200) };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var canvas = CurrentSurface(PixelSize).Canvas;
        Action[] kinds =
        [
            () => canvas.Clear(SKColors.Black),
            () => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint),
            () => canvas.DrawImage(image, SKRect.Create(64, 64), SKRect.Create(100, 0, 90, 90), smooth, paint),
            () => canvas.DrawImage(atlas.Image, SKRect.Create(64, 64), SKRect.Create(200, 0, 90, 90), smooth, paint),
            () =>
            {
                paint.ColorFilter = tint;
                canvas.DrawImage(atlas.Image, SKRect.Create(64, 64), SKRect.Create(300, 0, 90, 90), smooth, paint);
            },
            () => canvas.DrawRoundRect(SKRect.Create(0, 100, 90, 40), 8, 8, paint),
        ];
        foreach (var draw in kinds)
        {
            if (enough()) return;

            draw();
            graphics.Flush(submit: true, synchronous: true);
        }
    }

    /// <summary>Waits until GL has really drawn all that it was given.</summary>
    public void Finish() => graphics.Flush(submit: true, synchronous: true);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Turns a point of the window into the 1280×720 pixels that the game sees.</summary>
    public Vector2 ToViewport(float x, float y)
    {
        var picture = Picture;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return (pixel - new Vector2(picture.Left, picture.Top)) * Viewport.Height / picture.Height;
    }

    public Vector2 FromViewport(float x, float y)
    {
        var picture = Picture;
        var pixel = (new Vector2(x, y) * picture.Height / Viewport.Height) + new Vector2(picture.Left, picture.Top);
        return pixel / SDL_GetWindowPixelDensity(Handle);
    }

    public void Dispose()
    {
        ReleaseSurface();
        sheet.Dispose();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    private static SKRectI PictureIn((int Width, int Height) size) =>
        SKRectI.Round(SKRect.Create(size.Width, size.Height).AspectFit(new SKSize(Viewport.Width, Viewport.Height)));

    /// <summary>The surface of the window, made anew when the window's size has changed.</summary>
    private SKSurface CurrentSurface((int Width, int Height) size)
    {
        var (width, height) = size;
        if (surface is not null && target?.Width == width && target.Height == height) return surface;

        ReleaseSurface();
        sinceResize.Restart();
        graphics.SetResourceCacheLimit((long)WindowsOfTexturesKept * width * height * sizeof(uint));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
