namespace Quillmoor.Engine.Scenes;

/// <summary>Something drawn in a colour that tweens and clips may change.</summary>
public interface ITinted : IFaded
{
    Color Color { get; set; }

    float IFaded.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
