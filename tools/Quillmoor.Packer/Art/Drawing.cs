using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Packer;

/// <summary>An SVG file, which gives one sprite, and one more for each named top-level group if it is a cut-out.</summary>
internal sealed class Drawing
{
    private readonly string _path;
    private readonly XElement _root;
    private readonly SKRect _viewBox;
    private readonly SKSizeI _size;
    private readonly float _scale;
    private readonly float _pixelsPerUnit;

    public Drawing(string path, byte[] svg)
    {
        _path = path;
        _root = XElement.Load(new MemoryStream(svg));
        var box = Numbers(_root, "viewBox", 4) ?? throw new InvalidDataException("the root has no viewBox");
        _viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        _scale = Numbers(_root, "data-scale", 1)?[0] ?? 1;
        var hasWidth = float.TryParse((string?)_root.Attribute("width"), CultureInfo.InvariantCulture, out var width);
        _pixelsPerUnit = hasWidth ? width / _viewBox.Width : 1;
        _size = new SKSizeI(Packed(_viewBox.Width), Packed(_viewBox.Height));
    }

    private SKPoint Pivot =>
        PivotOf(_root) ?? (_viewBox.Left < 0 || _viewBox.Top < 0 ? default : new SKPoint(_viewBox.MidX, _viewBox.MidY));

    public IEnumerable<Picture> Draw()
    {
        // A file of pieces that are only ever put on another drawing ("only") gives its parts without the whole.
        var parts = (string?)_root.Attribute("data-parts");
        if (parts != "only")
        {
            using var whole = Render(new XElement(_root));
            var slice = (Numbers(_root, "data-slice", 4) ?? new float[4]).Select(margin => margin * _pixelsPerUnit);
            yield return Cut(whole, SKRectI.Create(_size), _path, Pivot, [.. slice]);
        }

        if (parts is not ("true" or "only"))
            yield break;

        foreach (var (order, group) in _root.Elements().Where(element => element.Name.LocalName == "g" && IdOf(element) is not null)
            .Index())
        {
            using var part = Render(Isolate(IdOf(group)));
            var pivot = PivotOf(group) ?? Pivot;
            yield return Cut(part, PaintedArea(part), $"{_path}#{IdOf(group)}", pivot, new float[4]) with
            {
                Offset = [(pivot.X - Pivot.X) * _pixelsPerUnit, (Pivot.Y - pivot.Y) * _pixelsPerUnit],
                Order = order,
            };
        }
    }

    private int Packed(float length) => Math.Max(1, (int)MathF.Round(length * _pixelsPerUnit * _scale));

    /// <summary>A copy that shows one group. The rest moves into definitions, as the group may refer to it.</summary>
    private XElement Isolate(string? id)
    {
        var part = new XElement(_root.Elements().First(element => IdOf(element) == id));
        // A part that the whole picture hides, such as a second mouth, is still a sprite of its own.
        part.SetAttributeValue("display", null);
        var rest = new XElement(_root.Name.Namespace + "defs", _root.Elements().Where(element => IdOf(element) != id));
        return new XElement(_root.Name, _root.Attributes(), rest, part);
    }

    private SKBitmap Render(XElement root)
    {
        root.SetAttributeValue("width", _size.Width);
        root.SetAttributeValue("height", _size.Height);
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException("it cannot be drawn");
        var bitmap = new SKBitmap(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private Picture Cut(SKBitmap bitmap, SKRectI area, string path, SKPoint pivot, float[] slice)
    {
        var x = (pivot.X - _viewBox.Left) / _viewBox.Width * _size.Width;
        var y = (pivot.Y - _viewBox.Top) / _viewBox.Height * _size.Height;
        float[] fractions = [(x - area.Left) / area.Width, (area.Bottom - y) / area.Height];
        return new Picture(path, area.Width, area.Height, fractions, slice, _scale, AtlasPage.Encode(bitmap, area));
    }

    /// <summary>The bounds of what is not transparent, and a clear pixel around them so that turned edges stay smooth.</summary>
    private static SKRectI PaintedArea(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return right < 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), SKRectI.Create(width, height));
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static SKPoint? PivotOf(XElement element) => Numbers(element, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : null;

    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        var words = ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is not null && words.Length != count)
            throw new InvalidDataException($"{attribute} takes {count} numbers");
        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}
