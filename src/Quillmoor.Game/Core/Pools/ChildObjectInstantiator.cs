namespace Quillmoor.Core;

/// <summary>Puts a copy of each template at the origin of each target when it wakes.</summary>
public sealed class ChildObjectInstantiator : Component
{
    public ChildObjectSet[] Sets = [];

    protected override void OnWake()
    {
        foreach (var set in Sets)
        {
            foreach (var template in set.Templates)
            {
                foreach (var root in set.TargetRoots)
                    template.Copy(root.Position, root.Rotation).Transform.SetParent(root);
            }
        }
    }

    public sealed record ChildObjectSet(SceneObject[] Templates, Transform[] TargetRoots);
}
