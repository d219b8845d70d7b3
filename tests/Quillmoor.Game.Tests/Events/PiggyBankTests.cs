/*
 * Tests the piggy bank's arithmetic and state without its windows. Piggy builds an event from
 * segments, which are chosen by their conditions, and a segment holds the steps that divide up the
 * balance. The event gets one take-out part for a step of its longest segment and one part that
 * collects coins from won levels. Tests set Balance or send level rewards, then read the active
 * part, the maximum or the result of a purchase. A purchase is finished by AnswerTheStore, so its
 * effects are checked after that call.
 */
using Quillmoor.Events.PiggyBank;

namespace Quillmoor.Game.Tests.Events;

/// <summary>The piggy bank's rules on a piggy bank made here: its steps and maximum, its segments, its share of a level and its take-out.</summary>
public sealed class PiggyBankTests : EconomyFixture
{
    private static long Now => DateTimeUtils.GetCurrentTime();

    /// <summary>
    /// StartValue chooses the step and MinValue decides whether it can be taken out. With steps
    /// from 0 and from 500, a balance of 50 is in the first step but under its minimum of 100; 499
    /// is still in the first, and 500 moves to the second.
    /// </summary>
    [Theory]
    [InlineData(50, 0, false)]
    [InlineData(300, 0, true)]
    [InlineData(499, 0, true)]
    [InlineData(500, 1, true)]
    [InlineData(1500, 1, true)]
    public void The_balance_picks_its_step_and_whether_it_can_be_taken_out(int balance, int step, bool ready)
    {
        var piggy = Piggy(Everyone(Step(0, 100, 499), Step(500, 500, 1500)));
        piggy.Balance = balance;

        var active = piggy.GetActiveBuyIapPart()!;
        Assert.Equal((step, ready), (piggy.BuyIapParts.IndexOf(active), active.IsReadyToBuy()));
    }

    [Fact]
    public void The_balance_never_passes_the_largest_step_also_when_it_is_loaded()
    {
        var piggy = Piggy(Everyone(Step(0, 100, 499), Step(500, 500, 1500)));
        Assert.Equal(1500, piggy.MaxBalance);

        piggy.Balance = 2000;
        Assert.Equal((1500, true), (piggy.Balance, piggy.IsFull));

        piggy.Load(new EventData.SPiggyBankEvent { id = "Piggy", balance = 9999 });
        // The balance is checked after Save has written it into the record, so the limit is seen
        // to hold for loaded data as well: 9999 is stored as 1500.
        var saved = (EventData.SPiggyBankEvent)piggy.GetSaveData();
        piggy.Save(saved);
        Assert.Equal(1500, saved.balance);
    }

    [Fact]
    public void A_player_who_buys_moves_to_the_depositors_steps_and_multiplier()
    {
        var others = Everyone(Step(0, 100, 1000));
        // The two conditions exclude each other, so one segment applies at a time.
        others.conditions = [new DepositorConditionNode { isForDepositor = false }];
        var depositors = Everyone(Step(0, 1000, 3000));
        (depositors.m_Multipler, depositors.conditions) = (5, [new DepositorConditionNode { isForDepositor = true }]);
        var piggy = Piggy(others, depositors);
        var part = piggy.BuyIapParts[0];
        Assert.Equal((1000, 3), (piggy.MaxBalance, part.CurrentMultipler));

        // The purchase alone switches the segment. The part taken earlier reports the new
        // multiplier without another Init, so the segment is looked up when it is needed and not
        // fixed at the start.
        StorageController.Instance.IAPHistory!.AddNewPurchase("quillmoor.coins.small", 0.99f, 0);

        Assert.Equal((3000, 5), (piggy.MaxBalance, part.CurrentMultipler));
    }

