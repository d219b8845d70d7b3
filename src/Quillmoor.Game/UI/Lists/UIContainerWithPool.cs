namespace Quillmoor.UI;

/// <summary>A list that parks its elements for reuse instead of destroying them.</summary>
public abstract class UIContainerWithPool<T, TOrigin> : UIContainer<T, TOrigin> where T : UIObject<TOrigin>
{
    public int initialPoolSize;

    /// <summary>Where free elements are parked; without it, under the window manager.</summary>
    public SceneObject? poolContainer;

    protected UIPool<T> _elementsPool;

    /// <summary>Builds the pool. The list's window calls it when it is created, before anything is added.</summary>
    public void Init() => _elementsPool = new UIPool<T>(elementTemplate, elementsRoot, initialPoolSize, poolContainer);

    protected override T GetInstance(TOrigin origin) =>
        _elementsPool.Get(createWhenNoneLeft: true) ?? throw new InvalidOperationException($"{this} was filled before its Init.");

    protected override void DestroyInstance(T element) => _elementsPool.Destroy(element);

    protected override void DestroyAllInstances() => _elementsPool.DestroyAll();
}
