/*
 * Covers the view by animating the blinds' anchors, so they fit any screen height. Show switches
 * the object on, saves its layer and canvas settings, raises it above the map and starts the
 * blinds and the circle. Hide runs the blinds back, and the end of the bottom blind's tween calls
 * SetGameObjectNotActive, which restores the saved state and switches the object off.
 */
namespace Quillmoor.World;

/// <summary>The cutscenes' cinematic overlay: blinds slide in from the top and the bottom while a circle closes over the view.</summary>
public sealed class UIBlackoutScreen : Component
{
    // Where each blind's inner edge stops: the middle tenth of the screen's height stays open between them.
    private const float TopBlindStop = 0.55f;
    private const float BottomBlindStop = 0.45f;
    private const int OverlayOrder = 10;

    public LayoutRect? bottomBlind;
    public LayoutRect? topBlind;
    public float animDuration = 1;
    public UIMaskCircleOut? MaskCircleOut;

    /// <summary>
    /// Holds the bottom blind's tween, in both directions.
    /// </summary>
    private Tween? _topTweener;
    /// <summary>
    /// Written by Show before it changes anything on the canvas, and read back when the overlay
    /// shuts down.
    /// </summary>
    private (string Layer, CanvasMode Mode, Camera? Camera, bool Override, string SortingLayer, int Order) _cached;

    /// <summary>The text key is accepted and not shown.</summary>
    public void Show(string? textKey = null)
    {
        SceneObject.SetActive(true);
        var canvas = SceneObject.GetOrAdd<UiCanvas>();
        _cached = (SceneObject.Layer, canvas.Mode, canvas.Camera, canvas.OverrideSorting, canvas.SortingLayer, canvas.Order);
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.Order) = (true, SortingLayers.Default, OverlayOrder);
        SceneObject.Layer = "Default";
        if (topBlind is { } top)
        {
            // Starts with no height at the top edge; lowering the anchor from 1 to 0.55 stretches
            // the blind over the upper 45%.
            top.AnchorMin = new Vector2(0, 1);
            Tween.To(() => top.AnchorMin, value => top.AnchorMin = value, new Vector2(0, TopBlindStop), animDuration).Target = top;
        }

        if (bottomBlind is { } bottom)
        {
            bottom.AnchorMax = new Vector2(1, 0);
            _topTweener = Tween.To(() => bottom.AnchorMax, value => bottom.AnchorMax = value, new Vector2(1, BottomBlindStop), animDuration);
            _topTweener.Target = bottom;
        }

        MaskCircleOut.OrNull()?.PlayMask();
    }

    public void Hide()
    {
        if (topBlind is { } top)
            Tween.To(() => top.AnchorMin, value => top.AnchorMin = value, new Vector2(0, 1), animDuration).Target = top;
        if (bottomBlind is { } bottom)
        {
            // The shutdown hangs on this tween alone; both blinds share animDuration, so the top
            // one has the same time to leave.
            _topTweener = Tween.To(() => bottom.AnchorMax, value => bottom.AnchorMax = value, new Vector2(1, 0), animDuration)
                .Then(SetGameObjectNotActive);
            _topTweener.Target = bottom;
        }
        else
        {
            SetGameObjectNotActive();
        }

        MaskCircleOut.OrNull()?.HideMask();
    }

    public void SetGameObjectNotActive()
    {
        // Without a canvas there is nothing to restore, and the object is only switched off.
        if (SceneObject.Get<UiCanvas>() is { } canvas)
        {
            SceneObject.Layer = _cached.Layer;
            (canvas.Mode, canvas.Camera, canvas.OverrideSorting) = (_cached.Mode, _cached.Camera, _cached.Override);
            (canvas.SortingLayer, canvas.Order) = (_cached.SortingLayer, _cached.Order);
            canvas.DestroyNow();
        }

        SceneObject.SetActive(false);
    }
}
