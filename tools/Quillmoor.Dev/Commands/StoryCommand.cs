using System.CommandLine;
using Quillmoor.Desktop;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>
/// <c>./dev story</c> plays a new player's way through the story: it skips the films, taps on through the dialogue and the letters,
/// takes the free looks of mended buildings, names what it is asked to name, speeds up builds and finishes them, presses play before
/// a level, taps the ring of each map tutorial that shows, waves special offers and other popups away, buys the day's
/// quests in the journal and the animal areas' in their windows with the stars it has, and wins a level through the cheat panel's win
/// whenever it needs stars or a cutscene sends it into a level.
/// </summary>
internal static class StoryCommand
{
    private const float GameSecondsBound = 5400;
    private const float Step = 0.25f;
    private const float TutorialPatience = 5;
    private const float RestPatience = 30;

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Data = new("--data") { Description = "Plays in this data folder and keeps it; a fresh one if left out" };
    private static readonly Option<int> Quests = new("--quests") { Description = "Stops once this many quests are complete" };

    [DevCommand]
    private static Command Story()
    {
        var command = new Command("story", "Plays the story from the logo to the last quest.") { Seed, Data, Quests };
        command.SetAction(parsed => Run(parsed.GetValue(Seed), parsed.GetValue(Data), parsed.GetValue(Quests)));
        return command;
    }

    private static int Run(int seed, string? folder, int stopAt)
    {
        using var scratch = new ScratchFolder();
        using var player = new Player(new HeadlessHost(folder ?? scratch.Location, seed));
        var errors = new List<string>();
        var seconds = 0f;
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Attempt(player.Launch, errors);
        while (seconds < GameSecondsBound && !IsOver() && !(stopAt > 0 && Completed() >= stopAt))
        {
            Attempt(() => player.Wait(Step), errors);
            seconds += Step;
            Attempt(() => Act(player), errors);
        }

        if (folder is not null)
            Attempt(() => SaveOnTheMap(player), errors);

        var quests = QuestSystem.HasInstance ? QuestSystem.Instance.AllQuests.Values.ToList() : [];
        var done = quests.Count(quest => quest.Status == Quest.State.Complete);
        foreach (var error in errors.Distinct().Take(10))
            Console.WriteLine(error);
        Console.WriteLine($"{done} of {quests.Count} quests, {errors.Count} errors");
        return (done == quests.Count || (stopAt > 0 && done >= stopAt)) && quests.Count > 0 && errors.Count == 0 ? 0 : 1;
    }

    private static int Completed() =>
        QuestSystem.HasInstance ? QuestSystem.Instance.AllQuests.Values.Count(quest => quest.Status == Quest.State.Complete) : 0;

    /// <summary>
    /// Plays on until the map is at rest, and saves there as the game does when it is left; a story that does not come to rest is
    /// saved as it stands, without the running scene's state.
    /// </summary>
    private static void SaveOnTheMap(Player player)
    {
        var atRest = player.TryWaitUntil(() =>
        {
            if (IsAtRest())
                return true;
            var windows = UIMainController.Instance.OpenedWindows;
            // A greeting that the story does not know is waved away, as a player would.
            if (!ActionManager.Instance.IsRunning && windows.Any(window => window is UIPopupWindow && !window.IsPreventWindowEscapeEnabled))
                player.Press(Key.Escape);
            else
                Act(player);
            return false;
        }, RestPatience);

        // The cheat panel's wins count no level, and nothing is saved before one is: the last is counted as a played win is.
        if (Achievements.HasInstance && GameController.Instance.GetMatch3Level() > 1)
            Achievements.Instance.TrackLevelComplete(GameController.Instance.GetMatch3Level() - 1);
        var storage = StorageController.Instance;
        storage.WaitForWriter();
        storage.SaveAll(saveIfInMatch3: true, withoutUpdate: !atRest, inMainThread: true);
        player.WaitUntil(() => !Http.IsBusy, "the upload of the save");
        if (!atRest)
            Console.WriteLine("saved away from the map, beyond " + string.Join(", ", UIMainController.Instance.OpenedWindows.Where(window => !window.IsPreventWindowEscapeEnabled).Select(window => window.Name)));
    }

