using static Quillmoor.UI.Kit;

namespace Quillmoor.Quests;

/// <summary>The quest list: its cards in a column that scrolls, the card they are copied from, and the card for a day with nothing to do.</summary>
internal static class QuestListTemplate
{
    /// <summary>The day's title that a list shows, with a flourish on each side.</summary>
    public static RowLayout DayTitle(out Label title) => Section(null, 90).Named("Day").Into(out title);

    /// <summary>
    /// How many of the day's quests are done: a bar with a finishing flag at its end. A star there read as a star to be won when the
    /// day is over, and no day pays one.
    /// </summary>
    public static Slider DayProgress(out UIProgressBar bar, float width = 460) =>
        ProgressBar(width, Icon("icons/flag-finish", 92).CenteredOn(Alignment.MiddleRight, 10)).Named("DayProgress").With(new UIProgressBar()).Into(out bar);

    /// <summary>A list in the given size, whose day title and progress bar lie elsewhere in the window.</summary>
    public static TList List<TList, TContainer, TCard>(float height, Label day, UIProgressBar progress)
        where TList : UIQuestJournal, new()
        where TContainer : UIQuestsContainer, new()
        where TCard : UIQuestElement, new() => Part<TList>(list =>
    {
        (list.DayNumberText, list.dailyQuestProgress) = (day, progress);
        var cards = Scroll(QuestCardTemplate.Width + 30, height, Column().Spaced(14).Padded(new Insets(0, 8, 0, 8)));
        var container = Part<TContainer>(container =>
            Column(
                cards,
                QuestCardTemplate.Card<TCard>().Hidden().Into(out container.elementTemplate),
                NoQuests().Hidden().Into(out container.noquestsTemplate)))
            .Set(container => container.elementsRoot = cards.Content);
        list.questsContainer = container;
        return container;
    });

    /// <summary>An animal area's list, which says in place of its cards when all of them are done.</summary>
    public static TList AreaList<TList>(float height, Label day, UIProgressBar progress) where TList : UIQuestJournal, new()
    {
        var list = List<TList, UIAnimalQuestsContainer, UIQuestAnimalElement>(height, day, progress);
        var container = (UIAnimalQuestsContainer)list.questsContainer;
        container.elementsRoot.Holding(AreaDone().Hidden().Into(out container.doneNotice));
        return list;
    }

    private static LayoutRect AreaDone() =>
        Stack(QuestCardTemplate.Width, QuestCardTemplate.Height,
            Plate("ui/card-gold").Stretched(),
            Row(Icon("ui/check", 110), Paragraph("Journal:AnimalArea.Done", 440).InSize(32)).Spaced(24))
        .Named("AreaDone");

    private static LayoutRect NoQuests() =>
        Stack(QuestCardTemplate.Width, QuestCardTemplate.Height,
            Plate("ui/card").Stretched(),
            Row(Icon("icons/hourglass", 120), Paragraph("Journal:Quests.None", 440).InSize(32)).Spaced(24))
        .Named("NoQuests");
}
