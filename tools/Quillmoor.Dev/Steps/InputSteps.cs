/*
 * Maps pointer and keyboard steps onto Player, which does the work. Steps that name a target hand
 * it to Player.Click or first turn it into a position with Player.Aim; the others act wherever the
 * pointer or the keyboard input already is.
 */
namespace Quillmoor.Dev;

/// <summary>Steps of the pointer and the keyboard.</summary>
internal static class InputSteps
{
    [Step("click", "Waits until the target is on the screen and uncovered, then clicks it.")]
    private static void Click(Player player, string target, float seconds = Player.Patience) => player.Click(target, seconds);

    [Step("right-click", "Clicks with the right button.")]
    private static void RightClick(Player player, string target) => player.Click(player.Aim(target), PointerButton.Right);

    [Step("hover", "Moves the pointer onto the target.")]
    private static void Hover(Player player, string target) => player.MoveTo(player.Aim(target));

    /// <summary>
    /// Both ends are aimed at before the drag begins, so a target that appears or moves only once
    /// it is under way is not followed.
    /// </summary>
    [Step("drag", "Drags from one target to another.")]
    private static void Drag(Player player, string from, string to, float seconds = 0.3f) =>
        player.Drag(player.Aim(from), player.Aim(to), seconds);

    /// <summary>
    /// It takes no target, so a script hovers first to choose what scrolls.
    /// </summary>
    [Step("wheel", "Turns the wheel where the pointer is; positive is away from the player.")]
    private static void Wheel(Player player, int notches) => player.TurnWheel(notches);

    [Step("key", "Presses and releases a key: Escape, Enter, Space, A, Digit0...")]
    private static void Press(Player player, Key key) => player.Press(key);

    [Step("type", "Types text.")]
    private static void Type(Player player, string text) => player.Type(text);
}
