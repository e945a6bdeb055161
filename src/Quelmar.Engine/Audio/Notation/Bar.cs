namespace Quelmar.Engine.Audio.Notation;

/// <summary>One written bar, whose words share its time equally.</summary>
internal sealed record Bar(Line Line, string[] Words)
{
    public static IEnumerable<Bar> ReadAll(Line line) => string.Join(' ', line.Arguments).Split('|')
        .Select(text => text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Select(words => words.Length > 0 ? new Bar(line, words) : throw line.Error("a bar is empty"));
}
