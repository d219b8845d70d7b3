namespace Quillmoor.Match3.Presentation;

/// <summary>
/// One line of the piece table: the pool a kind of piece or effect comes from, the property that shows it, the templates its
/// prototypes are copied from, and the name of its container.
/// </summary>
public abstract record PoolRow
{
    /// <summary>The pool's key: the name of its property on <see cref="PoolManager"/>, or a name of its own for a newer kind.</summary>
    public required string Pool { get; init; }

    /// <summary>The key of its prototype, or of its ordered list of prototypes.</summary>
    public required string Prototype { get; init; }

    /// <summary>The template's path; with <see cref="Count"/> set, the stem to which each index is appended.</summary>
    public required string Template { get; init; }

    /// <summary>The first index of a list's templates.</summary>
    public int First { get; init; }

    /// <summary>How many templates a list's stem may have; 0 for a single prototype.</summary>
    public int Count { get; init; }

    /// <summary>A list that always has this many pools, however many prototypes were drawn; 0 for one pool per prototype.</summary>
    public int Fixed { get; init; }

    /// <summary>The container's name, with {0} for a list pool's index; none gives the element type's name in brackets.</summary>
    public string? Container { get; init; }

    /// <summary>Whether the pool switches each object off while it waits, where others hide them in an inactive container.</summary>
    public bool Active { get; init; }

    /// <summary>A second look of the prototype, its key and template, which the table's choice puts in its place.</summary>
    public (string Prototype, string Template)? Alternate { get; init; }

    public bool IsList => Count > 0;

    /// <summary>The prototype under a template path, or its ordered list; a template nobody has drawn is left out.</summary>
    internal abstract object? FindPrototypes(string template);

    /// <summary>The row's pool, or its list of pools, over the prototypes found for it.</summary>
    internal abstract object Build(object? prototypes, Transform? container);
}

/// <summary>A row whose pools hand out <typeparamref name="T"/>.</summary>
public sealed record PoolRow<T> : PoolRow where T : Component, IScenePoolable, IPoolable
{
    internal override object? FindPrototypes(string template) => IsList
        ? Enumerable.Range(First, Count).Select(i => Find(template + i)).OfType<T>().ToList()
        : Find(template) ?? (Alternate is { } alternate && template == alternate.Template ? Find(Template) : null);

    internal override object Build(object? prototypes, Transform? container)
    {
        if (!IsList)
            return Make(prototypes as T, Container, container);

        var list = prototypes as List<T> ?? [];
        var count = Fixed > 0 ? Fixed : list.Count;
        return Enumerable.Range(0, count)
            .Select(i => Make(list.ElementAtOrDefault(i), Container == null ? null : string.Format(Container, i), container))
            .ToList();
    }

    private ScenePool<T> Make(T? prototype, string? name, Transform? container) => new(() => Instantiate(prototype), container, name, Active);

    private static T? Find(string path) => Templates.Find(path)?.Get<T>();

    /// <summary>A copy of the prototype, attached nowhere; the pool attaches it.</summary>
    private static T Instantiate(T? prototype) =>
        prototype == null ? throw new InvalidOperationException($"A {typeof(T).Name} prototype of the pool manager is missing.") : prototype.Copy();
}
