using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.UI;

/// <summary>Parks idle interface elements and hands them out again. The default value is a pool that has not been built.</summary>
public readonly struct UIPool<T> where T : Component, IPoolableObject
{
    private readonly List<T>? _itemPool;
    private readonly List<T>? _activedPool;
    private readonly Transform _poolParent;
    private readonly Transform _baseTransform;
    private readonly T _baseObject;
    private readonly bool _needChangeParent;

    /// <param name="baseObject">What the elements are copied from.</param>
    /// <param name="baseParent">Where elements go when they are handed out.</param>
    /// <param name="startSize">How many to make ahead.</param>
    /// <param name="parentGameObjcet">Where free elements are parked; without it, under the window manager.</param>
    /// <param name="async">Makes none ahead, but each when it is first needed.</param>
    public UIPool(T baseObject, Transform baseParent, int startSize, SceneObject? parentGameObjcet, bool async = false)
    {
        _baseObject = baseObject;
        _baseTransform = baseParent;
        _poolParent = parentGameObjcet != null ? parentGameObjcet.Transform : MakeParkingPlace(baseObject.Name);
        _needChangeParent = _poolParent != baseParent;
        _itemPool = new List<T>(startSize);
        _activedPool = [];
        for (var i = 0; i < startSize && !async; i++)
            Instantiate(notAddToPool: false);
    }

    [MemberNotNullWhen(true, nameof(_itemPool), nameof(_activedPool))]
    private bool IsBuilt => _itemPool is not null && _activedPool is not null;

    public T Instantiate(bool notAddToPool)
    {
        var item = _baseObject.Copy(_poolParent);
        item.SceneObject.SetActive(false);
        item.Transform.LocalScale = Vector3.One;
        if (!notAddToPool)
            _itemPool?.Add(item);
        item.InitPool();
        return item;
    }

    public T? Get(bool createWhenNoneLeft) => Get(_baseTransform, createWhenNoneLeft);

    public T? Get(Transform cTransform, bool createWhenNoneLeft)
    {
        if (!IsBuilt)
        {
            Log.Error("Error: pool not created!");
            return null;
        }

        if (_itemPool.Count == 0 && !createWhenNoneLeft)
            return null;

        var item = _itemPool.Count > 0 ? _itemPool[^1] : Instantiate(notAddToPool: true);
        _itemPool.Remove(item);
        _activedPool.Add(item);
        if (_needChangeParent)
            item.Transform.SetParent(cTransform, keepWorldPlacement: false);
        item.Transform.LocalScale = Vector3.One;
        item.Transform.LocalPosition = item.Transform.LocalPosition with { Z = 0 };
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Takes an element back. One that is not handed out is ignored, so that it is never parked twice.</summary>
    public void Destroy(T? item)
    {
        if (item == null || !IsBuilt || !_activedPool.Remove(item))
            return;

        if (_needChangeParent)
        {
            item.Transform.SetParent(_poolParent, keepWorldPlacement: false);
            item.Transform.LocalScale = Vector3.One;
        }

        item.SceneObject.SetActive(false);
        _itemPool.Add(item);
        item.Reset();
    }

    public void DestroyAll() => DestroyWhere(static _ => true);

    public void DestroyAllFrom(Transform cTransform) => DestroyWhere(item => item.Transform.Parent == cTransform);

    /// <summary>The live list of the elements that are handed out.</summary>
    public List<T> GetActived() => _activedPool ?? [];

    private static Transform MakeParkingPlace(string elementName)
    {
        var place = new SceneObject($"{elementName}_PoolParent", new LayoutRect()).Transform;
        place.SetParent(UIMainController.Instance.poolContainer, keepWorldPlacement: false);
        return place;
    }

    private void DestroyWhere(Func<T, bool> condition)
    {
        foreach (var item in GetActived().Where(condition).Reverse())
            Destroy(item);
    }
}
