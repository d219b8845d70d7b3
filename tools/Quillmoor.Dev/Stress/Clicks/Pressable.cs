namespace Quillmoor.Dev;

/// <summary>What on the screen answers a press now, uncovered, with the point to press it at.</summary>
internal static class Pressable
{
    public static List<(string Name, string Path, Vector2 Point)> All() =>
    [
        .. from sight in Sight.All()
           where sight.Source.SceneObject.Get<IClickHandler>() is not null && Reaches(sight)
           select (sight.Transform.Name, sight.Transform.Path, sight.Area.Center),
    ];

    /// <summary>A press at its middle lands on it, or on what takes presses for it; not on a shade or a window over it.</summary>
    private static bool Reaches(Sight sight) =>
        PointerDispatcher.ClickReceiverAt(sight.Area.Center)?.Transform is { } receiver
        && (receiver.IsWithin(sight.Transform) || sight.Transform.IsWithin(receiver));
}
