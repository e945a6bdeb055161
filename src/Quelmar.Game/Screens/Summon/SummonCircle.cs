/*
 * Collects its children in an inner, clipped scene above the background image, and paints the
 * frame over them in DrawOver.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Summon;

/// <summary>The stone circle by night in a wooden frame, with its children over it.</summary>
public sealed class SummonCircle : Stack
{
    private const float Frame = 22;

    private static readonly Skin Wood = new RoundedSkin(SKColors.Transparent, 48, Theme.Wood, Frame);
    private static readonly Skin OuterLine = Skins.Outline(48);
    private static readonly Skin InnerLine = Skins.Outline(28);

    private readonly Stack scene = new() { new Image("scenes/summon") { Cover = true } };

    /// <summary>
    /// The padding is one line narrower than the frame, so the edge of the scene lies hidden under
    /// the wood.
    /// </summary>
    public SummonCircle()
    {
        (scene.ClipsChildren, Padding) = (true, Frame - Theme.Line);
        // Add is overridden to fill the scene, so Add(scene) would put the scene into itself;
        // Insert reaches this stack.
        Insert(0, scene);
    }

    public override void Add(Widget child) => scene.Add(child);

    protected override void DrawOver(UiPainter painter)
    {
        painter.Draw(Wood, Bounds);
        painter.Draw(OuterLine, Bounds);
        painter.Draw(InnerLine, Bounds.Inset(Frame - 2));
    }
}
