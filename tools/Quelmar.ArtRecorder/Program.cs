using Quelmar.Engine.Drawing;

// Records pictures of the art as Skia's commands, which the game plays back rather than parse their SVG:
//   Quelmar.ArtRecorder ART OUTPUT KEY...
// A drawing whose playback would not give the pixels that parsing gives, at any of a range of widths, is left to be parsed.
if (args is not [var art, var output, .. var keys] || keys.Length == 0)
{
    Console.Error.WriteLine("Usage: Quelmar.ArtRecorder ART OUTPUT KEY...");
    return 2;
}

// From an icon to a backdrop wider than most windows, at widths that round every way.
int[] widths = [.. Enumerable.Range(0, 56).Select(step => 16 + (step * 37))];
var library = new ArtLibrary(art);
Parallel.ForEach(keys, key =>
{
    var file = Path.Combine(output, key + ArtLibrary.RecordingExtension);
    if (library.Get(key).Record(widths) is not { } recording)
    {
        Console.WriteLine($"{key} is parsed at start: its recording does not draw the same pixels.");
        return;
    }

    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, recording);
});

return 0;
