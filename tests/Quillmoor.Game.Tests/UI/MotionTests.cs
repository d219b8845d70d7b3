/*
 * Runs tweens and animated elements for a little longer than they last and checks where position,
 * scale and alpha come to rest. Several tests interrupt a motion halfway, to prove that the
 * resting values are not taken from a passing state. Targets are built through Show, started by
 * the set, helper or component under test, and driven by RunSeconds or RunFrames.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.UI;

public sealed class MotionTests : WindowFixture
{
    [Fact]
    public void A_tween_set_adds_its_curves_to_a_blended_flight()
    {
        var image = Show(() => Icon());
        var target = image.Transform.Position + new Vector3(300, 100, 0);
        var set = new TweenSet { BlendCustomMove = true, TargetFadeEnabled = true, TargetFadeAlpha = 0.25f, Loops = 1 };
        // The whole 0.5 is added to the scale of 1 within the 1.1 seconds run below, although the
        // last key stands at 2.
        set.Scale.X = Curve.Linear((0, 0), (2, 0.5f));
        set.DirectMove.Y = Curve.Linear((0, 0), (1, 10));

        set.Apply(image.Transform, new TweenSet.Args { TargetPos = target, Graphic = image, DirectMoveScale = new Vector3(2) });
        RunSeconds(1.1f);

        // The move curve ends at 10 and DirectMoveScale doubles it, so the image rests 20 above
        // its target.
        AssertNear(target.XY + new Vector2(0, 20), image.Transform.Position.XY);
        AssertNear(new Vector2(1.5f, 1), image.Transform.LocalScale.XY);
        Assert.Equal(0.25f, image.Alpha);
    }

    [Fact]
    public void A_local_set_plays_backwards_at_its_speed_and_fades_only_the_group()
    {
        var image = Show(() => Icon().With(new FadeGroup()));
        var group = image.SceneObject.Require<FadeGroup>();
        var set = new LocalTweenSet { OffsetMoveX = Curve.Linear((0, 0), (1, 80)), FadeEnabled = true, SetStartFadeAlpha = true };

        set.ApplyBackwards(image.Transform, new LocalTweenSet.Args { Image = image, CanvasGroup = group }, timeScale: 2);
        // Read before any frame has run: playing backwards must put the image on the curve's end
        // value at once.
        AssertNear(new Vector2(80, 0), image.LayoutRect.AnchoredPosition);
        // At twice the speed the curve of one second takes half a second.
        RunSeconds(0.55f);

        AssertNear(Vector2.Zero, image.LayoutRect.AnchoredPosition);
        // With both an image and a group given, only the group's alpha may change; fading both
        // would multiply the two.
        Assert.Equal((0, 1), (group.Alpha, image.Alpha));
    }

    [Fact]
    public void A_named_flight_ends_on_its_target_with_its_curves_applied()
    {
        var image = Show(() => Icon());
        var flight = new TweenAnimationSet { id = "drop", pathType = PathKind.CatmullRom, scale = new(Curve.Linear((0, 1), (1, 3))) };
        // The curve returns to 0 at its end, so the detour leaves the landing point untouched.
        flight.move.curve = Curve.Eased((0, 0), (0.5f, 0.3f), (1, 0));
        var helper = new TweenHelper { sets = [flight] };
        var (start, end) = (new Vector3(100, 100, 0), new Vector3(900, 400, 0));

        // Ids are matched by case: "Drop" does not find "drop", and null is returned.
        Assert.Null(helper.Play(image.Transform, start, end, "Drop"));
        helper.Play(image.Transform, start, end, "drop");
        RunSeconds(1.1f);

        AssertNear(end.XY, image.Transform.Position.XY);
        AssertNear(new Vector2(3), image.Transform.LocalScale.XY);
    }

    [Fact]
    public void An_element_that_reappears_while_it_leaves_comes_back_to_its_true_home()
    {
        var element = Show(() => Part<UIAppearingElement>(_ =>
            Icon().CenteredOn(Alignment.MiddleCenter, 40, 0)
                .Holding(Space().Named("startPos").CenteredOn(Alignment.MiddleCenter, 0, 500))));
        element.TwDisappearance.ScaleX = Curve.Linear((0, 0), (1, -0.5f));
        element.Appear();
        // The startPos child lies 500 above the element, so the entrance begins at (40, 0) + (0,
        // 500).
        AssertNear(new Vector2(40, 500), element.LayoutRect.AnchoredPosition);
        RunSeconds(1.1f);
        element.Disappear();
        RunSeconds(0.3f);

        // The element is caught 0.3 seconds into leaving, with its scale partly reduced. Taking
        // that moment as its home would leave it displaced or narrowed for good.
        element.Appear();
        RunSeconds(1.1f);

        AssertNear(new Vector2(40, 0), element.LayoutRect.AnchoredPosition);
        AssertNear(Vector2.One, element.Transform.LocalScale.XY);
    }

    [Fact]
    public void A_slide_that_is_turned_around_drops_its_listeners()
    {
        var slide = Show(() => Icon().Sliding(0, 200)).SceneObject.Require<UITweenMoveAnimation>();
        var arrivals = new List<string>();
        slide.HideElement();
        // Subscribed after HideElement, since starting a slide drops the listeners present; the
        // expected list shows ShowElement doing so.
        slide.OnLastTweenComplete += () => arrivals.Add("hidden");
        // Five frames leave the slide under way, so "hidden" must never be reported.
        RunFrames(5);

        slide.ShowElement();
        slide.OnLastTweenComplete += () => arrivals.Add("shown");
        RunSeconds(1);

        Assert.Equal(["shown"], arrivals);
        AssertNear(Vector2.Zero, slide.TargetElement.AnchoredPosition);
    }

    [Fact]
    public void A_button_gets_its_looks_back_after_quick_clicks_and_a_twitch_cut_short()
    {
        var button = Show(() => Button.Main(null, null).With(new UIStandardButtonAnimation { TwitchingInterval = 0.5f }));
        var animation = button.SceneObject.Require<UIStandardButtonAnimation>();
        animation.Twitching(true);
        button.Click();
        // The second click comes while the first click's animation may still run, so the button
        // must not remember a half-pressed scale as its normal one.
        RunFrames(8);
        button.Click();
        RunSeconds(0.7f);
        // Confirms that a twitch is in progress, without which stopping it would prove nothing.
        Assert.NotEqual(1, button.Transform.LocalScale.X, 0.01f);

        animation.Twitching(false);
        RunSeconds(1);

        AssertNear(Vector2.One, button.Transform.LocalScale.XY);
        Assert.Equal(1, button.TargetImage!.Alpha, 0.001f);
    }

    [Fact]
    public void A_bent_title_follows_its_curve_further_the_longer_it_is()
    {
        var label = Show(() => Number("HHH").With(new WrapTextComponent { VertexCurve = Curve.Constant(10) }));
        RunSeconds(0.2f);
        var lowFoot = label.Quads[0].BottomLeft.Y;

        label.Text = "HHHHH";
        RunSeconds(0.2f);

        // The curve is constant, so the difference comes from the text's length alone: two more
        // letters raise the first letter's foot by 10.
        Assert.Equal(10, label.Quads[0].BottomLeft.Y - lowFoot, 0.01f);
    }
}
