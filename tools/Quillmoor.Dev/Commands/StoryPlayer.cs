using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>
/// A new player on the way through the story, one step at a time: it skips the films, taps on through the dialogue and the letters,
/// takes the free looks of mended buildings, takes the boosters and opens the chests it is given, keeps the name offered when it is asked for one, speeds up builds and finishes them, presses play before
/// a level, taps the ring of each map tutorial that shows, waves special offers and other popups away, buys the day's
/// quests in the journal and the animal areas' in their windows with the stars it has, and wins a level through the cheat panel's win
/// whenever it needs stars or a cutscene sends it into a level.
/// </summary>
internal static class StoryPlayer
{
    private const float TutorialPatience = 5;

    /// <summary>Skips the lines of each dialogue at its first line, in place of reading them one by one.</summary>
    public static bool SkipsLines { get; set; }

    /// <summary>Plays each level through the pointer with its boosters, in place of winning it through the cheat panel.</summary>
    public static LevelPlayer? Levels { get; set; }

    /// <summary>Does what a player would do next: one thing a step.</summary>
    public static void Act(Player player)
    {
        if (!GameController.HasInstance || !UIMainController.HasInstance)
            return;

        var windows = UIMainController.Instance;
        // Once a level: the level scene outlives the quit by a few frames, and a second quit would load the map over itself.
        if (SceneStack.FindScene(SceneNames.Level) is not null && SessionAssistant.logic is not null
            && SceneLoader.Instance.CurrentSceneName == SceneNames.Level && !SceneLoader.Instance.IsLoadingQueue())
        {
            if (Levels is not null)
            {
                // An achievement won in the level stands over the board until it is tapped away.
                if (Shown<UIAchievementUnlockedPopup>(windows) is { } won)
                    LevelPlayer.ClickIfThere(player, $"{won.Transform.Name}/Anywhere");
                else
                    Levels.Act(player);
                return;
            }

            GameController.Instance.CompleteMatch3Level(starsReward: 3, coinsReward: 50);
            GameController.Instance.QuitMatch3Level();
        }
        else if (windows.FindWindow(WINDOW_CHARACTER_DIALOGUE) is UICharacterDialogueWindow { IsDialoguePanelShown: true } dialogue
            && dialogue.goAcceptButton.IsActive)
        {
            if (SkipsLines)
            {
                dialogue.OnSkipButtonClick();
            }
            else
            {
                dialogue.OnAcceptedButtonClick();
                dialogue.OnAcceptedButtonClick();
            }
        }
        else if (Shown<UIFullscreenVideoWindow>(windows) is { } video)
        {
            video.SkipVideo();
        }
        else if (Shown<UIUserInputWindow>(windows) is { } input)
        {
            // A player in a hurry takes the name offered with the back key; the others tap into the field and keep the name with Enter.
            if (SkipsLines)
                player.Press(Key.Escape);
            else if (!input.inputButton.SceneObject.IsActive)
                player.Press(Key.Enter);
            else if (!LevelPlayer.ClickIfThere(player, $"{input.Transform.Name}/Edit"))
                input.OnSubmitButtonClick();
        }
        else if (Shown<UILetterWindow>(windows) is { } letter)
        {
            letter.CloseWindow();
        }
        else if (Shown<UILocationScreenshotPopup>(windows) is { } picture)
        {
            picture.OnContinueButtonClick();
        }
        else if (windows.FindWindow(WINDOW_CUSTOMIZE_BUILDING) is UICustomizeBuildingWindow { CurrentState: UIBaseWindow.WindowState.Open } customize)
        {
            customize.OnDeclineButtonClick();
        }
        else if (windows.OpenedWindows.OfType<UIChapterCompleteRewardPopup>().FirstOrDefault() is { CurrentState: UIBaseWindow.WindowState.Open } chapter)
        {
            chapter.ButtonContinueAction();
        }
        else if (Shown<UIRewardChestPopup>(windows) is { } chest)
        {
            if (chest.OpenButton.IsActive)
                chest.OnOpenClick();
            else
                chest.OnCollectClick();
        }
        else if (Shown<UIBoosterUnlockedWindow>(windows) is { } booster)
        {
            booster.OnContinueButtonClick();
        }
        else if (Shown<UIAchievementUnlockedPopup>(windows) is { } achievement)
        {
            // It stands over whatever opened below it, the next level's window among them: tapped away first.
            LevelPlayer.ClickIfThere(player, $"{achievement.Transform.Name}/Anywhere");
        }
        else if (Shown<UISpeedUpPopup>(windows) is { } speedUp)
        {
            speedUp.OnAcceptButtonClick();
        }
        else if (windows.OpenedWindows.OfType<UIGameFUEWindow>().FirstOrDefault() is { } tutorial)
        {
            // A tutorial still coming up holds the screen as it does a player's taps: its ring is tapped once it is there.
            if (tutorial.CurrentState == UIBaseWindow.WindowState.Open)
                TapTutorial(player, tutorial);
        }
        else if (ActionManager.Instance.IsRunning && RunningAction() is ActionShowFUE && !windows.OpenedWindows.OfType<UIGameFUEWindow>().Any()
            && windows.OpenedWindows.OfType<UIBaseJournalWindow>().FirstOrDefault(window => window.CurrentState == UIBaseWindow.WindowState.Open) is { } journal)
        {
            // A tutorial waits for the map to be free: the journal that the last one left open is shut, as a player would.
            journal.CloseWindow();
        }
        else if (WindowShownByStory(windows) is { CurrentState: UIBaseWindow.WindowState.Open, IsPreventWindowEscapeEnabled: false } looked)
        {
            // A window that the story opens for the player to look at, such as the inbox or the journal's photos: looked at, and shut
            // by its close button, since the back key goes to the story's dialogue.
            looked.CloseWindow();
        }
        else if (Shown<UIMatch3TaskWindow>(windows) is { } level && !SceneLoader.Instance.IsLoadingQueue() && SceneStack.FindScene(SceneNames.Level) is null)
        {
            var play = $"{level.Transform.Name}/Play";
            if (Levels is null)
                level.StartLevel();
            // A popup that opened over the level's window, such as the offer to sign in, is waved away first, as a player would: the
            // boosters under it cannot be taken before, nor their buy popups answered.
            else if (new Target(play).Cover().OrNull()?.GetInParents<UIBaseWindow>() is { IsPreventWindowEscapeEnabled: false } cover && cover != level
                && cover.CurrentState == UIBaseWindow.WindowState.Open)
            {
                // A video that a booster is offered for is watched to its end.
                if (cover is not UIPracticeVideoWindow)
                    player.Press(Key.Escape);
            }
            else if (LevelPlayer.Prepare(player, level))
                LevelPlayer.ClickIfThere(player, play);
        }
        else if ((!ActionManager.Instance.IsRunning || RunningAction() is ActionShowCutScene show && !show.IsDialogueWindowOpened())
            && windows.OpenedWindows.Any(window => window is not UIBaseJournalWindow && window is not UICharacterDialogueWindow
                && !window.IsPreventWindowEscapeEnabled && window.CurrentState == UIBaseWindow.WindowState.Open))
        {
            // Special offers, an event's greeting and the like: waved away, also when a cutscene waits behind one for its dialogue.
            player.Press(Key.Escape);
        }
        else if (!ActionManager.Instance.IsRunning && !SceneLoader.Instance.IsLoadingQueue()
            && windows.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled || window is UIBaseJournalWindow))
        {
            // The map's buttons lie under a loading screen until it goes.
            BuyOrPlay();
        }
    }

    /// <summary>The window that the running cutscene opened, or waits on, for the player to look at.</summary>
    private static UIBaseWindow? WindowShownByStory(UIMainController windows) =>
        ActionManager.Instance.IsRunning ? RunningAction() switch
        {
            ActionWaitForWindowState wait => windows.FindWindow(wait.WindowId),
            ActionShowWindow and not ActionShowLetter and { } show => windows.FindWindow(((ActionShowWindow)show).WindowID),
            _ => null,
        } : null;

    /// <summary>The action of the cutscene that its stage waits on.</summary>
    private static ActionBase? RunningAction() =>
        ActionManager.Instance.StageQueue.FirstOrDefault()?.ActionQueue.FirstOrDefault(action => action.CurrentState == ActionBase.State.Running);

    private static T? Shown<T>(UIMainController windows) where T : UIBaseWindow =>
        windows.OpenedWindows.OfType<T>().FirstOrDefault(window => window.CurrentState == UIBaseWindow.WindowState.Open);

    /// <summary>Taps the ring of the tutorial's shown stage, or anywhere on a stage that only speaks, as a player does.</summary>
    private static void TapTutorial(Player player, UIGameFUEWindow window)
    {
        var stage = window.fueObjectsRoot.SceneObject.GetAllInChildren<UIFUEObject>()
            .SelectMany(tutorial => tutorial.stages).FirstOrDefault(stage => stage.stageElements.IsActive);
        if (stage is null)
            return;

        var layer = stage.stageElements;
        // The new look's tutorial rings a building on the map, which takes the tap through the shade.
        if (layer.Name == "FUE.Customize.Building")
        {
            player.Click(layer.GetAllInChildren<UIFUEAnchor>().Single().LayoutRect.ScreenRect().Center);
            return;
        }

        player.Click(layer.Transform.Find("Target") is null ? layer.Name : $"{layer.Name}/Target", TutorialPatience);
    }

    /// <summary>
    /// Sees a build through: taps its building, which offers to speed up a running timer and finishes a build whose time is over.
    /// Else buys the first open quest that the stars pay for, through its card; else plays for more stars.
    /// </summary>
    private static void BuyOrPlay()
    {
        var quests = QuestSystem.Instance;
        var stars = GameController.Instance.GetCurrency(SoftCurrencyType.Stars);
        bool Affordable(Quest quest) => quest.Status == Quest.State.Available && quest.PriceStars <= stars;
        var today = quests.GetCurrentChapter()?.GetCurrentDay()?.GetAvailableQuests() ?? [];
        if (today.FirstOrDefault(quest => quest.Status == Quest.State.Building && quest.DurationTotal > 0) is { } build)
        {
            // The map is under the journal: it is shut first, as a player would.
            if (UIMainController.Instance.OpenedWindows.OfType<UIBaseJournalWindow>().FirstOrDefault(window => window.IsWindowVisible()) is { } journal)
                journal.CloseWindow();
            else
                GameController.Instance.Locations.GetBuildingByName(build.TimedBuilding ?? "")?.OnBuildingClick();
            return;
        }

        // An animal area's task is done once the stars pay for it, as a player led to the area by its lesson does, while the area's
        // own chapter is on: its scene walks the heroine there, where a later chapter's player would not stand.
        if (quests.AnimalAreaPacks.Values.SelectMany(pack => pack.GetAvailableQuests()).FirstOrDefault(Affordable) is { } areaQuest)
        {
            var window = UIMainController.Instance.RequireWindow<UIAnimalAreaWindow>(WINDOW_ANIMAL_AREA);
            var journal = UIMainController.Instance.RequireWindow<UIQuestJournalWindow>(WINDOW_JOURNAL);
            // The area's quests are reached by tapping its place on the map, as a player does, with the journal shut first.
            if (journal.IsWindowVisible())
                journal.CloseWindow();
            else if (!window.IsWindowVisible())
                SceneStack.FindAll<AnimalArea>().Single(area => area.key == areaQuest.AnimalAreaPack!.Id).OnClick(default!);
            else
                Buy(window, areaQuest);
            return;
        }

        if (quests.GetCurrentChapter()?.GetCurrentDay()?.GetAvailableQuests().FirstOrDefault(Affordable) is { } affordable)
        {
            Buy(UIMainController.Instance.RequireWindow<UIQuestJournalWindow>(WINDOW_JOURNAL), affordable);
            return;
        }

        // A live event's side quest is on the journal's list, beside the day's, while its pack is unlocked.
        if (quests.GetCurrentEventPacks().Where(pack => pack.IsEventPackUnlocked()).SelectMany(pack => pack.GetAvailableQuests())
                .FirstOrDefault(Affordable) is { } eventQuest)
        {
            Buy(UIMainController.Instance.RequireWindow<UIQuestJournalWindow>(WINDOW_JOURNAL), eventQuest);
            return;
        }

        // A quest being paid for holds every tap until its cutscene starts: a level begun meanwhile would put the map to sleep under it.
        if (UIMainController.Instance.OpenedWindows.OfType<UIBaseJournalWindow>().Any(window => window.questJournal.IsStartingQuest))
            return;

        if (UIMainController.Instance.FindWindow(WINDOW_GAME_UI) is UIGameWindow map)
            map.OnStartMatch3ButtonClick();
    }

    /// <summary>Opens the window, or presses the quest's start button in it; a window that shows no card for it is shut, to open anew.</summary>
    private static void Buy(UIBaseJournalWindow window, Quest quest)
    {
        if (!window.IsWindowVisible())
            window.OpenWindow();
        else if (window.SceneObject.GetAllInChildren<UIQuestElement>().FirstOrDefault(card => card.Quest == quest) is { } card)
            card.OnButtonCompleteClick();
        else if (window.CurrentState == UIBaseWindow.WindowState.Open)
            window.CloseWindow();
    }
}
