/*
 * Tries out small map components one at a time: the skin fade, the location shadow, the
 * customisable building, the gate and the walk speed. The tests build the few scene objects a
 * component needs, call it directly, let game time run where it works over time, and then read the
 * end state, in some cases after a request that interrupts or repeats an earlier one.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class MapObjectsTests : GameFixture
{
    [Fact]
    public void A_skin_that_faded_out_is_whole_again_when_it_is_shown()
    {
        var sprite = new SpriteView();
        var skin = new SceneObject("Oak").Holding(new SceneObject("Picture").With(sprite));
        var fade = skin.Add(new BuildingSkinFadeComponent { renderers = [sprite.SceneObject], duration = 0.2f });

        fade.SetSkin(false, BuildingTransitionType.Progress);
        RunSeconds(0.1f);
        // The fade out is only halfway through its 0.2 seconds here; if it ran on beside the new
        // one, it could still leave the skin hidden or see-through.
        fade.SetSkin(true, BuildingTransitionType.Progress);
        RunSeconds(0.3f);

        Assert.Equal((true, 1f), (skin.IsActiveSelf, sprite.Color.A));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.05f)]
    public void A_shadow_faded_in_or_out_ends_on_its_colour(float seconds)
    {
        var sprite = new SpriteView();
        var shadow = new SceneObject("Lake").Holding(new SceneObject("Shore").With(sprite))
            .Add(new LocationShadows { shadowColor = new Color(0.4f, 0.4f, 0.4f, 1), timeOfChange = seconds });

        shadow.ChangeSpritesColorInTime();
        RunSeconds(seconds + 0.2f);
        Assert.Equal(shadow.shadowColor, sprite.Color);

        shadow.RestoreToWhiteInTime();
        RunSeconds(seconds + 0.2f);
        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void A_customisable_building_skips_a_second_request_for_the_skin_it_shows_unless_it_is_given_freely()
    {
        var (oak, ash) = (new SceneObject("Oak"), new SceneObject("Ash"));
        var oakSkin = oak.Add(new BuildingSkinComponent());
        var ashSkin = ash.Add(new BuildingSkinComponent());
        var building = new SceneObject("Shed").Holding(oak, ash).Add(new BuildingSmartCustomizableGameObject { buildingSkinComponents = [oakSkin, ashSkin] });

        building.UpdateSkin("Oak", BuildingTransitionType.None);
        // Switching the oak off by hand leaves a trace: a repeated request that is carried out
        // would switch it on again.
        oak.SetActive(false);
        building.UpdateSkin("Oak", BuildingTransitionType.None);
        var skipped = !oak.IsActiveSelf;
        building.UpdateSkin("Oak", BuildingTransitionType.FreeCustomization);

        Assert.True(skipped && oak.IsActiveSelf && !ash.IsActiveSelf);
    }

    [Fact]
    public void A_gate_that_closes_while_it_opens_ends_closed()
    {
        var door = new SceneObject("Door");
        var gate = new SceneObject("Gate").Holding(door).Add(new OnTriggerControll
        {
            ObjectToRotate = door, Coordinate = "Y", DegreeOnEnter = 90, DegreeOnExit = 0, DeltaDegree = 10, ClockwiseDelay = 0, CntrClockwiseDelay = 0,
        });
        var walker = new SceneObject("Zoviz") { Tag = TriggeredObject.PlayerTag }.Add(new HitBox3D());

        gate.OnBoxEntered(walker);
        RunFrames(4);
        gate.OnBoxLeft(walker);
        RunSeconds(1);

        // A closed door may read just below 360 instead of 0, so 359.8 passes as 0.2 away.
        Assert.True(Math.Abs(door.Transform.LocalAngles.Y) < 0.5f || Math.Abs(door.Transform.LocalAngles.Y - 360) < 0.5f, $"The gate stands at {door.Transform.LocalAngles.Y}.");
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(4.5f, 1.5f)]
    public void A_walk_plays_faster_only_above_its_base_speed(float forward, float speed)
    {
        var animator = new SceneObject("Walker").Add(new StateAnimator());
        animator.SetFloat(SpeedUpBehaviour.FORWARD, forward);
        // The behaviour is called directly with an empty state, as it takes the walk's speed from
        // the animator's float. At 1.5 the speed must stay 1 and not drop below it.
        new SpeedUpBehaviour().OnStateUpdate(animator, default);
        Assert.Equal(speed, animator.Speed, 3);
    }
}
