namespace Quillmoor.Match3.Pieces;

/// <summary>The four cells of a two-by-two piece, from its record's cell at the lower left up and to the right.</summary>
internal static class TwoByTwoCells
{
    /// <summary>
    /// Makes a quarter on each of the four cells, column by column and each bottom up, so that the first is the origin; each quarter
    /// learns the other three. Cells without a slot are left out.
    /// </summary>
    public static List<T> Build<T>(FieldAssistant field, int x, int y, Func<Slot, T> make, Action<T, List<T>> connect)
    {
        var parts = new List<T>();
        for (var i = x; i <= x + 1; i++)
        {
            for (var j = y; j <= y + 1; j++)
            {
                if (field.GetSlot(i, j) is { } slot)
                    parts.Add(make(slot));
            }
        }

        foreach (var part in parts)
            connect(part, [.. parts.Where(other => !ReferenceEquals(other, part))]);
        return parts;
    }

    /// <summary>Half the way from the lower left cell to the upper right one: where the whole piece's picture goes.</summary>
    public static Vector3? ToCentre(FieldAssistant field, int x, int y) =>
        field.GetSlot(x, y) is { } lowerLeft && field.GetSlot(x + 1, y + 1) is { } upperRight
            ? ((upperRight.Transform.Position - lowerLeft.Transform.Position) / 2) with { Z = 0 }
            : null;
}
