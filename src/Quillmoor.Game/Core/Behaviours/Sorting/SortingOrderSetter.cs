namespace Quillmoor.Core;

/// <summary>Moves the sprites and rigs on and below its object forwards or backwards together.</summary>
public sealed class SortingOrderSetter : Component
{
    /// <summary>Adds to their orders.</summary>
    public void SetOrder(int order)
    {
        foreach (var drawable in SceneObject.GetAllInChildren<Drawable>().Where(drawable => drawable is SpriteView or RigView))
            drawable.Order += order;
    }
}
