namespace Quillmoor.Engine.Rendering;

/// <summary>Makes everything under an object sort as one thing, so that nothing else can come between its parts.</summary>
public sealed class DrawGroup : Component, ISorted
{
    private static readonly Dictionary<Transform, DrawGroup> Active = [];

    [NotCopied]
    private DrawQueue? _members;

    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int Order { get; set; }

    internal DrawQueue Members => _members ??= new DrawQueue();

    /// <summary>The nearest group on or above a transform.</summary>
    internal static DrawGroup? Enclosing(Transform? transform)
    {
        for (; transform is not null && Active.Count > 0; transform = transform.Parent)
        {
            if (Active.TryGetValue(transform, out var group))
                return group;
        }

        return null;
    }

    protected override void OnEnabled() => Active[Transform] = this;

    protected override void OnDisabled() => Active.Remove(Transform);
}
