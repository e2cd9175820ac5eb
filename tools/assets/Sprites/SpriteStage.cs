/*
 * Turns each sprite in the sheets into a PNG of its own. Build first makes a self-contained svg
 * text from each sprite, on one thread, and only then rasterises the texts in parallel, so the
 * threads share strings and not XML trees.
 */
using System.Xml.Linq;
using Corvalle.Content;
using SkiaSharp;
using Svg.Skia;

namespace Corvalle.Assets;

/// <summary>
/// Rasterises the sheets in assets/sprites. Each svg element directly inside a sheet is one sprite, named by its id and
/// sized in canvas units. It may use what its own sheet and the common one define.
/// </summary>
internal sealed class SpriteStage : IAssetStage
{
    private const string Sources = "assets/sprites";
    private const string CommonSheet = "common.svg";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public string OutputFolder => "Sprites";

    public IReadOnlyList<string> Inputs => [Sources, "tools/assets/Sprites"];

    public void Build(string repository, string output)
    {
        string folder = Path.Combine(repository, Sources);
        XElement common = XElement.Load(Path.Combine(folder, CommonSheet));
        // The common sheet matches the pattern too, so an svg directly inside it also becomes a
        // sprite. An id that is missing, or used twice even in different sheets, throws here,
        // before anything is drawn.
        Dictionary<string, string> drawings = Directory.EnumerateFiles(folder, "*.svg")
            .SelectMany(file => XElement.Load(file).Elements(Svg + "svg"))
            .ToDictionary(sprite => sprite.Attribute("id")!.Value, sprite => StandAlone(sprite, common));
        Parallel.ForEach(drawings, drawing => Rasterise(drawing.Value, Path.Combine(output, drawing.Key + ".png")));
    }

    /// <summary>
    /// An element that already has a parent is cloned when added to a new one, so the sheets stay
    /// unchanged and the common defs serve each sprite in turn.
    /// </summary>
    private static string StandAlone(XElement sprite, XElement common) =>
        new XElement(
            Svg + "svg",
            sprite.Attributes().Where(attribute => attribute.Name != "id"),
            common.Elements(Svg + "defs"),
            sprite.Parent!.Elements(Svg + "defs"),
            sprite.Elements()).ToString();

    private static void Rasterise(string drawing, string file)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(drawing) ?? throw new InvalidDataException($"The drawing for {file} is empty.");
        SKSize size = picture.CullRect.Size;
        // The casts drop fractions: at 2 pixels per unit, a width of 10.3 gives 20 pixels.
        using var bitmap = new SKBitmap((int)(size.Width * Sprites.PixelsPerUnit), (int)(size.Height * Sprites.PixelsPerUnit));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Sprites.PixelsPerUnit);
        canvas.DrawPicture(picture);
        using FileStream stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }
}
