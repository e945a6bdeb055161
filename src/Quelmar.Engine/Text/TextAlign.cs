namespace Quelmar.Engine.Text;

/// <summary>Where lines of text stand across their box.</summary>
public enum TextAlign
{
    Left = 0,
    Center = 1,
    Right = 2,
}
