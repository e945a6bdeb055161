namespace Quelmar.Engine.UI.Layout;

/// <summary>Lays its children out from top to bottom.</summary>
public class Column(float gap = 24, Align justify = Align.Start) : LinearLayout(isRow: false, gap, justify)
{
    // A bare column of lines beside a picture belongs level with it; one that is a panel or has something to stretch fills.
    protected override Anchor DefaultAnchor =>
        Parent is Row && Background is null && Justify == Align.Start && !Children.Any(Grows) ? Anchor.MiddleBand : Anchor.Fill;
}
