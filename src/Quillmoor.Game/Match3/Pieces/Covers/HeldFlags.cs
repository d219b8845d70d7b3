using System.Runtime.CompilerServices;

namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The flags that covers and blockers hold on a cell or its chip. Where two pieces hold one flag (a lock over a box, a kit under a
/// lock), it stays held while either stands, and goes back to its value from before the first of them once the last has gone,
/// whatever order they break in.
/// </summary>
public static class HeldFlags
{
    private static readonly ConditionalWeakTable<object, Dictionary<string, Hold>> Holds = [];

    /// <summary>Holds a flag at <paramref name="heldValue"/>, remembering its value when no other piece holds it.</summary>
    public static void Take(object target, string flag, Func<bool> get, Action<bool> set, bool heldValue)
    {
        var holds = Holds.GetOrCreateValue(target);
        var current = get();

        // A flag that someone set back meanwhile (the target went back to its pool) starts afresh.
        if (!holds.TryGetValue(flag, out var hold) || current != heldValue)
            hold = new Hold(0, current);
        holds[flag] = hold with { Holders = hold.Holders + 1 };
        set(heldValue);
    }

    /// <summary>Lets go of a flag; the last holder gives it back its first value.</summary>
    public static void Release(object target, string flag, Action<bool> set)
    {
        if (!Holds.TryGetValue(target, out var holds) || !holds.TryGetValue(flag, out var hold))
            return;
        if (hold.Holders > 1)
        {
            holds[flag] = hold with { Holders = hold.Holders - 1 };
            return;
        }

        holds.Remove(flag);
        set(hold.Original);
    }

    /// <summary>Whether some piece holds the flag now.</summary>
    public static bool IsHeld(object target, string flag) => Holds.TryGetValue(target, out var holds) && holds.ContainsKey(flag);

    public static bool IsGravityHeld(Slot slot) => IsHeld(slot, nameof(Slot.gravity));

    public static void TakeGravity(Slot slot) => Take(slot, nameof(Slot.gravity), () => slot.gravity, value => slot.gravity = value, false);

    public static void ReleaseGravity(Slot slot) => Release(slot, nameof(Slot.gravity), value => slot.gravity = value);

    /// <summary>Shuts a cell to chips (honey over it, a chip rising from a portal into it).</summary>
    public static void TakeLocked(Slot slot) => Take(slot, nameof(Slot.locked), () => slot.locked, value => slot.locked = value, true);

    public static void ReleaseLocked(Slot slot) => Release(slot, nameof(Slot.locked), value => slot.locked = value);

    public static void TakeSwap(Chip chip) => Take(chip, nameof(Chip.lockSwap), () => chip.lockSwap, value => chip.lockSwap = value, true);

    public static void ReleaseSwap(Chip chip) => Release(chip, nameof(Chip.lockSwap), value => chip.lockSwap = value);

    public static void TakeDestroy(Chip chip) => Take(chip, nameof(Chip.lockDestroy), () => chip.lockDestroy, value => chip.lockDestroy = value, true);

    public static void ReleaseDestroy(Chip chip) => Release(chip, nameof(Chip.lockDestroy), value => chip.lockDestroy = value);

    public static void TakeGravityLock(Chip chip) => Take(chip, nameof(Chip.lockGravity), () => chip.lockGravity, value => chip.lockGravity = value, true);

    public static void ReleaseGravityLock(Chip chip) => Release(chip, nameof(Chip.lockGravity), value => chip.lockGravity = value);

    public static void TakeReplace(Chip chip) => Take(chip, nameof(Chip.lockReplace), () => chip.lockReplace, value => chip.lockReplace = value, true);

    public static void ReleaseReplace(Chip chip) => Release(chip, nameof(Chip.lockReplace), value => chip.lockReplace = value);

    public static void TakeMatch(Chip chip) => Take(chip, nameof(Chip.lockMatch), () => chip.lockMatch, value => chip.lockMatch = value, true);

    public static void ReleaseMatch(Chip chip) => Release(chip, nameof(Chip.lockMatch), value => chip.lockMatch = value);

    private readonly record struct Hold(int Holders, bool Original);
}