    /// <summary>
    /// With 50 coins won, the multiplier of 3 adds 150 and the buff's 6 adds 300. From 900 that
    /// counts 1050, but 1000 is stored: NewBalance keeps the sum before the limit, Balance the one
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(800, false, 950, 950)]
    [InlineData(900, false, 1000, 1050)]
    [InlineData(800, true, 1000, 1100)]
    public void A_won_level_puts_its_coins_in_times_the_multiplier_up_to_the_maximum(int balance, bool buff, int stored, int counted)
    {
        var piggy = Piggy(Everyone(Step(0, 100, 1000)));
        if (buff)
            Game.AddBuff(600, BuffType.PiggyBank, CurrencySource.None);
        piggy.Balance = balance;
        var share = piggy.GetPart<PiggyBankMatch3TaskLogicPart>()!;
        // The star is there to be ignored; if it were counted, the sums would be too high.
        List<LevelReward> rewards = [new() { type = SoftCurrencyType.Stars, count = 1 }, new() { type = SoftCurrencyType.Coins, count = 50 }];

        share.SendRewardsBeforeConvert(rewards);
        share.SendRewardsAfterConvert(rewards);

        Assert.Equal((stored, counted, balance), (piggy.Balance, share.NewBalance, share.PrevBalance));
    }

    [Fact]
    public void The_piggy_bank_introduces_itself_at_its_start_level_and_again_after_the_player_fell_below_it()
    {
        // The shown flag is kept in the preferences and read through a static property, so it is
        // cleared here before the test depends on it.
        Preferences.SetInt(Constants.PREFS_IS_PIGGY_BANK_SHOWN, 0);
        var piggy = Piggy(Everyone(Step(0, 100, 1000)));
        piggy.conditions = [new Match3LevelConditionNode { LevelCount = 6, CompareType = CompareType.Greater }];
        StorageController.Instance.Progress.Match3Level = 6;

        Assert.True(piggy.IsNeedToFirstShowPiggyBankPopup);
        piggy.StartEvent();
        Assert.True(PiggyBankEventItem.IsPiggyBankShownFirstTime);

        // Asking whether it is available changes nothing; the map's next update makes the introduction due again.
        StorageController.Instance.Progress.Match3Level = 4;
        Assert.False(piggy.IsAvailable());
        Assert.True(PiggyBankEventItem.IsPiggyBankShownFirstTime);
        // Unlike IsAvailable, this update does change state: it clears the shown flag while the
        // level is below the start.
        piggy.UpdateWhileUnavailable();
        Assert.False(PiggyBankEventItem.IsPiggyBankShownFirstTime);
    }

    [Fact]
    public void The_full_popup_is_due_once_a_fill_and_taking_out_empties_the_piggy_bank()
    {
        var piggy = Piggy(Everyone(Step(0, 100, 1000, "quillmoor.piggybank.small")));
        piggy.StartEvent();
        piggy.UpdateEvent();
        Assert.False(piggy.IsFullPopupShown);

        // Filling the bank is not enough; the flag is raised by the next UpdateEvent.
        piggy.Balance = 1000;
        piggy.UpdateEvent();
        Assert.True(piggy.IsFullPopupShown);

        var before = Coins;
        IAPPurchaseResult? outcome = null;
        var step = piggy.BuyIapParts[0];
        (step.buySourceTypeId.value, step.buySourceId.value) = (11, 2);
        step.BuyIapProduct((_, result) => outcome = result);
        // The step's source ids must be in place while the purchase is still waiting for the
        // store, so they are checked before the answer.
        Assert.Equal((11, 2), (IapController.Instance.CurrentSourceTypeIDConst?.value, IapController.Instance.CurrentSourceIDConst?.value));
        AnswerTheStore();

        Assert.Equal((IAPPurchaseResult.Authorized, before + 1000), (outcome, Coins));
        // Emptying also clears the flag, which makes the full popup due again after the next fill.
        Assert.Equal((0, false), (piggy.Balance, piggy.IsFullPopupShown));
    }

    [Fact]
    public void A_step_without_its_pack_answers_an_error_and_keeps_the_coins()
    {
        // The error has to be announced before the call that logs it.
        ExpectError("There is no such pack");
        var piggy = Piggy(Everyone(Step(0, 100, 1000, "no.such.pack")));
        piggy.Balance = 600;
        IAPPurchaseResult? outcome = null;

        piggy.BuyIapParts[0].BuyIapProduct((_, result) => outcome = result);

        // No store answer is needed: the missing pack is reported through the callback at once,
        // before anything is taken from the balance.
        Assert.Equal((IAPPurchaseResult.Error, 600), (outcome, piggy.Balance));
    }

    /// <summary>
    /// The amount runs to the first coin past the step: 1499 + 1 - 900 = 600.
    /// </summary>
    [Fact]
    public void The_question_counts_the_coins_to_the_end_of_the_step()
    {
        var piggy = Piggy(Everyone(Step(0, 500, 1499)));
        piggy.Balance = 900;

        Assert.Equal("The piggy bank holds 900 coins, and 600 more would make it heavier still. Break it open anyway?", piggy.GetConfirm());
    }

    private static PiggyBankEventItem Piggy(params Segment[] segments)
    {
        var piggy = DataAsset.Create<PiggyBankEventItem>();
        (piggy.id, piggy.StartDate, piggy.EndDate, piggy.m_Segments) = ("Piggy", Now - 10, Now + 1000, [.. segments]);
        // There must be at least one segment, since Max throws on an empty list. Taking the
        // longest one leaves enough take-out parts whichever segment applies.
        var steps = segments.Max(segment => segment.balance.Count);
        piggy.parts = [.. Enumerable.Range(0, steps).Select(_ => TakeOut()), DataAsset.Create<PiggyBankMatch3TaskLogicPart>()];
        piggy.Init();
        return piggy;
    }

    private static PiggyBankBuyIapEventPart TakeOut()
    {
        var part = DataAsset.Create<PiggyBankBuyIapFromMinToMaxEventPart>();
        // The ready and the not-ready texts get the same key, so the question reads alike whether
        // or not the step can be taken out.
        part.m_LocalizationReadyInfo.m_ConfirmDescriptionKey = part.m_LocalizationNotReadyInfo.m_ConfirmDescriptionKey = "PiggyBank.Confirm";
        return part;
    }

    /// <summary>
    /// No conditions are set, so a test with several segments must add its own to tell them apart.
    /// </summary>
    private static Segment Everyone(params Balance[] steps) => new() { m_Multipler = 3, m_BaffMultipler = 6, balance = [.. steps] };

    /// <summary>
    /// The step begins at start, can be taken out from min and ends at max, which also limits the
    /// balance when it is the largest step.
    /// </summary>
    private static Balance Step(int start, int min, int max, string product = "quillmoor.piggybank.small") =>
        new() { StartValue = start, MinValue = min, MaxValue = max, IapProductKey = product };
}
