/*
 * Builds the band that RibbonView draws, in screen pixels. The caller runs Clear, then Add for
 * each point, then Draw, which makes a rung of four vertices per kept point and joins neighbouring
 * rungs with triangles. The lists are refilled for each band, so an instance holds one band at a
 * time.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Rendering;

/// <summary>Turns a row of screen points into a band of triangles with mitred corners.</summary>
internal sealed class Ribbon
{
    /// <summary>
    /// In pixels. Neighbours kept further apart than this give each segment a direction to
    /// normalise and the band a length above zero.
    /// </summary>
    private const float LeastStep = 0.05f;
    private const float LongestMitre = 2;

    private readonly List<Vector2> _points = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public void Clear() => _points.Clear();

    public void Add(Vector2 point)
    {
        if (_points.Count == 0 || Vector2.Distance(_points[^1], point) > LeastStep)
            _points.Add(point);
    }

    public void Draw(Painter painter, Sprite? sprite, bool loop, (float Width, Color Color) start, (float Width, Color Color) end)
    {
        if (_points.Count < 2)
            return;

        // Add drops this repeat when the last point already lies on the first.
        if (loop)
            Add(_points[0]);

        _vertices.Clear();
        _indices.Clear();
        var (length, travelled) = (Length(), 0f);
        for (var i = 0; i < _points.Count; i++)
        {
            travelled += i > 0 ? Vector2.Distance(_points[i - 1], _points[i]) : 0;
            var along = travelled / length;
            var halfWidth = float.Lerp(start.Width, end.Width, along) / 2;
            AddRung(_points[i], SideAt(i), halfWidth, along, Color.Lerp(start.Color, end.Color, along));
        }

        painter.DrawTriangles(sprite, CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
    }

    private float Length()
    {
        var length = 0f;
        for (var i = 1; i < _points.Count; i++)
            length += Vector2.Distance(_points[i - 1], _points[i]);

        return length;
    }

    /// <summary>From a point to the band's left edge, for a half width of one.</summary>
    private Vector2 SideAt(int index)
    {
        var last = _points.Count - 1;
        // Judged by distance rather than by the loop flag, so a row that ends where it began gets
        // a joined corner too.
        var closed = Vector2.Distance(_points[0], _points[last]) <= LeastStep;
        var before = NormalOf(index > 0 ? index - 1 : closed ? last - 1 : 0);
        var after = NormalOf(index < last ? index : closed ? 0 : last - 1);
        var mitre = before + after;
        // Two unit normals at a turn of angle a sum to length 2cos(a/2), so 2 / length keeps the
        // width through the corner: a right angle gives 1.414. The cap takes over beyond 120
        // degrees, and at a near reversal, where the normals cancel out, the next segment's normal
        // serves.
        return mitre.Length() < 0.01f ? after : Vector2.Normalize(mitre) * Math.Min(2 / mitre.Length(), LongestMitre);
    }

    private Vector2 NormalOf(int segment)
    {
        var direction = Vector2.Normalize(_points[segment + 1] - _points[segment]);
        return new Vector2(-direction.Y, direction.X);
    }

    // Triangles are not anti-aliased, so each rung ends in a pixel that fades out.
    private void AddRung(Vector2 point, Vector2 side, float halfWidth, float along, Color color)
    {
        const int Corners = 4;
        // A half width of 3 is opaque up to 2.5 and gone at 3.5; one of 0.25 has no opaque breadth
        // and fades out by 0.75.
        var (inner, outer) = (side * Math.Max(0, halfWidth - 0.5f), side * (halfWidth + 0.5f));
        var first = _vertices.Count;
        _vertices.Add(new Vertex(point - outer, new Vector2(along, 0), color.WithAlpha(0)));
        _vertices.Add(new Vertex(point - inner, new Vector2(along, 0.01f), color));
        _vertices.Add(new Vertex(point + inner, new Vector2(along, 0.99f), color));
        _vertices.Add(new Vertex(point + outer, new Vector2(along, 1), color.WithAlpha(0)));

        // The first rung has none behind it; each later one adds three quads, 18 indices.
        for (var here = first; first > 0 && here < first + Corners - 1; here++)
        {
            var behind = here - Corners;
            _indices.AddRange((ushort)behind, (ushort)(behind + 1), (ushort)here, (ushort)here, (ushort)(behind + 1), (ushort)(here + 1));
        }
    }
}
