namespace Quillmoor.Dev;

/// <summary>One thing that a player can see or press: a graphic, a drawable or a hit box, with its place in screen pixels.</summary>
public readonly record struct Sight(Component Source, Rect Area)
{
    private const float Faintest = 0.02f;

    public Transform Transform => Source.Transform;

    public string? Text => Source switch
    {
        Label label => label.PlainText,
        WorldLabel label => label.Text,
        _ => null,
    };

    /// <summary>Everything on the screen now, in the order of the scenes' trees. What is covered by something else counts too.</summary>
    public static List<Sight> All()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return
        [
            .. from component in SceneStack.FindAll<Component>()
               where component.IsLive
               let area = AreaOf(component)?.Intersect(screen)
               where area is { IsEmpty: false }
               select new Sight(component, area.Value),
        ];
    }

    private static Rect? AreaOf(Component component) => component switch
    {
        Graphic graphic => AreaOf(graphic),
        Drawable drawable when CameraOf(drawable) is { } camera && drawable.IsSeenBy(camera) && drawable.LocalBounds is { } bounds =>
            Projection.Enclose(bounds, drawable.ToScreen(camera)),
        HitBox box when CameraOf(box) is { } camera => Rect.Around(camera.WorldToScreen(box.WorldCenter).XY, Vector2.One),
        _ => null,
    };

    private static Rect? AreaOf(Graphic graphic)
    {
        if (graphic.SceneObject.GetInParents<UiCanvas>() is not { Enabled: true })
            return null;

        var (area, alpha) = (graphic.LayoutRect.ScreenRect(), graphic is Label ? graphic.Alpha : 1);
        for (var node = graphic.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<FadeGroup>() is { Enabled: true } fade)
                alpha *= fade.Alpha;
            if (node.SceneObject.Get<ClipRect>() is { Enabled: true } clip)
                area = area.Intersect(clip.LayoutRect.ScreenRect());
        }

        return alpha > Faintest ? area : null;
    }

    private static Camera? CameraOf(Component component) => Camera.All.LastOrDefault(camera => camera.Shows(component.SceneObject));
}
