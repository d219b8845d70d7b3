namespace Quillmoor.Engine.Text;

/// <summary>A hard copy of the outlined characters behind them. Its offset is in font sizes, y upwards.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset)
{
    /// <summary>A shadow that falls a little, straight down.</summary>
    public TextShadow(Color color)
        : this(color, new Vector2(0, -0.05f))
    {
    }
}
