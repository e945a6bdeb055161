using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quelmar.Engine.Drawing;

/// <summary>
/// One SVG drawing. It is parsed only when it is first rasterised, so a game without a window never pays for it.
/// </summary>
public sealed class Picture
{
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" width="9" height="9" stroke="#000" stroke-linejoin="round">
          <defs>
            <linearGradient id="shade"><stop offset="0" stop-color="#FFF"/><stop offset="1" stop-color="#000"/></linearGradient>
            <path id="leaf" d="M0 0Q9 0 9 9Z"/><clipPath id="clip"><use href="#leaf"/></clipPath>
          </defs>
          <g clip-path="url(#clip)" transform="scale(2)" opacity="0.5"><rect width="9" height="9" fill="url(#shade)"/></g>
          <use href="#leaf" stroke-width="2"/><circle r="1"/><ellipse rx="2" ry="1"/>
        </svg>
        """;

    // A recording begins with the hash of the SVG text it was made from, and serves no other.
    private const int FingerprintBytes = SHA256.HashSizeInBytes;

    // The text rather than its tree, which takes ten times the memory and is wanted only to split the picture into parts.
    private readonly string svg;
    private readonly Lazy<IReadOnlyList<PicturePart>> parts;
    private readonly Lazy<SKPicture> drawing;
    private readonly Dictionary<SKRect, Picture> crops = [];

    /// <param name="key">The picture's name.</param>
    /// <param name="svg">The drawing.</param>
    /// <param name="recording">Where a recording of the drawing may have been left by the build; it is played back rather than
    /// the SVG parsed, which at start-up takes longer than anything else the first frame needs.</param>
    internal Picture(string key, XElement svg, string? recording = null)
    {
        Key = key;
        this.svg = svg.ToString(SaveOptions.DisableFormatting);
        var box = Numbers(svg, "viewBox");
        ViewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        parts = new(SplitIntoParts);
        drawing = new(() => PlayBack(recording) ?? Parse());
    }

    private Picture(Picture whole, SKRect area) =>
        (Key, svg, parts, drawing, ViewBox) = (whole.Key, whole.svg, whole.parts, whole.drawing, area);

    public string Key { get; }

    /// <summary>The pixels that a raster cache last found for the picture, which it may use again without a look-up.</summary>
    internal RasterCache.Entry? LastRaster { get; set; }

    /// <summary>The drawing's own coordinates; on the field 100 of them make a world unit.</summary>
    public SKRect ViewBox { get; }

    /// <summary>The top-level groups that have a pivot, back to front: the limbs of a figure.</summary>
    public IReadOnlyList<PicturePart> Parts => parts.Value;

    /// <summary>
    /// Gets the SVG library going, which takes longer than any picture does; for a thread with nothing else to do.
    /// </summary>
    public static void WarmUp() => new Picture(nameof(WarmUp), XElement.Parse(Sampler)).Rasterize(1).Image.Dispose();

    /// <summary>
    /// The drawing as Skia's own commands, to be played back in place of the SVG; or null where playing them back does not
    /// give the same pixels as the parsed drawing at each of these widths, as for some gradients.
    /// </summary>
    public byte[]? Record(IEnumerable<int> widths)
    {
        using var commands = Parse();
        using var data = commands.Serialize();
        using var played = SKPicture.Deserialize(data);
        foreach (var width in widths)
        {
            using var parsed = Draw(commands, width);
            using var replayed = Draw(played, width);
            if (!parsed.GetPixelSpan().SequenceEqual(replayed.GetPixelSpan())) return null;
        }

        return [.. Fingerprint(), .. data.AsSpan()];
    }

    /// <summary>Parses the drawing ahead of the first <see cref="Paint"/>; for a thread with nothing else to do.</summary>
    public void PrepareDrawing() => _ = drawing.Value;

    /// <summary>Stretches the drawing itself over a rectangle. That is slow: it is for pixels that are then kept.</summary>
    public void Paint(SKCanvas canvas, SKRect rect) => Paint(canvas, rect, drawing.Value);

    /// <summary>A rectangle of the drawing, in its own coordinates, as a picture that is rasterised by itself.</summary>
    public Picture Crop(SKRect area) => crops.TryGetValue(area, out var crop) ? crop : crops[area] = new Picture(this, area);

    internal Raster Rasterize(int width) => Raster.Trimmed(Draw(drawing.Value, width));

    private void Paint(SKCanvas canvas, SKRect rect, SKPicture commands)
    {
        canvas.Save();
        canvas.Translate(rect.Location);
        canvas.Scale(rect.Width / ViewBox.Width, rect.Height / ViewBox.Height);
        canvas.Translate(-ViewBox.Left, -ViewBox.Top);
        canvas.DrawPicture(commands);
        canvas.Restore();
    }

    private SKBitmap Draw(SKPicture commands, int width)
    {
        var scale = width / ViewBox.Width;
        var height = Math.Max(1, (int)MathF.Round(ViewBox.Height * scale));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Paint(canvas, SKRect.Create(width, height), commands);
        return bitmap;
    }

    private SKPicture? PlayBack(string? recording)
    {
        if (recording is null || !File.Exists(recording)) return null;

        var bytes = File.ReadAllBytes(recording);
        if (bytes.Length <= FingerprintBytes || !bytes.AsSpan(0, FingerprintBytes).SequenceEqual(Fingerprint())) return null;

        // One made by another version of Skia may not be read, and the SVG is then parsed as if there were none.
        using var data = SKData.CreateCopy(bytes.AsSpan(FingerprintBytes));
        return SKPicture.Deserialize(data);
    }

    private byte[] Fingerprint() => SHA256.HashData(Encoding.UTF8.GetBytes(svg));

    /// <summary>The drawing as Skia's commands, in its own coordinates. They are small, and serve every size and crop.</summary>
    private SKPicture Parse()
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var parsed = document.Picture ?? throw new InvalidDataException($"The picture '{Key}' draws nothing.");
        var (scaleX, scaleY) = (ViewBox.Width / parsed.CullRect.Width, ViewBox.Height / parsed.CullRect.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(ViewBox)
            .DrawPicture(parsed, SKMatrix.CreateScaleTranslation(scaleX, scaleY, ViewBox.Left, ViewBox.Top));
        return recorder.EndRecording();
    }

    private List<PicturePart> SplitIntoParts()
    {
        var svg = XElement.Parse(this.svg);
        var definitions = svg.Elements().Where(element => element.Name.LocalName == "defs").ToList();
        return [.. svg.Elements().Where(element => element.Attribute("data-pivot") is not null).Select(group =>
        {
            var id = (string?)group.Attribute("id") ?? "";
            var pivot = Numbers(group, "data-pivot");
            var alone = new XElement(svg.Name, svg.Attributes(), definitions, group);
            return new PicturePart(id, new Vector2(pivot[0], pivot[1]), new Picture($"{Key}#{id}", alone));
        })];
    }

    private float[] Numbers(XElement element, string attribute)
    {
        var text = (string?)element.Attribute(attribute) ?? throw new InvalidDataException($"'{Key}' has no {attribute}.");
        return Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
