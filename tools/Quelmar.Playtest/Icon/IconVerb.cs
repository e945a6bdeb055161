/*
 * Draws the game's icon at four sizes and packs the pictures into one icon file. Create builds the
 * command, whose action is Write. Write has Encode turn each size into PNG bytes, then puts down a
 * header for the whole file and, for every picture, a header followed by its bytes.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using Quelmar.Desktop;
using Quelmar.Engine.Drawing;
using SkiaSharp;

namespace Quelmar.Playtest.Icon;

/// <summary>The verb that writes the window's icon as the icon file of a macOS application.</summary>
internal static class IconVerb
{
    // The kinds of entry that hold a PNG picture, and its side.
    private static readonly (string Kind, int Side)[] Entries = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The .icns file to write." };
        var command = new Command("icon", "Writes the game's icon as a macOS icon file.") { file };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(file)));
        return command;
    }

    private static void Write(FileInfo file)
    {
        var art = new ArtLibrary(Path.Combine(TestGame.AssetFolder, "art"));
        // The list is complete before the file is created: the first header needs all the lengths,
        // and a failure to draw leaves an existing file as it was.
        var entries = Entries.Select(entry => (entry.Kind, Png: Encode(art, entry.Side))).ToList();

        using var output = file.Create();
        // Every length counts its own header of 8 bytes: a picture of 100 bytes makes an entry of
        // 108, and four such make a file of 8 + 432 = 440.
        WriteHeader(output, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (kind, png) in entries)
        {
            WriteHeader(output, kind, 8 + png.Length);
            output.Write(png);
        }
    }

    private static byte[] Encode(ArtLibrary art, int side)
    {
        using var bitmap = WindowIcon.Draw(art, side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void WriteHeader(Stream output, string kind, int length)
    {
        output.Write(Encoding.ASCII.GetBytes(kind));
        Span<byte> size = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(size, length);
        output.Write(size);
    }
}
