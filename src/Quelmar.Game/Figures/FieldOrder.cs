namespace Quelmar.Game.Figures;

/// <summary>The drawing orders of the field, back to front. Within one order, what stands lower is in front.</summary>
public static class FieldOrder
{
    public const int Backdrop = -30;
    public const int Scenery = -20;

    /// <summary>Rugs, markers and whatever else lies flat.</summary>
    public const int Ground = -10;

    /// <summary>The gauges of unhurt monsters, which tell too little to hide a figure for.</summary>
    public const int FullGauges = -5;

    /// <summary>Figures, and the furniture they walk around.</summary>
    public const int Figures = 0;

    public const int Effects = 50;

    /// <summary>Gauges and speech bubbles.</summary>
    public const int Labels = 100;

    public const int Numbers = 130;
}
