namespace Quelmar.Game.Screens.Home;

/// <summary>Points from the edge of the screen to the village's bonus chest while that is out of view.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class SCIdleUIController(GameManager gm) : UIBaseClass(gm, Layer.Hud)
{
    public Widget LeftBoxHukidashi { get; } = Pointer("icons/arrow-left", Anchor.Left);

    public Widget RightBoxHukidashi { get; } = Pointer("icons/arrow-right", Anchor.Right);

    public void InitSetup() => CanvasEnable(true);

    public void CheckBoxHukidashi()
    {
        if (GM.BonusChestObj is not { IsLive: true } chest) return;
        var x = World.Camera.WorldToViewport(chest.Position).X;
        if (x < 0) LeftBoxHukidashi.Visible = true;
        else if (x > 1) RightBoxHukidashi.Visible = true;
        else HideBoxHukidashi();
    }

    public void HideBoxHukidashi() => LeftBoxHukidashi.Visible = RightBoxHukidashi.Visible = false;

    protected override Widget Build() => new SafeArea { LeftBoxHukidashi, RightBoxHukidashi };

    private static Column Pointer(string arrow, Anchor edge) =>
        new Column(Theme.GapSmall) { new Medallion("icons/gold-chest", 170, Theme.Cream), new Image(arrow, 100) }
            .At(edge).Margin(Theme.Gap).Hidden();
}
