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

    /// <summary>
    /// The clipping box that cuts a label's lines where it cannot be scrolled to show them, such as a page too short for its
    /// paragraph; a list's rows cut at the ends of the list it scrolls are meant.
    /// </summary>
    public Transform? CutOffBy()
    {
        if (Source is not Label { IsClipped: false, CharacterCount: > 0 } label)
            return null;

        var lines = Projection.Enclose(label.TextBounds, label.LayoutRect.LocalToScreen());
        for (var node = label.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<ClipRect>() is not { Enabled: true } clip)
                continue;

            var window = clip.LayoutRect.ScreenRect();
            var scroll = ScrollingIn(node);
            var across = scroll?.Horizontal != true && (lines.X < window.X - CutSlack || lines.XMax > window.XMax + CutSlack);
            var down = scroll?.Vertical != true && (lines.Y < window.Y - CutSlack || lines.YMax > window.YMax + CutSlack);
            if (across || down)
                return node;
        }

        return null;
    }

    /// <summary>The scroll view, on the viewport or above it, that moves what the viewport shows.</summary>
    private static ScrollView? ScrollingIn(Transform viewport)
    {
        for (var node = viewport; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<ScrollView>() is { } scroll && scroll.Viewport.Transform == viewport)
                return scroll;
        }

        return null;
    }

    // Glyphs' side bearings may reach a pixel or two past the box that holds them without showing a cut.
    private const float CutSlack = 2;

    private static Camera? CameraOf(Component component) => Camera.All.LastOrDefault(camera => camera.Shows(component.SceneObject));
}
