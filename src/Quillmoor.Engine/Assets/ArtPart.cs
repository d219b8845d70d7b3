namespace Quillmoor.Engine.Assets;

/// <summary>A named group of a cut-out drawing.</summary>
/// <param name="Offset">Where its pivot lies from the whole drawing's pivot, in world units.</param>
public readonly record struct ArtPart(string Id, Sprite Sprite, Vector2 Offset);
