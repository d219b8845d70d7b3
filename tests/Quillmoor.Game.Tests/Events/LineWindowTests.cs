/*
 * Covers the windows of line events and the small widgets they show: where the horse stands, how
 * the winter popup scales, fills and starts a level, and how chests and their products are laid
 * out. The rules for the horse and the scale are static functions, called with plain numbers. The
 * popup tests make an event with Line, set its level and pass it to Init before using the popup.
 * The widget tests build a single widget through Show and read it directly.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class LineWindowTests : LineEventFixture
{
    /// <summary>
    /// The stage counts the milestones at or below the level, and the jump is true when the level
    /// equals one of them. With milestones at 3 and 5, level 4 gives stage 1 without a jump, and
    /// level 5 gives stage 2 with one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(2, 0, false, 0)]
    [InlineData(3, 1, true, 1)]
    [InlineData(4, 1, false, 1)]
    [InlineData(5, 2, true, 2)]
    [InlineData(6, 2, false, 2)]
    public void The_horse_stands_at_the_milestones_passed_and_jumps_onto_one_just_reached(int level, int stage, bool jump, int standing)
    {
        List<ProductsPackWithLevel> milestones = [Milestone(3), Milestone(5)];

        // Tuple elements are evaluated from left to right, so jumps is set by the call before it
        // is read.
        Assert.Equal((stage, jump), (UILinePart.GetState(level, milestones, out var jumps), jumps));
        Assert.Equal(standing, UILinePart.GetState(level, milestones));
    }

    /// <summary>
    /// Past 16:9 the scale is 16/9 divided by the screen's ratio: 2160 / 1080 is 2, and 1.778 / 2
    /// gives 0.889. Narrower screens stay at 1.
    /// </summary>
    [Theory]
    [InlineData(2160, 1080, 0.889f)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1440, 1080, 1)]
    public void The_winter_window_keeps_its_height_on_screens_wider_than_sixteen_by_nine(int width, int height, float scale) =>
        Assert.Equal(scale, UINewYearPopup.ContentScale(width, height), 3);

    /// <summary>
    /// The field counts from 1 and the level from 0, so "7" means level 6. Numbers are held between
    /// level 0 and the last milestone, 10, and the field is rewritten to match: "99" becomes "11".
    /// Text that is no number leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "1")]
    [InlineData("-4", 0, "1")]
    [InlineData("7", 6, "7")]
    [InlineData("99", 10, "11")]
    [InlineData("snow", 4, "snow")]
    public void The_testers_field_puts_the_winter_line_at_a_level_within_its_length(string typed, int level, string shown)
    {
        var item = Line<NewYearEventItem>(Milestones(5, 10));
        item.CurrentLevel = 4;
        var popup = Windows.RequireWindow<UINewYearPopup>(UIConstants.NEW_YEAR_MAIN_POPUP);
        popup.Init(item);
        popup.inputField!.Text = typed;

        popup.SetProgress();

        Assert.Equal((level, shown), (item.CurrentLevel, popup.inputField.Text));
    }

    [Fact]
    public void The_winter_window_lights_the_snowflakes_reached_and_stops_its_play_button_when_the_line_is_full()
    {
        var item = Line<NewYearEventItem>(Milestones(5, 10));
        item.CurrentLevel = 5;
        var popup = Windows.RequireWindow<UINewYearPopup>(UIConstants.NEW_YEAR_MAIN_POPUP);
        popup.Init(item);

        popup.OpenWindow();
        RunSeconds(Animation);

        Assert.Equal([true, false], popup.snowflakes.Take(2).Select(flake => flake.currentSnowflake!.IsActiveSelf));
        // The button names the level to play next, one more than the five already won.
        Assert.Equal(("6", true), (popup.playButtonText!.Text, popup.playButton!.Interactable));
        Assert.Single(popup.snowflakes[1].productsAnchor!.Transform.Children);
        item.CurrentLevel = 10;
        // The level was changed behind the open window's back, so it must be refreshed to take the
        // change in.
        popup.RefreshWindow();
        Assert.False(popup.playButton.Interactable);
    }

    [Fact]
    public void The_winter_play_button_starts_the_events_own_level_line_and_waits_while_a_cutscene_runs()
    {
        var item = Line<NewYearEventItem>(Milestones(5, 10));
        // The id is changed and the event listed under it because the play button starts a level
        // by this key.
        item.id = Constants.NEW_YEAR_EVENT_ID;
        Game.EventController.m_Events[item.id] = item;
        var popup = Windows.RequireWindow<UINewYearPopup>(UIConstants.NEW_YEAR_MAIN_POPUP);
        popup.Init(item);

        // A cutscene is still running here, so the click must leave the level kind at the Default
        // set by the fixture.
        popup.PlayButtonClick();
        Assert.Equal(Match2Type.Default, LevelLoadController.Match2Type);

        ActionManager.Instance.Stop(save: false);
        popup.PlayButtonClick();
        Assert.Equal((Match2Type.Event, Constants.NEW_YEAR_EVENT_ID), (LevelLoadController.Match2Type, LevelLoadController.LevelKey));
        Assert.NotNull(LevelLoadController.GetLevelTasks(Game.GetMatch3Level(Constants.NEW_YEAR_EVENT_ID, Match2Type.Event), ""));
    }

    /// <summary>
    /// A product whose number has no placement goes to the first: with two placements the third
    /// product gets 0, and with one they all do.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 1, 0 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void A_sending_chest_pauses_each_product_at_its_own_placement_while_there_are_enough(int placements, int[] expected)
    {
        var chest = Show(() => Kit.Part<UISendingChest>(_ => Kit.Space(10, 10)));
        chest.m_Placements = [.. Enumerable.Range(0, placements).Select(_ => Show(() => Kit.Space(10, 10)))];

        Assert.Equal(expected, Enumerable.Range(0, 3).Select(k => chest.m_Placements.IndexOf(chest.PlacementFor(k))));
    }

    [Fact]
    public void A_product_on_a_chest_card_shows_its_count_or_how_long_it_lasts()
    {
        var widget = Show(() => RewardWidgets.Product<UIChestProduct>("ui/coin"));
        var buff = DataAsset.Create<BuffSource>();

        // Setting Origin rewrites the text, so one widget serves for the three kinds of source.
        widget.Origin = CoinsProduct(5);
        Assert.Equal("x5", widget.text!.Text);
        widget.Origin = new Product(30, buff);
        Assert.Equal("30 min", widget.text.Text);
        widget.Origin = new Product(90, DataAsset.Create<InfinityLivesSource>());
        Assert.Equal(UnlimitedLivesReward.GetLeftTime(90), widget.text.Text);
    }
}
