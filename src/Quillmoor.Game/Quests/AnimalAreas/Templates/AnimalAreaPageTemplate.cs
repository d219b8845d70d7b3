using static Quillmoor.UI.Kit;

namespace Quillmoor.Quests;

/// <summary>The journal's page of animal areas: a card for each area and, once one is chosen, that area's quests.</summary>
internal static class AnimalAreaPageTemplate
{
    private const float AreaWidth = 640;
    private const float AreaHeight = 180;

    /// <summary>The page; the area's quest list replaces the cards while an area is chosen.</summary>
    public static LayoutRect Page(float width, float height, out UIAnimalAreaContainer areas)
    {
        areas = ListOf<UIAnimalAreaContainer, UIAnimalAreaObject, JournalAnimalArea>(Scroll(width, height, Column().Spaced(16)), Area());
        var quests = AreaQuests(height, areas.OnReturnFromQuestJournal);
        areas.animalJournal = quests;
        return Stack(width, height, areas, quests.Hidden()).Named("AnimalAreas");
    }

    /// <summary>A card of an area: its picture, name and won levels, which opens the area's quests when it is unlocked.</summary>
    private static UIAnimalAreaObject Area() => Part<UIAnimalAreaObject>(area =>
        Button.Of(Stack(AreaWidth, AreaHeight,
                Plate("ui/card").Stretched(),
                Row(
                        Porthole(Stack(140, 140,
                            Icon("map/hen-coop", 130).Into(out area.photoImage),
                            Icon("icons/lock", 90).Named("Locked").Into(out area.lockedPhotoImage)), 150).Named("AreaPhoto"),
                        Column(
                            Heading().Named("Name").Wide(400).Aligned(Alignment.MiddleLeft).Into(out area.textElement),
                            Row(ProgressBar(260).Tall(40).Set(bar => bar.Max = 100).Into(out area.progressSlider),
                                Caption().Named("Levels").Into(out area.progressElement)).Spaced(12))
                        .Spaced(10).Aligned(Alignment.MiddleLeft))
                    .Spaced(20).At(Alignment.MiddleLeft, 20)), area.OnChoise)
            .Into(out area.button));

    /// <summary>The chosen area's quests, its level and a play button for its levels, and the way back to the areas.</summary>
    private static UIQuestAnimalJournal AreaQuests(float height, Action back)
    {
        var title = QuestListTemplate.DayTitle(out var day);
        var bar = QuestListTemplate.DayProgress(out var progress, 340);
        var list = QuestListTemplate.AreaList<UIQuestAnimalJournal>(height - 260, day, progress);
        var header = Row(
                Button.Round("icons/arrow-left", back, 90).Named("Back"),
                // The star at the bar's end stands out past it: room for it before the level's card.
                Column(title, bar).Spaced(8), Space(40),
                GoldCard(Number().InSize(44).Outlined(Palette.DarkGold).Named("AreaLevel").Into(out list.levelText)).Named("Level"))
            .Spaced(16).Into(out list.animalPart);
        var play = Button.Main("GameUI.Play", list.OnPlayButtonClick).Named("PlayArea").Sized(300, 110);

        // The header goes above the cards, the play button below them.
        return list.Holding(header, play).Set(_ => header.Transform.MoveToFirst());
    }
}
