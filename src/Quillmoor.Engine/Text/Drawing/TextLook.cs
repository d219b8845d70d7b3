namespace Quillmoor.Engine.Text;

/// <summary>Everything that decides the pixels of a text once its characters are placed.</summary>
internal readonly record struct TextLook(
    Color Color,
    TextGradient? Gradient,
    TextOutline? Outline,
    TextShadow? Shadow,
    int VisibleCharacters);
