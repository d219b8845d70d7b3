using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>
/// Plays a level of the game as a player who spends: before it, it takes every pre-level booster that is open, buying any it lacks;
/// during it, it chooses one of the level's boosters every few taps and aims it at the best cell; lost, it buys a continue once.
/// Coins come from the bank, bought through the test store's window with its Buy. Everything goes through the pointer, one thing a step.
/// </summary>
internal sealed class LevelPlayer
{
    private const int TapsBetweenBoosters = 3;
    private const float RestPatience = 30;
    private const string TutorialContinue = "FUE:Continue";

    private int _taps;
    private int _nextBooster;
    private bool _aiming;
    private int _aimedTaps;
    private int _tutorialTries;
    private LevelLogic? _continued;

    /// <summary>How often a booster of the level was pressed to aim it.</summary>
    public int BoostersPressed { get; private set; }

    /// <summary>How often more moves or time were bought when a level was lost.</summary>
    public int ContinuesBought { get; private set; }

    /// <summary>Takes the pre-level boosters that are open and not yet chosen, one a step; true once there is none left to take.</summary>
    public static bool Prepare(Player player, UIMatch3TaskWindow window)
    {
        if (BuyingStep(player))
            return false;
        if (!GameController.HasInstance)
            return true;
        var game = GameController.Instance;
        var toggle = window.SceneObject.GetAllInChildren<UIPreLevelBoosterElement>()
            .FirstOrDefault(element => !element.IsLocked && !game.IsBoosterSelected(element.boosterType) && element.boosterButton.IsLive);
        if (toggle is null)
            return true;
        // A booster that none is owned of opens its buy popup; a chosen one stays chosen.
        player.Press(toggle.boosterButton);
        return !GameController.Instance.IsBoosterSelected(toggle.boosterType) && GameController.Instance.GetBoosterCount(toggle.boosterType) > 0;
    }

    /// <summary>One step of the level, or of its windows.</summary>
    public void Act(Player player)
    {
        if (BuyingStep(player))
            return;
        var windows = UIMainController.Instance;
        // A relay level given up asks, over the lost level's window, whether to leave the relay's road: the player leaves.
        if (windows.FindWindow(LineTemplates.CheckPointPopup) is UIPopupWindow { CurrentState: UIBaseWindow.WindowState.Open } checkPoint)
        {
            ClickIfThere(player, $"{checkPoint.Transform.Name}/Content/Body/Frame/Leave");
            return;
        }

        if (Open<UIFailWindowBase>(windows) is { } lost)
        {
            // More moves, time or a second chance at the lizards once a level, for coins; after that the level is given up. A
            // continue short of coins opens the bank, and is pressed again once they are bought.
            var buys = lost is UIOutOfMovesWindow outOfMoves ? outOfMoves.purchases == 0 : _continued != SessionAssistant.logic;
            if (ClickIfThere(player, buys ? $"{lost.Transform.Name}/Continue" : $"{lost.Transform.Name}/Close") && buys)
            {
                ContinuesBought++;
                _continued = SessionAssistant.logic;
            }

            return;
        }

        if (Open<UILevelCompleteWindow>(windows) is { } complete)
        {
            ClickIfThere(player, $"{complete.Transform.Name}/Continue");
            return;
        }

        // The next level's window, straight after a win.
        if (Open<UIMatch3TaskWindow>(windows) is { } next)
        {
            if (Prepare(player, next))
                ClickIfThere(player, $"{next.Transform.Name}/Play");
            return;
        }

        if (player.Sees(TutorialContinue))
        {
            player.Click(TutorialContinue);
            return;
        }

        // The journal that the map's steps may have left open stands over the board: it is shut first.
        if (windows.OpenedWindows.OfType<UIBaseJournalWindow>().FirstOrDefault(window => window.IsWindowVisible()) is { } journal)
        {
            journal.CloseWindow();
            return;
        }

        if (Open<UIMatch3FUEWindow>(windows) is not null)
        {
            FollowTutorial(player);
            return;
        }

        // A lost level's offers and questions are waved away, as a player who gives up does; the guide who stays beside the board
        // after cheering a win asks nothing.
        if (windows.OpenedWindows.Any(window => !window.IsPreventWindowEscapeEnabled && window.CurrentState == UIBaseWindow.WindowState.Open
            && window is not UIGameFUEWindow and not UIMatch3ZovizWindow))
        {
            player.Press(Key.Escape);
            return;
        }

        if (!AtRest(player) || SessionAssistant.logic is not { } logic)
            return;

        if (BoardMoves.Best(FieldAssistant.Instance) is not { } move)
            return;

        // A booster that refuses the best cell twice is put back, as a player would.
        var aimed = LevelLogic.LevelBoosters.FirstOrDefault(logic.IsBoosterSelected);
        if (aimed != default && ++_aimedTaps > 2 && HudBooster(aimed) is { } refused)
        {
            player.Press(refused.boosterButton);
            _aimedTaps = 0;
            return;
        }

        if (aimed == default)
            _aimedTaps = 0;
        if (aimed == default && !_aiming && ++_taps % TapsBetweenBoosters == 0 && NextBooster() is { } booster)
        {
            player.Press(booster.boosterButton);
            BoostersPressed++;
            _aiming = true;
            return;
        }

        _aiming = false;
        player.Click(FieldCamera.WorldToScreenPoint(move.Slot.Transform.Position).XY);
    }

