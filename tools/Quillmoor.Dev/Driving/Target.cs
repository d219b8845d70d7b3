namespace Quillmoor.Dev;

/// <summary>
/// What a script points at: an object by its name, or by names from an ancestor down ("Settings/Close"); a text, or a piece of one;
/// or a point "x,y" in pixels from the top left, as in a picture.
/// </summary>
public sealed class Target(string description)
{
    private static readonly Vector2[] PlacesToTry =
        [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    private readonly string[] _names = description.Split('/');

    public bool IsOnScreen => Find().Count > 0;

    /// <summary>Where a press would reach the target now; none while it is absent or covered.</summary>
    public Vector2? ReachablePoint()
    {
        if (StepDefinition.ParsePoint(description) is { } point)
            return new Vector2(point.X, Screen.Height - point.Y);

        return (from match in Find()
                from place in PlacesToTry
                let at = match.Sight.Area.Min + match.Sight.Area.Size * place
                where Reaches(at, match.Owner)
                select (Vector2?)at).FirstOrDefault();
    }

    /// <summary>What stands over the target's middle, when it is on the screen.</summary>
    public SceneObject? Cover() => Find() is [var first, ..] ? PointerDispatcher.ObjectAt(first.Sight.Area.Center) : null;

    /// <summary>Why there is no <see cref="ReachablePoint"/>.</summary>
    public string Obstacle() => Find() is [var first, ..]
        ? $"{this} is covered by {PointerDispatcher.ObjectAt(first.Sight.Area.Center)?.Transform.Path}"
        : $"{this} is not on the screen";

    /// <summary>The texts on and under the target.</summary>
    public IEnumerable<string> Texts() => Find().Select(match => match.Sight.Text).OfType<string>();

    public override string ToString() => $"\"{description}\"";

    private static bool Reaches(Vector2 point, Transform owner)
    {
        if (PointerDispatcher.ObjectAt(point)?.Transform is not { } hit)
            return owner is not LayoutRect;

        // A window that takes clicks itself does not pass them on to a button that is still covered.
        var receiver = PointerDispatcher.ClickReceiverAt(point)?.Transform ?? hit;
        var control = owner.SceneObject.GetInParents<Control>();
        return hit.IsWithin(owner) || (owner.IsWithin(receiver) && (control == null || receiver.IsWithin(control.Transform)));
    }

    /// <summary>The best kind of match that there is: by name, by whole text, or by a piece of a text.</summary>
    private List<(Sight Sight, Transform Owner)> Find()
    {
        var sights = Sight.All();
        List<(Sight, Transform)> Matching(Func<Sight, Transform?> ownerOf) =>
            [.. from sight in sights let owner = ownerOf(sight) where owner is not null select (sight, owner)];

        Func<Sight, Transform?>[] rules =
        [
            sight => NamedAncestor(sight.Transform, _names.Length - 1),
            sight => string.Equals(sight.Text, description, StringComparison.OrdinalIgnoreCase) ? sight.Transform : null,
            sight => sight.Text?.Contains(description, StringComparison.OrdinalIgnoreCase) == true ? sight.Transform : null,
        ];
        return rules.Select(Matching).FirstOrDefault(matches => matches.Count > 0) ?? [];
    }

    private Transform? NamedAncestor(Transform? node, int nameIndex)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Name == _names[nameIndex] && (nameIndex == 0 || NamedAncestor(node.Parent, nameIndex - 1) is not null))
                return node;
        }

        return null;
    }
}
