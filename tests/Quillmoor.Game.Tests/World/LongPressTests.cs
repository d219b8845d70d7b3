/*
 * Presses and releases a small test object through IPressHandler and counts the calls to
 * OnBreakPress, which must come once per finished press.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class LongPressTests : GameFixture
{
    /// <summary>Seconds held, and how often the press is broken off once let go.</summary>
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(BaseInteractableGameobject.PressLimit + 0.3f, 1)]
    public void A_press_is_broken_off_once_whether_it_was_let_go_early_or_ran_its_full_length(float held, int breaks)
    {
        var pressed = new SceneObject("Pressed").Add(new Pressed { handlePressEvent = true });
        ((IPressHandler)pressed).OnPress(new PointerEvent(Vector2.Zero));
        // Held past the limit, the press breaks off by itself during this wait, and the release
        // below must not add a second break.
        RunSeconds(held);
        ((IPressHandler)pressed).OnRelease(new PointerEvent(Vector2.Zero));
        RunFrames();
        Assert.Equal(breaks, pressed.Breaks);
    }

    [Fact]
    public void A_second_press_takes_the_place_of_the_first_instead_of_running_beside_it()
    {
        var pressed = new SceneObject("Pressed").Add(new Pressed { handlePressEvent = true });
        ((IPressHandler)pressed).OnPress(new PointerEvent(Vector2.Zero));
        RunSeconds(0.2f);
        ((IPressHandler)pressed).OnPress(new PointerEvent(Vector2.Zero));
        // This runs past the limit of both presses, so a first press still running would raise the
        // count to 2.
        RunSeconds(BaseInteractableGameobject.PressLimit + 0.3f);
        Assert.Equal(1, pressed.Breaks);
    }

    private sealed class Pressed : BaseInteractableGameobject
    {
        public int Breaks { get; private set; }

        public override void OnBreakPress(PointerEvent pointer, float pressDuration) => Breaks++;
    }
}
