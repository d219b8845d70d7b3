namespace Quillmoor.Core;

/// <summary>Gives the drawable on its object a sorting order when it wakes.</summary>
public sealed class MeshSortingOrder : Component
{
    public int order;

    protected override void OnWake() => SceneObject.Require<Drawable>().Order = order;
}
