namespace Quillmoor.UI;

/// <summary>A list with one element for each data object, found again by the object's key.</summary>
public abstract class UIContainer<T, TOrigin> : Component where T : UIObject<TOrigin>
{
    /// <summary>It must lie outside <see cref="elementsRoot"/>, whose children <see cref="Clear"/> destroys.</summary>
    public T elementTemplate = null!;

    public LayoutRect elementsRoot = null!;

    protected readonly Dictionary<string, T> _elements = [];

    /// <summary>Adds to what is there; call <see cref="Clear"/> first to refill the list.</summary>
    public virtual void Init(IEnumerable<TOrigin> origins)
    {
        foreach (var origin in origins)
            Add(origin);
    }

    public virtual bool Contains(TOrigin origin) => _elements.ContainsKey(GetKey(origin));

    public virtual T GetByOrigin(TOrigin origin) => _elements[GetKey(origin)];

    /// <summary>The live map of the elements, by key.</summary>
    public virtual Dictionary<string, T> GetAllItems() => _elements;

    /// <summary>A key that no other data object of this list has.</summary>
    public abstract string GetKey(TOrigin origin);

    public virtual T Add(TOrigin origin)
    {
        var element = GetInstance(origin);
        element.SceneObject.SetActive(true);
        element.Transform.SetParent(elementsRoot, keepWorldPlacement: false);
        element.Transform.MoveToLast();
        element.Origin = origin;
        _elements.Add(GetKey(origin), element);
        return element;
    }

    public virtual void Remove(T element)
    {
        _elements.Remove(GetKey(element.Origin));
        DestroyInstance(element);
    }

    public virtual void Remove(TOrigin origin) => Remove(GetByOrigin(origin));

    public virtual void Clear()
    {
        DestroyAllInstances();
        _elements.Clear();
    }

    /// <summary>The action must not add or remove elements.</summary>
    public void Foreach(Action<T> action)
    {
        foreach (var element in _elements.Values)
            action(element);
    }

    public void Foreach(Func<KeyValuePair<string, T>, bool>? predicate, Action<T>? action)
    {
        if (predicate is null || action is null)
            return;

        foreach (var (_, element) in _elements.Where(predicate))
            action(element);
    }

    protected virtual T GetInstance(TOrigin origin) => elementTemplate.Copy();

    protected virtual void DestroyInstance(T element) => element.SceneObject.Destroy();

    protected virtual void DestroyAllInstances() => elementsRoot.DestroyChildren();
}
