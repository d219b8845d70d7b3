namespace Quillmoor.Engine.Text;

/// <summary>The cell of one character, in its label's own space. Moving the corners moves, turns and stretches the character.</summary>
public record struct CharacterQuad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    /// <summary>The height of the line that the character stands on.</summary>
    public float Baseline { get; init; }

    /// <summary>False for blanks and line breaks.</summary>
    public bool IsVisible { get; init; }

    internal readonly Rect Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(BottomLeft, TopLeft), Vector2.Min(TopRight, BottomRight));
            var max = Vector2.Max(Vector2.Max(BottomLeft, TopLeft), Vector2.Max(TopRight, BottomRight));
            return new Rect(min, max - min);
        }
    }

    public void Transform(Matrix3x2 matrix)
    {
        BottomLeft = Vector2.Transform(BottomLeft, matrix);
        TopLeft = Vector2.Transform(TopLeft, matrix);
        TopRight = Vector2.Transform(TopRight, matrix);
        BottomRight = Vector2.Transform(BottomRight, matrix);
    }
}
