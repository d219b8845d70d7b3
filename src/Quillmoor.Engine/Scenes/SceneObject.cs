using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Scenes;

/// <summary>A named node of a scene: a transform and the components on it.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an object in the active scene or, inside a template's builder, a sleeping one.</summary>
    /// <param name="name">Its name, which need not be unique.</param>
    /// <param name="transform">A <see cref="Scenes.LayoutRect"/> for an interface object; by default a plain transform.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        IsPrototype = Templates.IsBuilding;
        IsActive = !IsPrototype;
        Transform = transform ?? new Transform();
        Add(Transform);
        JoinScene(SceneStack.Active);
    }

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public LayoutRect LayoutRect => Transform as LayoutRect ?? throw new InvalidOperationException($"{Name} is no interface object.");

    /// <summary>Whether it is part of a template: it never wakes, and is there to be copied.</summary>
    public bool IsPrototype { get; private set; }

    /// <summary>The layer by which cameras and pointer rays choose objects.</summary>
    public string Layer { get; set; } = "Default";

    public string Tag { get; set; } = "";

    public IReadOnlyList<Component> Components => _components;

    public override bool IsDoomed => base.IsDoomed || Transform.Parent?.SceneObject.IsDoomed == true;

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already on an object.");

        component.SceneObject = this;
        _components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and gives the object back, for builders.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts children, which keep their local placement, and gives the object back, for builders.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Sets the local position and gives the object back, for builders.</summary>
    public SceneObject PlacedAt(float x, float y, float z = 0)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Switches the object off and gives it back, for builders.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the object's template is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches the object itself and then its descendants, depth first, passing over children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.IsActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, adding to a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches the object itself and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    internal void Remove(Component component) => _components.Remove(component);

    internal void Tell(Callback callback)
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Call(callback);
    }
}
