/*
 * Draws a coloured band with a text between two mirrored icons, for the boss warning and the
 * victory. The band itself is painted by BandSkin as the background, while the icons and words sit
 * in Emblem, so a caller can scale those without moving the band. FadeIn adds its steps to the
 * caller's tween and returns it, so that more can be chained on.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>A band across the window that announces a turn of the battle. Presses go through it.</summary>
public sealed class BattleBanner : Stack
{
    private const float FadeSeconds = 1.5f;
    private const float IconSide = 230;

    public BattleBanner(string icon, string textKey, Swatch color)
    {
        (Height, IgnoresPointer, Background) = (320, true, new BandSkin(color));
        this.At(Anchor.TopBand).Margin(top: 400);
        Add(Emblem = new Row(56)
        {
            new Image(icon, IconSide),
            new KeyLabel(textKey, TextStyle.Banner.Sized(168)),
            new Image(icon, IconSide) { FlipX = true },
        }.At(Anchor.Center));
    }

    /// <summary>The words between their two icons.</summary>
    public Widget Emblem { get; }

    /// <summary>Shows the banner, and adds its slow arrival to a tween.</summary>
    public Tween FadeIn(Tween tween)
    {
        (Visible, Opacity) = (true, 0);
        // The spring is joined to the fade, so both share the same 1.5 seconds.
        return tween
            .Step(FadeSeconds, progress => Opacity = progress)
            .Spring(Emblem, FadeSeconds, from: 0.5f).Joined();
    }

    private sealed record BandSkin(Swatch Color) : Skin
    {
        private const float Trim = 14;

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            // Later strips cover earlier ones. From the top edge: cream to 14, shade to 3 * 14 =
            // 42, then the main colour, and the same upwards from the bottom.
            Fill(box, Color.Shade);
            Fill(SKRect.Inflate(box, 0, -3 * Trim), Color);
            Fill(box with { Bottom = box.Top + Trim }, Theme.Cream);
            Fill(box with { Top = box.Bottom - Trim }, Theme.Cream);

            void Fill(SKRect strip, SKColor color)
            {
                // The gradient spans the left half only and is mirrored onto the right. In a box
                // 1000 wide, the colour is at its strongest from 0.55 * 500 = 275 to 725.
                using var fade = SKShader.CreateLinearGradient(
                    new SKPoint(box.Left, 0),
                    new SKPoint(box.MidX, 0),
                    [color.WithAlpha(0), color.WithAlpha(235)],
                    [0, 0.55f],
                    SKShaderTileMode.Mirror);
                using var paint = new SKPaint { Shader = fade };
                canvas.DrawRect(strip, paint);
            }
        }
    }
}
