/*
 * Carries out each pointer or key action as one run of xdotool, through Send, which returns only
 * after the tool has ended and a short pause has passed, so actions take effect in the order of
 * the calls.
 */
using System.Diagnostics;
using Quillmoor.Desktop;
using Keys = Quillmoor.Engine.Input.Key;

namespace Quillmoor.Dev;

/// <summary>Works the X display's own pointer and keyboard through xdotool, so that input takes the whole way through the window.</summary>
public sealed class RealHands(GameWindow window) : IHands
{
    private const string WheelUp = "4";
    private const string WheelDown = "5";

    private static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(30);

    public void Move(Vector2 point)
    {
        // Points count y upwards from the bottom, the desktop downwards from the top: on a screen
        // 1080 high, y 1000 lands 80 below the window's top.
        var onDesktop = window.Position + new Vector2(point.X, Screen.Height - point.Y);
        Send("mousemove", $"{(int)onDesktop.X}", $"{(int)onDesktop.Y}");
    }

    public void Button(bool down, PointerButton button) =>
        Send(down ? "mousedown" : "mouseup", button switch { PointerButton.Left => "1", PointerButton.Middle => "2", _ => "3" });

    /// <summary>
    /// X takes wheel turns as clicks of buttons 4 and 5, so -3 notches become three clicks of
    /// button 5.
    /// </summary>
    public void Wheel(int notches) => Send("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? WheelUp : WheelDown);

    public void Key(Key key, bool down) => Send(down ? "keydown" : "keyup", NameOf(key));

    public void Type(string text) => Send("type", "--", text);

    /// <summary>
    /// Gives the X name of a key; one without a case of its own goes under its enum name.
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        >= Keys.Digit0 and <= Keys.Digit9 => $"{key - Keys.Digit0}",
        (>= Keys.A and <= Keys.Z) or Keys.Space or Keys.Minus or Keys.Plus or Keys.Shift or Keys.Alt => key.ToString().ToLowerInvariant(),
        Keys.Enter => "Return",
        Keys.Backspace => "BackSpace",
        Keys.Control => "ctrl",
        Keys.Backquote => "grave",
        Keys.PageUp => "Prior",
        Keys.PageDown => "Next",
        _ => key.ToString(),
    };

    private static void Send(params string[] arguments)
    {
        if (DevProcess.Collect(new ProcessStartInfo("xdotool", arguments)) is (not 0, var complaint))
            throw new StepFailedException($"xdotool failed: {complaint}");

        Thread.Sleep(Delivery);
    }
}