    private static bool IsAtRest() => ActionManager.HasInstance && !ActionManager.Instance.IsRunning
        && SceneStack.FindScene(SceneNames.Level) is null && UIMainController.HasInstance
        && UIMainController.Instance.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled);

    private static bool IsOver() => QuestSystem.HasInstance && QuestSystem.Instance.AllQuests.Count > 0
        && QuestSystem.Instance.AllQuests.Values.All(quest => quest.Status == Quest.State.Complete)
        && ActionManager.HasInstance && !ActionManager.Instance.IsRunning;

    private static void Attempt(Action step, List<string> errors)
    {
        try
        {
            step();
        }
        catch (StepFailedException failure)
        {
            errors.Add(string.Join('\n', failure.Message.Split('\n').Take(4)));
        }
    }

    /// <summary>Does what a player would do next: one thing a step.</summary>
    private static void Act(Player player)
    {
        if (!GameController.HasInstance || !UIMainController.HasInstance)
            return;

        var windows = UIMainController.Instance;
        // Once a level: the level scene outlives the quit by a few frames, and a second quit would load the map over itself.
        if (SceneStack.FindScene(SceneNames.Level) is not null && SessionAssistant.logic is not null
            && SceneLoader.Instance.CurrentSceneName == SceneNames.Level && !SceneLoader.Instance.IsLoadingQueue())
        {
            GameController.Instance.CompleteMatch3Level(starsReward: 3, coinsReward: 50);
            GameController.Instance.QuitMatch3Level();
        }
        else if (windows.FindWindow(WINDOW_CHARACTER_DIALOGUE) is UICharacterDialogueWindow { IsDialoguePanelShown: true } dialogue
            && dialogue.goAcceptButton.IsActive)
        {
            dialogue.OnAcceptedButtonClick();
            dialogue.OnAcceptedButtonClick();
        }
        else if (Shown<UIFullscreenVideoWindow>(windows) is { } video)
        {
            video.SkipVideo();
        }
        else if (Shown<UIUserInputWindow>(windows) is { } input)
        {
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
        else if (Shown<UISpeedUpPopup>(windows) is { } speedUp)
        {
            speedUp.OnAcceptButtonClick();
        }
        else if (Shown<UIGameFUEWindow>(windows) is { } tutorial)
        {
            TapTutorial(player, tutorial);
        }
        else if (Shown<UIMatch3TaskWindow>(windows) is { } level && !SceneLoader.Instance.IsLoadingQueue() && SceneStack.FindScene(SceneNames.Level) is null)
        {
            level.StartLevel();
        }
        else if (!ActionManager.Instance.IsRunning && windows.OpenedWindows.Any(window => window is not UIBaseJournalWindow
            && !window.IsPreventWindowEscapeEnabled && window.CurrentState == UIBaseWindow.WindowState.Open))
        {
            // Special offers, an event's greeting and the like: waved away.
            player.Press(Key.Escape);
        }
        else if (!ActionManager.Instance.IsRunning
            && windows.OpenedWindows.All(window => window.IsPreventWindowEscapeEnabled || window is UIBaseJournalWindow))
        {
            BuyOrPlay();
        }
    }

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
        // The new look's tutorial points at a building on the map, which a player holds down.
        if (layer.Name == "FUE.Customize.Building")
        {
            GameController.Instance.Locations.GetBuildingByName(ResourceManager.GetGameSettings().fueRecustomizationBuildingName)?.StartBuildingCustomize();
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

        if (quests.GetCurrentChapter()?.GetCurrentDay()?.GetAvailableQuests().FirstOrDefault(Affordable) is { } affordable)
        {
            Buy(UIMainController.Instance.RequireWindow<UIQuestJournalWindow>(WINDOW_JOURNAL), affordable);
            return;
        }

        if (quests.AnimalAreaPacks.Values.SelectMany(pack => pack.GetAvailableQuests()).FirstOrDefault(Affordable) is { } areaQuest)
        {
            var window = UIMainController.Instance.RequireWindow<UIAnimalAreaWindow>(WINDOW_ANIMAL_AREA);
            if (!window.IsWindowVisible())
                new SceneObject("AnimalArea").Add(new AnimalArea { key = areaQuest.AnimalAreaPack!.Id }).OnClick(default!);
            else
                Buy(window, areaQuest);
            return;
        }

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
