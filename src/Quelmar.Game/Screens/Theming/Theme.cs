namespace Quelmar.Game.Screens.Theming;

/// <summary>The palette and the measures that every screen shares, in canvas units.</summary>
public static class Theme
{
    public const float GapSmall = 12;
    public const float Gap = 24;
    public const float GapLarge = 40;
    public const float Line = 6;
    public const float ButtonHeight = 128;
    public const float RowHeight = 252;
    public const float CellSize = 250;
    public const float TitleBarHeight = 156;

    public static readonly SKColor Ink = new(0xFF4A2B20);
    public static readonly Swatch White = new(0xFFFDF6, 0xE6DAD0);
    public static readonly Swatch Cream = new(0xFFF4DA, 0xEDD7AB);
    public static readonly Swatch Wood = new(0xB9793F, 0x8F572D);
    public static readonly Swatch Pine = new(0xE9BE80, 0xC28E4E);
    public static readonly Swatch Red = new(0xE2543F, 0xB23A35);
    public static readonly Swatch Amber = new(0xF7A928, 0xC9781B);
    public static readonly Swatch Gold = new(0xFFD24A, 0xE8A22C);
    public static readonly Swatch Green = new(0x72BC4A, 0x4A8F3C);
    public static readonly Swatch Teal = new(0x4DB6A6, 0x32897F);
    public static readonly Swatch Blue = new(0x4E95D6, 0x376BAF);
    public static readonly Swatch Purple = new(0x9466CF, 0x67449F);
    public static readonly Swatch Steel = new(0xE1E9EF, 0xA2B3C7);
    public static readonly Swatch Stone = new(0xD3C7B3, 0xB3A493);
    public static readonly Swatch Grey = new(0xB3ABA3, 0x878078);

    /// <summary>The colours of a page's wall, from its foot up to the shadow under the title bar.</summary>
    public static readonly Swatch BrickWall = new(0x874B31, 0x57362E);
    public static readonly Swatch AbyssWall = new(0x54397F, 0x2E2347);
    public static readonly Swatch StoneWall = new(0x5F7185, 0x394354);

    /// <summary>Text on cream that tells of a gain, or of something lacking.</summary>
    public static readonly SKColor Good = new(0xFF3B8434);
    public static readonly SKColor Bad = Red.Shade;

    /// <summary>What lies over the game behind a dialog.</summary>
    public static readonly SKColor Dim = new(0xA82B1813);
    public static readonly SKColor Shadow = Ink.WithAlpha(56);
    public static readonly SKColor Shine = White.Base.WithAlpha(150);

    /// <summary>The tint of a picture that has not been found yet.</summary>
    public static readonly SKColor Silhouette = SKColors.Black.WithAlpha(120);

    /// <summary>The empty part of a gauge.</summary>
    public static readonly SKColor Groove = new(0xFF6B4A3A);

    private static readonly Swatch[] Ranks = [Grey, Green, Blue, Purple, Amber, Red];

    /// <summary>The colour of a rank from 0 up; all above the fifth share the last.</summary>
    public static Swatch Rank(int rank) => Ranks[Math.Clamp(rank, 0, Ranks.Length - 1)];

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);

        byte Blend(byte start, byte end) => (byte)MathF.Round(float.Lerp(start, end, amount));
    }
}
