namespace Quillmoor.World;

/// <summary>A bubble over a character or a building, whose dots show only while it stands where its target is.</summary>
public abstract class UIBubble : UIMapAttachedElement
{
    /// <summary>How far a bubble's words keep from the sides of the screen.</summary>
    private const float SideMargin = 16;

    /// <summary>The least share of a bubble's width that its tail keeps from either end, clear of the rounded corners.</summary>
    private const float TailReach = 0.14f;

    /// <summary>How far below its speaker's feet a bubble hangs that has no room above the head.</summary>
    private const float HangGap = 10;

    public UIDialogueBubbleCharacterPoints? bubbleSpots;
    public float distToSpots = 1;

    /// <summary>The point under the bubble, which hangs where the bubble stands on its target.</summary>
    public LayoutRect? tail;

    /// <summary>The map screen's buttons and counters, which the words keep beside rather than under, as far as the tail allows.</summary>
    public LayoutRect[] keepClearOf = [];

    protected Transform? _characterTransform;

    protected override void OnLateFrame()
    {
        if (!CameraController.HasInstance || CameraController.Instance.MainCamera is not { } camera || camera == null)
            return;

        base.OnLateFrame();
        HangBelowWithoutRoomAbove(camera);
        LeanIntoSight();
        // On the overlay canvas a world position is a screen pixel, so the two compare directly; the depth counts too.
        var apart = Transform.Position - camera.WorldToScreen(GetMapPosition());
        bubbleSpots.OrNull()?.EnableSpots(apart.LengthSquared() <= distToSpots * distToSpots);
    }

    /// <summary>
    /// Over a speaker near the top of the screen the words would run under the counters of the top bar, or off the screen: there the
    /// bubble hangs beneath its speaker's feet instead, its tail pointing up at them. A speaker who stands behind one of the upper
    /// controls (the letter under the counters) has the words hang beneath that control, where they can be read.
    /// </summary>
    private void HangBelowWithoutRoomAbove(Camera camera)
    {
        var rect = LayoutRect;
        var box = rect.ScreenRect();
        var hangs = false;
        if (!box.IsEmpty && _targetTransform != null && (parentRectTransform ?? Transform.Parent as LayoutRect) is { } parent)
        {
            var head = camera.WorldToScreen(GetMapPosition());
            var ceiling = Screen.Height - SideMargin;
            foreach (var clear in ShownUpperParts())
            {
                if ((clear.Y > head.Y && clear.XMax > box.X && clear.X < box.XMax) || Behind(clear, head.X, head.Y))
                    ceiling = MathF.Min(ceiling, clear.Y - SideMargin);
            }

            hangs = head.Y + box.Height > ceiling;
            if (hangs)
            {
                var feet = camera.WorldToScreen(_targetTransform.Position);
                var top = MathF.Min(feet.Y, head.Y) - HangGap;
                // Words that would hang under a control come down beneath it; one control beneath another (an offer's badge under
                // the counters) takes a second step.
                for (var step = 0; step < 3; step++)
                {
                    foreach (var clear in ShownUpperParts())
                    {
                        if (clear.XMax > box.X && clear.X < box.XMax && top > clear.Y - SideMargin && top - box.Height < clear.YMax)
                            top = clear.Y - SideMargin;
                    }
                }

                rect.AnchoredPosition -= new Vector2(0, (head.Y - top) * parent.Rect.Height / Screen.Height);
            }
        }

        if (hangs == (rect.Pivot.Y > 0.5f))
            return;

        rect.Pivot = rect.Pivot with { Y = hangs ? 1 : 0 };
        if (tail is null)
            return;
        tail.AnchorMin = tail.AnchorMin with { Y = hangs ? 1 : 0 };
        tail.AnchorMax = tail.AnchorMax with { Y = hangs ? 1 : 0 };
        tail.AnchoredPosition = tail.AnchoredPosition with { Y = -tail.AnchoredPosition.Y };
        tail.Transform.LocalScale = tail.Transform.LocalScale with { Y = -tail.Transform.LocalScale.Y };
    }

    /// <summary>Where on the screen the shown parts kept clear of stand, of those in its upper half, which a bubble can hang beneath.</summary>
    private IEnumerable<Rect> ShownUpperParts()
    {
        foreach (var part in keepClearOf)
        {
            if (part != null && part.SceneObject.IsActive && part.ScreenRect() is { IsEmpty: false } clear && clear.Center.Y >= Screen.Height / 2f)
                yield return clear;
        }
    }

    /// <summary>Whether a point of the screen lies behind a part, up to the least room under it: words at its top edge still run under it.</summary>
    private static bool Behind(Rect part, float x, float y) => x >= part.X && x <= part.XMax && y > part.Y - SideMargin && y < part.YMax;

    /// <summary>
    /// Near a side of the screen or a button of the map screen, the bubble stands on its target off its middle, so that its words
    /// stay in sight. It is still placed where its target is, and its tail still points there.
    /// </summary>
    private void LeanIntoSight()
    {
        var rect = LayoutRect;
        var box = rect.ScreenRect();
        if (box.IsEmpty)
            return;

        var x = Transform.Position.X;
        var (left, right) = (SideMargin, Screen.Width - SideMargin);
        foreach (var part in keepClearOf)
        {
            if (part == null || !part.SceneObject.IsActive || part.ScreenRect() is not { IsEmpty: false } clear
                || clear.YMax <= box.Y || clear.Y >= box.YMax)
                continue;
            if (clear.XMax <= x)
                left = MathF.Max(left, clear.XMax + SideMargin);
            else if (clear.X >= x)
                right = MathF.Min(right, clear.X - SideMargin);
        }

        // Words that do not fit between the buttons are laid out narrower first; the bubble leans on the next frame, laid out anew.
        if (box.Width > right - left && Narrow((right - left) * rect.Rect.Width / box.Width))
            return;

        // Whatever the tail can reach, the words stay whole on the screen; the tail then hangs as near its speaker as it can.
        var pivot = BubbleLean.OnScreen(x, box.Width, SideMargin, Screen.Width - SideMargin,
            BubbleLean.Pivot(x, box.Width, left, right, TailReach));
        if (pivot == rect.Pivot.X)
            return;

        rect.Pivot = rect.Pivot with { X = pivot };
        if (tail is not null)
            tail.AnchorMin = tail.AnchorMax = tail.AnchorMin with { X = Math.Clamp(pivot, TailReach, 1 - TailReach) };
    }

    /// <summary>Lays the bubble out narrower, to this width in its own units, where its content allows; whether it did.</summary>
    protected virtual bool Narrow(float width) => false;

    protected void ShowSpots(Transform? target, Vector3 offset) => bubbleSpots.OrNull()?.Show(target, offset);

    protected void HideSpots() => bubbleSpots.OrNull()?.Hide();
}
