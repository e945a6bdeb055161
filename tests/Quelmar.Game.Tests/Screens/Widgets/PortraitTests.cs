/*
 * Guards the hero portrait against showing something left over from an earlier drawing. For each
 * change, one icon is drawn, changed and drawn again, while a second icon takes both steps before
 * it is drawn for the first time; their pixels must be equal.
 */
using Quelmar.Engine.Drawing;
using Quelmar.Engine.Text;
using Quelmar.Engine.UI.Layout;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Portraits;
using SkiaSharp;

namespace Quelmar.Game.Tests.Screens.Widgets;

public sealed class PortraitTests
{
    private readonly ArtLibrary art = new(Path.Combine(AppContext.BaseDirectory, "assets", "art"));

    // A portrait keeps what it drew last from one frame to the next: after any change it must look as one drawn afresh.
    [Fact]
    public void A_portrait_drawn_again_after_a_change_looks_as_one_drawn_afresh()
    {
        // The cooldown has to be shown as well as set, or the cases that differ only in charge
        // would have nothing to compare.
        static void Cooling(SoldierIconController icon, float charged)
        {
            icon.CoolDownImgEnable(true);
            icon.CoolDownProg(charged);
        }

        (string Change, Action<SoldierIconController> First, Action<SoldierIconController> Then)[] changes =
        [
            ("another hero", icon => icon.InitSetup(1), icon => icon.InitSetup(3)),
            ("a silhouette", icon => icon.InitSetup(1), icon => icon.InitSetup(1, dispSt: 0)),
            ("another ring", icon => icon.InitSetup(1), icon => icon.Ring = Theme.Purple),
            ("nobody", icon => icon.InitSetup(1), icon => icon.NoSoldier()),
            ("a skill charging", icon => Cooling(icon.InitSetup(1), 0.3f), icon => Cooling(icon, 0.8f)),
            ("another hero cooling down", icon => Cooling(icon.InitSetup(1), 0.3f), icon => Cooling(icon.InitSetup(3), 0.3f)),
            ("a skill charged", icon => Cooling(icon.InitSetup(1), 0.3f), icon => icon.CoolDownImgEnable(false)),
        ];
        using var ui = new UiRoot(new FontLibrary([("en", [])]));
        foreach (var (change, first, then) in changes)
        {
            var icon = new SoldierIconController(120);
            first(icon);
            // This drawing fills whatever the icon keeps between frames. Without it, the later one
            // would be a first drawing too and the comparison could not fail for stale content.
            var before = Drawn(ui, icon);
            then(icon);
            var fresh = new SoldierIconController(120);
            first(fresh);
            then(fresh);

            var (again, afresh) = (Drawn(ui, icon), Drawn(ui, fresh));
            Assert.True(afresh.SequenceEqual(again), $"Drawn again after {change}, the portrait is not as one drawn afresh.");
            // A change that left the picture as it was would pass the check above even if the icon
            // ignored it, so each case must also alter some pixel.
            Assert.False(before.SequenceEqual(again), $"{change} changes nothing that is drawn.");
        }
    }

    /// <summary>
    /// Draws the widget alone on a cleared bitmap, so that two results differ only through the
    /// widget itself. The bytes are a copy and outlive the bitmap, which is disposed on return.
    /// </summary>
    private byte[] Drawn(UiRoot ui, Widget widget)
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas, art, density: 1);
        canvas.Clear();
        art.DrawFrame(_ => ui.DrawDetached(painter, widget, new Vector2(32, 32), Anchor.Center, 0.5f), 0, long.MaxValue);
        return bitmap.Bytes;
    }
}
