namespace Quillmoor.Match3.Presentation;

/// <summary>
/// Between the board and the level's interface over it. The interface stands on its canvases in a world of its own, which the
/// board's camera does not see: what flies from one to the other aims at the point that the screen shows at its target's place.
/// </summary>
public static class ScreenPlace
{
    /// <summary>The point of the board under a point of the interface, seen through the canvas that holds <paramref name="within"/>.</summary>
    public static Vector3 OnBoard(Vector3 inInterface, SceneObject within)
    {
        if (!FieldCamera.HasInstance)
            return inInterface;
        var onScreen = within.GetInParents<UiCanvas>()?.WorldToScreen(inInterface) ?? inInterface.XY;
        return FieldCamera.ScreenToWorldPoint(new Vector3(onScreen, 0)) with { Z = 0 };
    }

    /// <summary>The point of the interface over a point of the board, in the canvas that holds <paramref name="within"/>.</summary>
    public static Vector3 InInterface(Vector3 onBoard, SceneObject within)
    {
        if (!FieldCamera.HasInstance)
            return onBoard;
        var onScreen = FieldCamera.WorldToScreenPoint(onBoard).XY;
        return within.GetInParents<UiCanvas>()?.ScreenToWorld(onScreen) ?? new Vector3(onScreen, 0);
    }
}
