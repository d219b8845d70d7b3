namespace Quillmoor.Content;

/// <summary>A font as content: the system families that it is drawn from, to which the font pack and fallbacks can add.</summary>
public sealed class FontAsset : DataAsset
{
    public string[] families = [];
    public bool isBold;
    public float lineHeight = 1.2f;

    [NonSerialized] private readonly List<FontAsset> _fallbacks = [];
    [NonSerialized] private Font? _font;

    /// <summary>What a label draws with after its font was taken away.</summary>
    public static Font Unset => Font.Body;

    /// <summary>The font pack's entry with the faces of its script, once that is attached.</summary>
    public FontAsset? Atlas { get; private set; }

    public IReadOnlyList<FontAsset> Fallbacks => _fallbacks;

    public Font Font => _font ??=
        new Font(Name, isBold, lineHeight,
            [.. families, .. Atlas?.families ?? [], .. _fallbacks.SelectMany(fallback => fallback.families)]);

    public void AttachAtlas(FontAsset? atlas) => (Atlas, _font) = (atlas, null);

    public void AddFallback(FontAsset fallback)
    {
        _fallbacks.Add(fallback);
        _font = null;
    }

    internal static FontAsset? BuiltIn(string name) => Resources.Load<FontAsset>($"Fonts/{name}");
}
