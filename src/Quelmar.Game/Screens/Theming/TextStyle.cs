namespace Quelmar.Game.Screens.Theming;

/// <summary>The looks of text: ink on cream, which stands left, and outlined white on colour, which is centred.</summary>
public static class TextStyle
{
    public static readonly TextFormat Title = new(64, Theme.Ink);
    public static readonly TextFormat Heading = Title.Sized(52);
    public static readonly TextFormat Body = Title.Sized(44);
    public static readonly TextFormat Small = Title.Sized(36);

    /// <summary>Text of lesser weight, in brown.</summary>
    public static readonly TextFormat Muted = Body.Colored(Theme.Wood.Shade);
    public static readonly TextFormat Note = Muted.Sized(36);

    /// <summary>A figure at the right end of a row.</summary>
    public static readonly TextFormat Value = Body.Sized(48).RightAligned();

    public static readonly TextFormat Light =
        new(48, Theme.White) { OutlineColor = Theme.Ink, Outline = 0.125f, Align = TextAlign.Center };
    public static readonly TextFormat LightSmall = Light.Sized(38);
    public static readonly TextFormat LightTitle = Light.Sized(68);

    /// <summary>For a victory, a new rank or the sortie button.</summary>
    public static readonly TextFormat Banner = Light.Sized(104);
}
