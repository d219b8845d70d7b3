using static Quillmoor.UI.Kit;

namespace Quillmoor.Quests;

/// <summary>
/// A card of the quest list: the quest's picture in a porthole, its title with the group's progress and the reward under it, and on the
/// right the buttons of its state (the price, the finish, or the timer with its skip).
/// </summary>
internal static class QuestCardTemplate
{
    public const float Width = 660;
    public const float Height = 196;

    private const float ButtonWidth = 196;
    private const float ButtonHeight = 104;
    private const float TextWidth = 250;
    private const float RewardHeight = 64;
    private const float PopSeconds = 0.36f;
    private const float CloseSeconds = 0.3f;

    /// <summary>A card of the day's quests, or (with the other type) of an animal area's.</summary>
    public static T Card<T>() where T : UIQuestElement, new() => Part<T>(card =>
        Stack(Width, Height,
            Plate("ui/card").Stretched(),
            Row(
                    Porthole(Icon(null, 120).Into(out card.questImage), 136),
                    Column(
                        Heading().Named("Title").InSize(38).Wide(TextWidth).Aligned(Alignment.MiddleLeft).Set(title => title.Wrap = true).Into(out card.questTitle),
                        Stages(card),
                        Reward(card)).Spaced(8).Aligned(Alignment.MiddleLeft),
                    Buttons(card))
                .Spaced(14).At(Alignment.MiddleLeft, 22),
            Icon("ui/hand", 110).Named("Hint").Pulsing(0.12f).CenteredOn(Alignment.LowerRight, -60, 30).Hidden().Into(out card.completeButtonHint),
            Icon("ui/check", 150).Named("Done").CenteredOn(Alignment.MiddleCenter).Hidden()
                .With(new TweenPlayer(UIQuestElement.AppearTween, static done =>
                    done.Transform.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack)))
                .Into(out card.doneMark),
            Space(10, 10).Named("FlightBend").CenteredOn(Alignment.UpperRight, -120, 160).Set(point => card.KeyWaypoints = [point.Transform]))
        .Named("QuestCard")
        .With(
            new TweenPlayer(UIQuestElement.SpawnTween, static it => it.Transform.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack)),
            new TweenPlayer(UIQuestElement.CloseTween, static it => it.Transform.TweenScale(0, CloseSeconds).Eased(Ease.InBack))
                { Delay = 0.5f }));

    /// <summary>How far the group has come, for a group of several quests.</summary>
    private static RowLayout Stages(UIQuestElement card) =>
        Row(
                ProgressBar(150).Tall(34).Into(out card.stagesSlider),
                Caption().Named("Stages").Into(out card.stagesTextElement))
            .Spaced(10).Named("Stages").Hidden().Into(out card.goStages);

    /// <summary>
    /// What the quest gives beside its building: a product's icon with its count, or the minutes of unlimited lives. A word says that it
    /// is given, since a coin and a figure on their own read as a second price beside the button's; in a long language the line shrinks
    /// into the title's width rather than push the button off the card.
    /// </summary>
    private static LayoutRect Reward(UIQuestElement card) =>
        Stack(TextWidth, RewardHeight,
                Row(
                        Caption("Journal:Quest.Reward").InSize(30).Named("RewardCaption"),
                        Space(RewardHeight, RewardHeight).Named("RewardIcon").Into(out card.rewardRect),
                        Amount().Named("Count").Into(out card.boosterRewardText),
                        Amount().Named("Minutes").Into(out card.endlessRewardText))
                    .Spaced(6).At(Alignment.MiddleLeft).With(new ShrinkToParent())
                    .Set(_ => (card.boosterPanel, card.endlessPanel) = (card.boosterRewardText.SceneObject, card.endlessRewardText.SceneObject)))
            .Named("Reward").Hidden().Into(out card.rewardObj);

    private static LayoutRect Buttons(UIQuestElement card)
    {
        var price = PriceButton(card.OnButtonCompleteClick).Named("Start").Into(out card.templateSimpleButton);
        var coins = PriceButton(card.OnButtonMoneyClick).Named("Coins").Into(out card.goMoneyButton);
        return Column(
                Countdown().Named("Timer").Hidden().Into(out card.goTimer).Into(out card.timerTextElement),
                Stack(ButtonWidth, ButtonHeight,
                    price.Hidden(),
                    coins.Hidden(),
                    Button.Main("Journal:Quest.Finish", card.OnButtonFinishClick).Named("Finish").Sized(ButtonWidth, ButtonHeight).Hidden()
                        .Into(out card.goFinishZeroQuest),
                    Button.Price(card.OnSpeedUpButtonClick, Title("Journal:Quest.Skip"), Icon("ui/coin", 48),
                            Number().Into(out card.finishUsingCoinsButtonTextElement))
                        .Named("Skip").Sized(ButtonWidth, ButtonHeight).Hidden().Into(out card.finishCoinsButton)))
            .Spaced(4).Named("Buttons").With(new UIUpdater { Enabled = false }).Into(out card.timerUpdater)
            .With(
                new TweenPlayer(UIQuestElement.SelectTween, static it => it.Transform.PunchScale(new Vector3(0.18f), 0.45f, 2)),
                new TweenPlayer(UIQuestElement.CloseTween, static it => it.Transform.TweenScale(0, CloseSeconds).Eased(Ease.InBack)))
            .Set(panel => card.buttonPanel = panel.Transform)
            .LayoutRect;
    }

    /// <summary>A green button with a currency's icon and the price, which the card copies for each currency of its quest.</summary>
    private static UICurrencyItem PriceButton(Action onClick) => Part<UICurrencyItem>(item =>
        Button.Price(onClick, Icon(null, 60).Into(out item.currencyImage), Number().InSize(56).Into(out item.text))
            .Sized(ButtonWidth, ButtonHeight).Into(out item.currencyButton));
}
