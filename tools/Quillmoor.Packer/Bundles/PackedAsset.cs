namespace Quillmoor.Packer;

/// <summary>An asset ready to go into bundles. A sprite has no content of its own: its pixels are in the atlases.</summary>
internal sealed record PackedAsset(string Id, string Kind, byte[]? Content)
{
    public const string Data = "data";
    public const string Text = "text";
    public const string Sprite = "sprite";

    public string? ContentHash { get; } = Content is null ? null : PackCache.Hash(Content);
}