    /// <summary>
    /// A tutorial's step takes only the cells or the booster that its hand shows: the groups, then a booster, are pressed in turn at
    /// each rest until one is taken, as a player follows the hand.
    /// </summary>
    private void FollowTutorial(Player player)
    {
        if (!AtRest(player))
            return;
        var moves = BoardMoves.All(FieldAssistant.Instance);
        var choice = _tutorialTries++ % (moves.Count + 1);
        if (choice < moves.Count)
            player.Click(FieldCamera.WorldToScreenPoint(moves[choice].Slot.Transform.Position).XY);
        else if (NextBooster() is { } booster)
            player.Press(booster.boosterButton);
    }

    /// <summary>Lets the game run until the board rests; false when the level ended or ran out of moves meanwhile, or it never rested.</summary>
    private static bool AtRest(Player player)
    {
        static bool Playing() => SessionAssistant.main is not null && SessionAssistant.logic is { IsComplete: false, IsFinished: false }
            && SessionAssistant.MovesCount > 0;
        var rest = new BoardRest();
        return player.TryWaitUntil(() => !Playing() || rest.Step(SessionAssistant.main!), RestPatience) && Playing();
    }

    /// <summary>The next of the level's boosters, in turn, that is open.</summary>
    private UIBoosterElement? NextBooster()
    {
        var open = SceneStack.FindAll<UIBoosterElement>().Where(element => element.IsLive && !element.IsLocked && element.boosterButton.IsLive).ToList();
        return open.Count == 0 ? null : open[_nextBooster++ % open.Count];
    }

    private static UIBoosterElement? HudBooster(BoosterType type) =>
        SceneStack.FindAll<UIBoosterElement>().FirstOrDefault(element => element.IsLive && element.boosterType == type);

    /// <summary>
    /// Says yes to a booster's buy popup, buys the bank's first pack when the coins are short, and pays for it in the store's window;
    /// true when it did any.
    /// </summary>
    private static bool BuyingStep(Player player)
    {
        var windows = UIMainController.Instance;
        if (Open<TestStoreWindow>(windows) is not null)
        {
            ClickIfThere(player, $"{TestStoreWindow.Id}/Buy");
            return true;
        }

        if (Open<UIBankPopup>(windows) is { } bank)
        {
            if (bank.SceneObject.GetAllInChildren<UIProduct>().SelectMany(product => product.SceneObject.GetAllInChildren<Button>()).FirstOrDefault(button => button.IsLive) is { } buy)
                player.Press(buy);
            else
                player.Press(Key.Escape);
            return true;
        }

        if (Open<UIBuyBoosterWindow>(windows) is { } popup)
        {
            ClickIfThere(player, $"{popup.Transform.Name}/Buy");
            return true;
        }

        return false;
    }

    /// <summary>Clicks a button once it shows whole; a window still flying in is waited for at the next step.</summary>
    public static bool ClickIfThere(Player player, string target)
    {
        if (new Target(target).ReachablePoint() is not { } point)
            return false;
        player.Click(point);
        return true;
    }

    private static T? Open<T>(UIMainController windows) where T : UIBaseWindow =>
        windows.OpenedWindows.OfType<T>().FirstOrDefault(window => window.CurrentState == UIBaseWindow.WindowState.Open);
}
