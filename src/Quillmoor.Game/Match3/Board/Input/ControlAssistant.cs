/*
 * Checks for a press once per frame and passes it to the SlotForChip under the pointer. Three
 * locks are kept: a counted one for input, a number held by popups, and a plain flag for swaps.
 * The first two stop OnFrame, while the swap flag is only published for other code to read. The
 * static members work on main and do nothing, or return a neutral value, when there is no
 * instance.
 */
namespace Quillmoor.Match3.Board;

/// <summary>Turns clicks on the board into taps on chip holders, and keeps the board's counted input lock.</summary>
public sealed class ControlAssistant : Component
{
    public static ControlAssistant? main;

    public Camera? controlCamera;
    private Chip? _pressedChip;
    private SlotForChip? _pressedSlot;
    private int _lockInputCounter;
    private bool _locked;
    private int _tempLocking;
    private bool _lockSwap;

    public static bool IsInputLocked => main != null && main._locked;

    /// <summary>Held by open popups; never below 0.</summary>
    public static int InputTempLock
    {
        get => main != null ? main._tempLocking : 0;
        set
        {
            if (main != null)
                main._tempLocking = Math.Max(0, value);
        }
    }

    public static bool IsSwapLocked => main != null && main._lockSwap;

    protected override void OnWake() => main = this;

    /// <summary>
    /// A camera assigned beforehand is kept; the main one only fills the gap.
    /// </summary>
    protected override void OnFirstFrame() => controlCamera ??= Camera.Main;

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    public static void LockInput()
    {
        if (main == null)
            return;
        // Calls nest: each LockInput needs its own UnlockInput, unless one passes toZero.
        main._lockInputCounter++;
        main._locked = true;
        HUDController.DisableButtons(true, false);
    }

    public static void UnlockInput(bool toZero)
    {
        if (main == null)
            return;
        // The counter stops at 0, so a surplus unlock cannot cancel a later lock. After two locks,
        // UnlockInput(false) leaves 1 and input stays locked, while UnlockInput(true) frees it at
        // once.
        if (main._lockInputCounter > 0)
            main._lockInputCounter--;
        if (toZero)
            main._lockInputCounter = 0;
        if (main._lockInputCounter < 1)
            main._locked = false;
        if (!main._locked)
            HUDController.EnableButtons(false, false);
    }

    public static void LockSwap()
    {
        // A flag, not a count: one UnlockSwap releases it however often it was set.
        if (main != null)
            main._lockSwap = true;
    }

    public static void UnlockSwap()
    {
        if (main != null)
            main._lockSwap = false;
    }

    protected override void OnFrame()
    {
        // A press is dropped, not stored, while input is locked, game time stands still or a popup
        // holds its lock.
        if (_locked || GameTime.Scale == 0 || _tempLocking > 0 || !Pointer.WentDown)
            return;
        _pressedSlot = GetSlotInTouchPosition(Pointer.Position);

        // The level waits while its pause panel is open: a tap on the board folds the panel and plays no move.
        if (_pressedSlot != null && HUDController.FoldPausePanel())
        {
            _pressedSlot = null;
            return;
        }

        _pressedChip = _pressedSlot.OrNull()?.GetChip();
        // The target is copied and the fields are cleared before OnClick, so they hold nothing
        // from this press while the click is handled.
        var tapped = _pressedSlot;
        (_pressedChip, _pressedSlot) = (null, null);
        tapped.OrNull()?.OnClick();
    }

    /// <summary>The chip holder under a screen point, unless an interface picture covers it.</summary>
    public static SlotForChip? GetSlotInTouchPosition(Vector2 screenPoint)
    {
        var camera = main.OrNull()?.controlCamera ?? Camera.Main;
        if (camera == null || PointerDispatcher.IsOverInterface)
            return null;
        var point = camera.ScreenToWorld(screenPoint);
        // The hit test is flat, so depth is dropped. The holder must sit on the same object as the
        // hit box; otherwise the result is null.
        return HitBox2D.At(new Vector2(point.X, point.Y))?.SceneObject.Get<SlotForChip>();
    }

    /// <summary>
    /// Looks for a Chip on the object that was hit, at the current pointer position, and does not
    /// ask whether the interface covers that point.
    /// </summary>
    public static Chip? GetChipFromTouch()
    {
        var camera = main.OrNull()?.controlCamera ?? Camera.Main;
        if (camera == null)
            return null;
        var point = camera.ScreenToWorld(Pointer.Position);
        return HitBox2D.At(new Vector2(point.X, point.Y))?.SceneObject.Get<Chip>();
    }
}
