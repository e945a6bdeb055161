/*
 * Answers the game's requests for language, clipboard, links, safe area and text input, mostly
 * through SDL. SDL measures in window coordinates and the game in viewport pixels, so areas are
 * converted by the window on the way in and out. Until Window is set, SafeArea is the whole
 * viewport and Start and Stop do nothing.
 */
using System.Globalization;
using Quelmar.Engine.Input;
using Quelmar.Game.Flow;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>What the desktop does for the game besides showing it.</summary>
internal sealed unsafe class DesktopPlatform : IPlatform
{
    /// <summary>Set once the window is open; the game is loaded meanwhile.</summary>
    public GameWindow? Window { get; set; }

    public CultureInfo SystemLanguage => CultureInfo.CurrentUICulture;

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public SKRect SafeArea
    {
        get
        {
            var whole = SKRect.Create(Viewport.Width, Viewport.Height);
            SDL_Rect safe;
            if (Window is null || !SDL_GetWindowSafeArea(Window.Handle, &safe)) return whole;

            // The safe area may reach into the bars, hence the intersection. In a 1920×1200 window
            // at density 1 the picture starts at y 60, so a safe area from 0 to 1200 becomes -40
            // to 760 and is cut to 0 to 720.
            var (from, to) = (Window.ToViewport(safe.x, safe.y), Window.ToViewport(safe.x + safe.w, safe.y + safe.h));
            return SKRect.Intersect(whole, new SKRect(from.X, from.Y, to.X, to.Y));
        }
    }

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void ReleaseFreeMemory() => NativeHeap.GiveBackFreePages();

    public void Start(SKRect area)
    {
        if (Window is null) return;

        var (from, to) = (Window.FromViewport(area.Left, area.Top), Window.FromViewport(area.Right, area.Bottom));
        var rect = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)(to.X - from.X), h = (int)(to.Y - from.Y) };
        SDL_SetTextInputArea(Window.Handle, &rect, 0);
        SDL_StartTextInput(Window.Handle);
    }

    public void Stop()
    {
        if (Window is not null) SDL_StopTextInput(Window.Handle);
    }
}
