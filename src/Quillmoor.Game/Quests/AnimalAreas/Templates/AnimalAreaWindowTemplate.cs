/*
 * Builds the popup for one animal area and hands the window the parts it later fills. The progress
 * bar and the day ribbon are made first because the quest list takes both as arguments. Buttons
 * are wired straight to the window's CloseWindow and OnPlayButton, so the layout holds no logic of
 * its own.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Quests;

/// <summary>The window of an animal area tapped on the map: its picture and progress beside its quest cards, and a play button for its levels.</summary>
internal static class AnimalAreaWindowTemplate
{
    private const float ListHeight = 560;

    [Template(WindowsPath + WINDOW_ANIMAL_AREA)]
    private static UIAnimalAreaWindow AnimalArea() => Popup<UIAnimalAreaWindow>(WINDOW_ANIMAL_AREA, window =>
    {
        var bar = QuestListTemplate.DayProgress(out window.dailyQuestProgress);
        var ribbon = Ribbon().Into(out window.DayNumberText);
        var list = QuestListTemplate.AreaList<UIQuestJournal>(ListHeight, window.DayNumberText, window.dailyQuestProgress);
        (window.questJournal, window.questsContainer) = (list, (UIAnimalQuestsContainer)list.questsContainer);
        return Frame(
            ribbon,
            Button.Close(window.CloseWindow),
            Row(
                Column(
                    Stack(380, 320,
                        Plate("journal/photo-frame").Stretched(),
                        Picture("map/hen-coop", 300, 250).Named("AreaPicture"),
                        Picture("journal/tape", 130, 44).CenteredOn(Alignment.UpperCenter, 0, -2).Turned(-4)).Turned(2),
                    bar,
                    Button.Main("GameUI.Play", window.OnPlayButton).Named("PlayArea").Sized(320, 120).Twitching()).Spaced(30),
                list).Spaced(40));
    });
}
