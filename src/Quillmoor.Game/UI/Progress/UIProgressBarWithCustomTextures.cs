namespace Quillmoor.UI;

/// <summary>A bar with markers whose fill changes its sprite at each of them, and has a sprite of its own for being full.</summary>
public sealed class UIProgressBarWithCustomTextures : UIProgressBarWithCustomParts
{
    /// <summary>The template lists its sprites: one for the start of the bar, then one for each marker.</summary>
    public ComplexImage m_ComplexImage = null!;

    private List<ComplexImage.SpritePart>? _authoredParts;

    public List<ComplexImage.SpritePart> SpriteParts { get; set; } = [];

    public ComplexImage.SpritePart FullSpritePart { get; set; }

    /// <summary>Kept apart, as the image's own list is replaced each time the bar is shown.</summary>
    private List<ComplexImage.SpritePart> AuthoredParts => _authoredParts ??= m_ComplexImage.sprites;

    public override void CreatePart(int index, int value)
    {
        base.CreatePart(index, value);
        if (index >= AuthoredParts.Count - 1)
            return;

        var part = new ComplexImage.SpritePart(AuthoredParts[index + 1].sprite, ShareOf(value));
        if (!SpriteParts.Contains(part))
            SpriteParts.Add(part);
    }

    public override void SetData(int maxValue, int needValue, int oldValue, bool needAnimation, bool isFull)
    {
        SetData((float)maxValue, needValue, oldValue, needAnimation);
        m_ComplexImage.sprites = isFull ? [FullSpritePart] : [.. SpriteParts];
        if (m_Parts.Count > 1)
            m_Parts[^1].Image.Enabled = false;
    }
}
