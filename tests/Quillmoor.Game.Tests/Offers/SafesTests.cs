/*
 * Checks the safes first through their controller and then through the windows that show them.
 * Start draws level lists for three safes and makes the first one current; each completed level
 * adds a key, and with TargetKeysAmount keys the safe can be opened and then devastated, which
 * sends a letter and moves on to the next. The window tests use the same controller, but there the
 * open window carries out the last steps by itself as time runs.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class SafesTests : EconomyFixture
{
    private static SafesController Safes => Game.SafesController;

    /// <summary>
    /// Numbers are padded with zeros up to three digits and never cut: 7 gives "st007", and 1000
    /// keeps its four digits.
    /// </summary>
    [Theory]
    [InlineData(7, "st007")]
    [InlineData(120, "st120")]
    [InlineData(1000, "st1000")]
    public void Level_keys_have_at_least_three_digits(int number, string key) => Assert.Equal(key, SafesController.LevelKeyOf(number));

    [Fact]
    public void A_pack_draws_distinct_levels_for_all_its_safes()
    {
        Safes.Start();

        // The lists of all safes are joined before counting, so a level shared by two safes is
        // caught as well as one repeated within a safe.
        var levels = Safes.Safes.SelectMany(safe => safe.LevelsSeq).ToList();
        Assert.Equal(levels.Count, levels.Distinct().Count());
        Assert.All(levels, level => Assert.InRange(level, 1, 30));
        Assert.Equal([SafesController.SafeState.Locked, SafesController.SafeState.NotAvailable, SafesController.SafeState.NotAvailable],
            Safes.Safes.Select(safe => safe.State));
    }

    [Fact]
    public void Keys_unlock_a_safe_and_devastating_it_sends_its_letter_and_moves_on()
    {
        Safes.Start();
        for (var i = 0; i < Safes.TargetKeysAmount; i++)
            Safes.CompleteCurrentLevel();
        Assert.True(Safes.CanOpenCurrentSafe());

        Safes.OpenCurrentSafe();
        Safes.DevastateCurrentSafe();
        // By now the next safe is current and locked, with no keys collected, so this second round
        // must change nothing and send no second letter.
        Safes.OpenCurrentSafe();
        Safes.DevastateCurrentSafe();

        // CurrentSafeNum counts from 0, so 1 is the second safe. Its level and key counts start
        // again from 0.
        Assert.Equal((1, 0, 0), (Safes.CurrentSafeNum, Safes.CurrentLevelNum, Safes.CollectedKeysAmount));
        Assert.Equal(SafesController.SafeState.Locked, Safes.CurrentSafe!.State);
        Assert.Single(Game.GetMailIds(), id => id.StartsWith("sfp", StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_pack_comes_back_with_the_same_levels_and_keys()
    {
        Safes.Start();
        // Moves the counts off 0, because a new controller starts there and a load that did
        // nothing could otherwise pass for a correct one.
        Safes.CompleteCurrentLevel();
        var record = new SafesData();
        Safes.SaveTo(record);
        var levels = Safes.Safes.Select(safe => safe.LevelsSeq.ToList()).ToList();

        // Loading into a separate controller makes sure the levels come from the record and not
        // from what the first one still holds.
        var restored = new SafesController();
        restored.ApplySaves(record);

        Assert.Equal(levels, restored.Safes.Select(safe => safe.LevelsSeq));
        Assert.Equal((1, 1, Safes.GetCurrentLevelKey()), (restored.CollectedKeysAmount, restored.CurrentLevelNum, restored.GetCurrentLevelKey()));
    }

    /// <summary>
    /// The upper bound is exclusive, so 1 to 3 offers only levels 1 and 2; the other two of the
    /// four places become 0. The result is sorted because the draw is random.
    /// </summary>
    [Fact]
    public void A_range_too_small_fills_the_missing_levels_with_zero() =>
        Assert.Equal([0, 0, 1, 2], SafesController.GenRandomLevelSequence(1, 3, 4).Order());
}

public sealed class SafesWindowTests : EconomyFixture
{
    [Fact]
    public void A_safe_levels_key_in_the_win_window_says_the_keys_of_the_current_safe_and_counts_each_won_safe_level()
    {
        var safes = Game.SafesController;
        safes.Start();
        safes.CompleteCurrentLevel();
        var window = Windows.RequireWindow<UILevelCompleteWindow>(UIConstants.WINDOW_COMPLETE_LEVEL);
        // The label may sit under a hidden root until a safe level is won, so inactive objects
        // have to be searched too.
        var keys = window.keyRoot.SceneObject.GetAllInChildren<UISafeKeysAmount>(includeInactive: true).Single();

        // Shown as a won safe level shows it.
        window.SceneObject.SetActive(true);
        window.keyRoot.SceneObject.SetActive(true);
        RunSeconds(Animation);
        Assert.Equal("1", keys.Text!.Text);

        // No time is run after this call: the label of a window already on show has to follow the
        // count at once.
        safes.CompleteCurrentLevel();
        Assert.Equal("2", keys.Text.Text);
    }

    [Fact]
    public void An_unlocked_safe_opens_by_itself_and_sends_its_letter_once()
    {
        var safes = Game.SafesController;
        safes.Start();
        for (var i = 0; i < safes.TargetKeysAmount; i++)
            safes.CompleteCurrentLevel();

        var window = Windows.RequireWindow<UIOpenSafesWindow>(UIConstants.WINDOW_OPEN_SAFES);
        window.OpenWindow();
        // The window is left alone from here on. After 4.5 seconds the gift effect must be
        // playing, and after 8 in all the safe is emptied, its letter sent and the next one
        // current.
        RunSeconds(4.5f);
        Assert.True(window.giftEffect!.SceneObject.IsActiveSelf);
        RunSeconds(3.5f);

        Assert.Equal(1, safes.CurrentSafeNum);
        Assert.Single(Game.GetMailIds(), id => id == "sfpBronze");
        // The effect must end hidden and attached directly to the window, ready for the next safe.
        Assert.Equal((false, window.Transform), (window.giftEffect.SceneObject.IsActiveSelf, window.giftEffect.Transform.Parent));
    }

    [Fact]
    public void The_safes_take_their_pictures_from_their_sheet_while_the_window_is_open_and_let_them_go_when_it_closes()
    {
        Game.SafesController.Start();
        var window = Windows.RequireWindow<UIOpenSafesWindow>(UIConstants.WINDOW_OPEN_SAFES);
        // Three pictures for each safe, in the order not available, closed, opened. The names
        // expected below rely on this order, and the first two states share one picture.
        Image[] pictures = [.. window.safes.SelectMany(safe => new[] { safe.NotAvailIcon!, safe.ClosedIcon!, safe.OpenedIcon! })
            .Select(picture => picture.Require<Image>())];

        // The second round proves that pictures released on closing are fetched again when the
        // window reopens.
        foreach (var time in new[] { "first", "again" })
        {
            window.OpenWindow();
            RunSeconds(Animation);
            Assert.Equal(["safe-bronze", "safe-bronze", "safe-bronze-open", "safe-silver", "safe-silver", "safe-silver-open",
                "safe-gold", "safe-gold", "safe-gold-open"], pictures.Select(picture => picture.Sprite?.Name));

            window.CloseWindow();
            RunSeconds(Animation);
            Assert.All(pictures, picture => Assert.Null(picture.Sprite));
        }
    }
}
