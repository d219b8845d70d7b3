namespace Quillmoor.Economy;

/// <summary>How a gift's widget leaves its box and flies to the map screen, shared by the boxes of products and of gift nodes.</summary>
internal static class GiftFlights
{
    /// <summary>The tilt of a widget as it comes out, a degree on each axis, so that it never sits perfectly square.</summary>
    private static readonly Vector3 ComingOutAngles = Vector3.One;

    /// <summary>Plays the box's opening and waits as long as it lasts; a box without an animation opens at once.</summary>
    public static IEnumerator<Wait> Open(ClipPlayer? box, string animation)
    {
        if (box == null)
            yield break;

        box.Play(animation);
        yield return Wait.Seconds(box.LengthOf(animation));
    }

    /// <summary>Places a new widget on its spawn point, shown and in front of its siblings.</summary>
    public static void ComeOutAt(Transform widget, Transform spawnPosition)
    {
        widget.Position = spawnPosition.Position;
        widget.SceneObject.SetActive(true);
        widget.MoveToLast();
        widget.LocalScale = Vector3.One;
        widget.LocalAngles = ComingOutAngles;
    }

    /// <summary>Flies the widget from the show position to the target on the map screen and destroys it there.</summary>
    public static Sequence FlyToHud(SceneObject widget, Transform showPosition, SceneObject target, float duration, float delay)
    {
        var flight = new Sequence().Append(widget.FlyToPoint(showPosition.SceneObject, target, duration).Delayed(delay));
        flight.Then(widget.Destroy);
        widget.Transform.SetParent(UIMainController.Instance.windowsRoot, keepWorldPlacement: true);
        return flight;
    }
}
