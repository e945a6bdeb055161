using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quelmar.Engine.Text;

/// <summary>Reads and writes the colour tags of a text; anything else in angle brackets is ordinary text.</summary>
public static partial class ColorTags
{
    /// <summary>Wraps a text in a tag of the given colour.</summary>
    public static string Tag(string text, SKColor color) =>
        $"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}>{text}</color>";

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text) => Pattern().Replace(text, "");

    internal static IEnumerable<(Rune Character, SKColor? Color)> Read(string text)
    {
        var colors = new Stack<SKColor?>([null]);
        var start = 0;
        for (var tag = Pattern().Match(text); ; tag = tag.NextMatch())
        {
            foreach (var character in text[start..(tag.Success ? tag.Index : text.Length)].EnumerateRunes())
            {
                yield return (character, colors.Peek());
            }

            if (!tag.Success) yield break;

            start = tag.Index + tag.Length;
            if (tag.Groups["rgb"].Success)
            {
                var alpha = tag.Groups["alpha"].Value;
                colors.Push(SKColor.Parse(alpha + tag.Groups["rgb"].Value));
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }
    }

    [GeneratedRegex("<color=#(?<rgb>[0-9A-Fa-f]{6})(?<alpha>[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex Pattern();
}
