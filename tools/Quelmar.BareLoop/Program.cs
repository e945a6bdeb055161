using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

// The least that a game on these libraries can be, for the bench to measure the game against on the same machine at the
// same moment: sprites and numbers of the sizes that the game draws them at, drawn as the game draws them, from one
// picture that holds them all. It opens its window as the game does and draws in one of two ways:
//   window LOG             clears and presents thirty times a second, writes LOG once the first frame is on screen,
//                          and runs until it is ended.
//   sprites WARM RECORD [SIDE]
//                          draws 300 turning sprites and 100 numbers back to back, and prints the median frame of the
//                          last RECORD seconds after WARM, and the most that the process has held. Each sprite covers a
//                          square of SIDE pixels, the size of the game's monsters, which only the game can tell.
return BareLoop.Run(args);

internal static unsafe class BareLoop
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int SpriteCount = 300;
    private const int NumberCount = 100;
    private const int Cell = 72;
    private const int CellsAcross = 8;
    private const int Kinds = 32;
    private const int NumberHeight = 28;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 30);

    public static int Run(string[] args)
    {
        switch (args)
        {
            case ["window", var log]:
                return Window(log);
            case ["sprites", var warm, var record]:
                return Sprites(Seconds(warm), Seconds(record), Cell);
            case ["sprites", var warm, var record, var side]:
                return Sprites(Seconds(warm), Seconds(record), float.Parse(side, CultureInfo.InvariantCulture));
            default:
                Console.Error.WriteLine("Usage: window LOG | sprites WARM-SECONDS RECORD-SECONDS [SIDE-PIXELS]");
                return 2;
        }
    }

    private static TimeSpan Seconds(string text) => TimeSpan.FromSeconds(double.Parse(text, CultureInfo.InvariantCulture));

    private static int Window(string log)
    {
        using var window = new Surface();
        window.Present(canvas => canvas.Clear(SKColors.Black));
        File.WriteAllText(log, "The first frame is on screen.\n");
        var clock = Stopwatch.StartNew();
        var next = FrameTime;
        while (window.Poll())
        {
            var rest = next - clock.Elapsed;
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
            next += FrameTime;
            window.Present(canvas => canvas.Clear(SKColors.Black));
        }

        return 0;
    }

    private static int Sprites(TimeSpan warm, TimeSpan record, float side)
    {
        using var window = new Surface();
        var random = new Random(1);
        var texts = Enumerable.Range(0, NumberCount).Select(_ => random.Next(10_000).ToString(CultureInfo.InvariantCulture));
        using var sheet = window.Upload(DrawSheet([.. texts]));
        using var paint = new SKPaint();
        var sprites = Enumerable.Range(0, SpriteCount).Select(i => new Drifter(random, i % Kinds)).ToArray();
        var numbers = Enumerable.Range(0, NumberCount).Select(i => new Drifter(random, i)).ToArray();

        List<double> frames = [];
        var clock = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (window.Poll() && clock.Elapsed < warm + record)
        {
            var start = clock.Elapsed;
            var step = (float)(start - last).TotalSeconds;
            last = start;
            foreach (var sprite in sprites) sprite.Move(step);
            foreach (var number in numbers) number.Move(step);

            window.Present(canvas =>
            {
                canvas.Clear(SKColors.Black);
                foreach (var sprite in sprites)
                {
                    var source = SKRect.Create(sprite.Kind % CellsAcross * Cell, sprite.Kind / CellsAcross * Cell, Cell, Cell);
                    canvas.Save();
                    canvas.Translate(sprite.X, sprite.Y);
                    canvas.RotateDegrees(sprite.Angle);
                    canvas.DrawImage(sheet, source, SKRect.Create(-side / 2, -side / 2, side, side), Smooth, paint);
                    canvas.Restore();
                }

                foreach (var number in numbers)
                {
                    var source = NumberCell(number.Kind);
                    canvas.DrawImage(sheet, source, SKRect.Create(number.X, number.Y, source.Width, source.Height), Smooth, paint);
                }
            });
            window.Finish();
            if (start >= warm) frames.Add((clock.Elapsed - start).TotalMilliseconds);
        }

        frames.Sort();
        var median = frames.Count == 0 ? double.NaN : frames[frames.Count / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{median} {PeakMegabytes()}"));
        return 0;
    }

    private static SKRect NumberCell(int number) =>
        SKRect.Create(number % CellsAcross * Cell, (Kinds / CellsAcross * Cell) + (number / CellsAcross * NumberHeight), Cell, NumberHeight);

    /// <summary>
    /// Thirty-two shapes of a monster's size and the numbers with their shadows, side by side in one picture, as a game's
    /// atlas holds them.
    /// </summary>
    private static SKImage DrawSheet(string[] numbers)
    {
        var rows = (Kinds / CellsAcross * Cell) + ((numbers.Length + CellsAcross - 1) / CellsAcross * NumberHeight);
        using var surface = SKSurface.Create(new SKImageInfo(Cell * CellsAcross, rows));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        for (var kind = 0; kind < Kinds; kind++)
        {
            var (x, y) = (kind % CellsAcross * Cell, kind / CellsAcross * Cell);
            paint.Color = SKColor.FromHsl(kind * 360f / Kinds, 70, 55);
            canvas.DrawOval(x + (Cell / 2), y + (Cell / 2), 24 + (kind % 5 * 2), 32 - (kind % 3 * 3), paint);
            paint.Color = SKColors.White;
            canvas.DrawCircle(x + 27, y + 30, 5, paint);
            canvas.DrawCircle(x + 45, y + 30, 5, paint);
        }

        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 20);
        for (var i = 0; i < numbers.Length; i++)
        {
            var cell = NumberCell(i);
            var (x, y) = (cell.MidX, cell.Bottom - 6);
            paint.Color = SKColors.Black;
            canvas.DrawText(numbers[i], x + 2, y + 2, SKTextAlign.Center, font, paint);
            paint.Color = SKColors.White;
            canvas.DrawText(numbers[i], x, y, SKTextAlign.Center, font, paint);
        }

        return surface.Snapshot();
    }

    private static double PeakMegabytes()
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return line is null ? double.NaN : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    /// <summary>Goes to and fro across the window, turning.</summary>
    private sealed class Drifter(Random random, int kind)
    {
        private readonly float speedX = (random.NextSingle() - 0.5f) * 200;
        private readonly float speedY = (random.NextSingle() - 0.5f) * 200;

        public int Kind => kind;

        public float X { get; private set; } = random.NextSingle() * Width;

        public float Y { get; private set; } = random.NextSingle() * Height;

        public float Angle { get; private set; }

        public void Move(float seconds)
        {
            X = Bounce(X + (speedX * seconds), Width);
            Y = Bounce(Y + (speedY * seconds), Height);
            Angle = (Angle + (120 * seconds)) % 360;
        }

        private static float Bounce(float value, float most) => value < 0 ? value + most : value % most;
    }

    /// <summary>The window and its GL surface, made with the same hints, attributes and flags as the game's.</summary>
    private sealed class Surface : IDisposable
    {
        private readonly SDL_Window* handle;
        private readonly SDL_GLContextState* context;
        private readonly GRContext graphics;
        private readonly GRBackendRenderTarget target;
        private readonly SKSurface surface;

        public Surface()
        {
            if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException(SDL_GetError());

            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            handle = SDL_CreateWindow("Bare loop", Width, Height, flags);
            context = handle is null ? null : SDL_GL_CreateContext(handle);
            if (context is null) throw new InvalidOperationException(SDL_GetError());

            var functions = GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            graphics = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("No OpenGL.");
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, 0, framebuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public SKImage Upload(SKImage image)
        {
            using (image)
            {
                return image.ToTextureImage(graphics);
            }
        }

        /// <summary>Takes the events, and answers whether the window is still wanted.</summary>
        public bool Poll()
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                if (e.Type == SDL_EventType.SDL_EVENT_QUIT) return false;
            }

            return true;
        }

        public void Present(Action<SKCanvas> draw)
        {
            draw(surface.Canvas);
            graphics.Flush();
            SDL_GL_SwapWindow(handle);
        }

        /// <summary>Waits until GL has really drawn all that it was given, as the bench does with the game.</summary>
        public void Finish() => graphics.Flush(submit: true, synchronous: true);

        public void Dispose()
        {
            surface.Dispose();
            target.Dispose();
            graphics.Dispose();
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(handle);
            SDL_Quit();
        }
    }
}
