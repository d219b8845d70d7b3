/*
 * Tries out small widgets and animation helpers: trigger chains, delayed and grouped figures,
 * props, covers, sprite numbers, bars, tabs and popup scaling. Animation tests share the Star rig,
 * whose clips last half a second each, so the expected clip counts and times follow from the
 * seconds run. The others set a value or click, and then read the images or labels that are still
 * active.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.UI;

public sealed class WidgetTests : WindowFixture
{
    /// <summary>
    /// Builds a new rig on each read, so figures in different tests share none.
    /// </summary>
    private static Rig Star => Rig.Of("ui/star").WithClips(new Clip("in", 0.5f), new Clip("idle", 0.5f), new Clip("cheer", 0.5f));

    [Fact]
    public void Triggers_chain_and_a_callback_may_start_another()
    {
        var animation = Show(() => Part<UISkeletalAnimation>(animation =>
        {
            // Show and Win both lead to Idle when they end, and Idle loops.
            animation.triggers =
                [new("Show", "in", setTriggerOnEnd: "Idle"), new("Idle", "idle", true), new("Win", "cheer", false, "Idle")];
            return Figure(Star, 100, 100);
        }));
        var player = animation.SceneObject.Require<RigGraphic>().Player;
        var played = new List<string>();
        player.Completed += played.Add;

        // The callback's Win must win over the Idle that Show would start at its end. The clips
        // then end at 0.5 (in), 1.0 (cheer), 1.5 and 2.0 (idle twice), all within 2.2 seconds.
        animation.SetTrigger("Show", () => animation.SetTrigger("Win"));
        RunSeconds(2.2f);

        Assert.Equal(["in", "cheer", "idle", "idle"], played);
    }

    [Fact]
    public void A_delayed_figure_stays_hidden_and_then_starts_from_its_start_time()
    {
        var figure = Show(() => Figure(Star, 100, 100).With(
            new SkeletalAnimationOnEnable { AnimationName = "in", Delay = 2, StartTime = 0.25f, DisableSkeletonDuringDelay = true }));
        RunSeconds(1.9f);
        // Just short of the delay of 2 seconds the figure is still disabled.
        Assert.False(figure.Enabled);

        RunUntil(() => figure.Enabled, seconds: 0.2f);

        // The clip starts a quarter of a second in. The tolerance allows for the frame in which
        // the figure was enabled.
        Assert.Equal(0.25f, figure.Player.Current!.Time, 0.02f);
    }

    [Fact]
    public void Figures_start_together_once_the_last_has_loaded()
    {
        // The late view has no rig yet, which is what the group has to wait for.
        var (early, late) = (new RigView(Star, "in"), new RigView(null, "in"));
        new SceneObject("Group").Holding(new SceneObject("Early").With(early), new SceneObject("Late").With(late))
            .Add<SkeletonAnimationsOnEnable>();
        RunSeconds(0.3f);

        late.Player.Rig = Star;
        RunSeconds(0.2f);

        // Only the 0.2 seconds since the late rig arrived may count. An early figure that had not
        // waited would be near 0.5 by now.
        Assert.InRange(early.Player.Current!.Time, 0.1f, 0.25f);
        Assert.Equal(early.Player.Current.Time, late.Player.Current!.Time);
    }

    [Fact]
    public void A_random_sequence_of_clips_never_runs_dry()
    {
        var figure = new RigView(Star);
        new SceneObject("Figure").With(figure, new SkeletonAnimationRandomizer { _animations = ["in", "cheer"], _animationsNY = ["idle"] });
        var played = new List<string>();
        figure.Player.Completed += played.Add;

        RunSeconds(5.3f);

        // 5.3 seconds hold ten clips of half a second, with no gap between them. The names in
        // _animationsNY must not be drawn here.
        Assert.Equal(10, played.Count);
        Assert.DoesNotContain("idle", played);
    }

    /// <summary>
    /// With OnlyOneObjActive the named prop is shown and the others are hidden, so the unknown
    /// "nap" hides both. Without it only the named prop is touched: "dig" goes and "fish" stays.
    /// </summary>
    [Theory]
    [InlineData(true, "dig", true, "dig")]
    [InlineData(true, "nap", true, "")]
    [InlineData(false, "dig", false, "fish")]
    public void Props_are_switched_by_the_name_of_their_animation(bool onlyOne, string name, bool isActive, string shown)
    {
        SceneObject[] props = [new("dig"), new("fish")];
        var activator = new AnimationObjectsActivator { OnlyOneObjActive = onlyOne };
        activator.animObjects.AddRange(props.Select(prop => new AnimationObjectData(prop.Name, prop)));

        activator.SetActiveSceneObject(name, isActive);

        Assert.Equal(shown, string.Concat(props.Where(prop => prop.IsActive).Select(prop => prop.Name)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(120, 0)]
    public void Taps_reach_a_button_only_through_the_hole_in_a_cover(float x, int clicks)
    {
        var heard = 0;
        Show(() => Button.Main(null, null)).Clicked = () => heard++;
        // Shown after the button and stretched over the screen, so it lies on top. The hole
        // reaches 50 to each side of the centre: a tap at 0 passes through, one at 120 meets the
        // cover.
        Show(() => Make("Cover", new CutOutImage { borderRect = new Rect(-50, -50, 100, 100) }).Stretched());
        RunFrames();

        Player.Click(Screen.Size / 2 + new Vector2(x, 0));

        Assert.Equal(clicks, heard);
    }

    [Fact]
    public void A_sprite_number_makes_digits_as_it_needs_them_and_hides_the_rest()
    {
        // Each sprite is named after its digit, so that the number can be read back from the
        // images.
        var digits = Enumerable.Range(0, 10).Select(digit => new Sprite(Texture.White) { Name = $"{digit}" }).ToList();
        var number = Show(() => Part<UISpriteNumber>(number => Row(number.Template = Icon())));
        number.DigitSprites = digits;

        // The order matters: 7 follows a number of four digits, so three images are left over and
        // must be hidden, and a negative number hides them all.
        foreach (var (value, shown) in new[] { (1024, "1024"), (7, "7"), (-1, "") })
        {
            number.Number = value;
            Assert.Equal(shown, string.Concat(number.SceneObject.GetAllInChildren<Image>().Select(image => image.Sprite!.Name)));
        }
    }

    [Fact]
    public void A_textured_bar_keeps_its_bands_when_it_is_refilled_after_being_full()
    {
        var (middle, top) = (Art.Sprite("ui/card"), Art.Sprite("ui/card-gold"));
        var bar = Show(() => Part<UIProgressBarWithCustomTextures>(bar => ProgressBar(100,
            Make("Bands", new ComplexImage { sprites = [new(null, 0), new(middle, 0), new(top, 0)] }).Into(out bar.m_ComplexImage),
            Layer("Markers").Into(out bar.m_Root),
            bar.m_Template = Part<UIProgressBarPart>(part => Row(part.m_Image = Icon(), part.m_Info = Amount())).Hidden())));
        bar.MaxValue = 40;
        bar.CreatePart(0, 10);
        // Creating the same part twice must not add a second marker; the last assertion counts two
        // for parts 0 and 1.
        bar.CreatePart(0, 10);
        bar.SetData(40, 40, 0, needAnimation: false, isFull: true);
        // A full bar swaps its bands for one full sprite, so the bands have to be kept elsewhere
        // to come back.
        Assert.Equal([bar.FullSpritePart], bar.m_ComplexImage.sprites);

        bar.CreatePart(1, 30);
        bar.SetData(40, 20, 0, needAnimation: false, isFull: false);

        // Each share is the part's value over the maximum: 10 / 40 = 0.25 and 30 / 40 = 0.75. The
        // markers are anchored at the same heights.
        Assert.Equal([new(middle, 0.25f), new(top, 0.75f)], bar.m_ComplexImage.sprites);
        Assert.Equal([0.25f, 0.75f], bar.m_Root.Children.Select(marker => marker.LayoutRect.AnchorMin.Y));
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time()
    {
        Show(() =>
        {
            var (eggs, milk) = (Amount("Eggs"), Amount("Milk"));
            return Column(Tabs(Tab(null, eggs), Tab(null, milk).Named("Dairy")), eggs, milk);
        });
        // The first tab is chosen without a click once frames have run.
        RunFrames();
        Assert.Equal((true, false), (Player.Sees("Eggs"), Player.Sees("Milk")));

        Player.Click("Dairy");

        Assert.Equal((false, true), (Player.Sees("Eggs"), Player.Sees("Milk")));
    }

    [Fact]
    public void A_popup_too_tall_for_the_screen_is_scaled_to_fit()
    {
        var popup = Load(() => Popup<UIPopupWindow>("Tall", _ => Frame(Ribbon(), Space(400, 2000))));

        popup.OpenWindow();
        RunSeconds(Animation);

        // Measures the drawn images and not the popup's own box, so a ribbon that stands out above
        // the frame counts too. One unit of slack absorbs rounding.
        Assert.All(popup.SceneObject.GetAllInChildren<Image>().Select(image => image.LayoutRect.ScreenRect()), drawn =>
            Assert.True(drawn.Y > -1 && drawn.YMax < Screen.Height + 1, $"{drawn} is off the screen."));
    }
}
