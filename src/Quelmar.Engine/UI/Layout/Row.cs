namespace Quelmar.Engine.UI.Layout;

/// <summary>Lays its children out from left to right.</summary>
public class Row(float gap = 24, Align justify = Align.Start) : LinearLayout(isRow: true, gap, justify);
