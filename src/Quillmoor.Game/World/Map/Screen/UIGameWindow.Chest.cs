/*
 * Keeps the reward chest on the map screen in step with the player's progress, and decides when to
 * point at the play button. RefreshChestButton settles whether the chest shows,
 * UpdateRewardChestButton paints it as claimable or locked, and a click opens the popup that fits.
 * All three read the game controller afresh and treat missing chest settings as no chest.
 * TryInitRewardChest must have stored its starting count once before a click is judged, so the
 * click handler calls it first.
 */
using System.Globalization;

namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    public const string PumpingParameter = "Pumping";
    private const int ChestHintBelowLevel = 22;

    public SceneObject? Chest;
    public SceneObject? AvailableChestBlock;
    public SceneObject[] lockedChestBlocks = [];
    public StateAnimator? RewardChestAnimator;
    public Label? AvailableChestText;
    public Label? LockedChestText;

    /// <summary>Without the chest's settings there is no chest to show.</summary>
    private static bool HasChests => ResourceManager.GetChestsRewardsSettings() is not null;

    public void UpdateRewardChestButton()
    {
        if (!HasChests)
        {
            Chest.OrNull()?.SetActive(false);
            return;
        }

        var available = Game.IsChestAvailable;
        var onMainRoad = LevelLoadController.Match2Type == Match2Type.Default;
        if (available)
        {
            if (RewardChestAnimator != null)
            {
                RewardChestAnimator.Enabled = true;
                RewardChestAnimator.SetBool(PumpingParameter, true);
            }

            AvailableChestText?.Text = Language.Get("RewardChest.Claim", "Common");
            // The hint is touched only while a chest can be claimed: it shows up to level 21 and
            // is switched off from 22 on.
            needOpenChestHint.OrNull()?.SetActive(Game.MainLevel < ChestHintBelowLevel);
        }
        else if (onMainRoad)
        {
            if (RewardChestAnimator != null && RewardChestAnimator.IsLive)
                RewardChestAnimator.SetBool(PumpingParameter, false);
            LockedChestText?.Text = string.Format(
                CultureInfo.InvariantCulture, Language.Get("RewardChest.ReachLevel", "Common"), Game.NextChestLevel);
        }

        // A claimable chest wins whatever the level type. With none to claim, the locked blocks
        // show only for the default type; for other types both kinds are hidden.
        AvailableChestBlock.OrNull()?.SetActive(available);
        foreach (var block in lockedChestBlocks)
            block.OrNull()?.SetActive(!available && onMainRoad);
    }

    /// <summary>The chest shows within the playable levels, and beyond them only while one can be claimed.</summary>
    public void RefreshChestButton() => Chest.OrNull()?.SetActive(
        HasChests && (Game.MainLevel <= ResourceManager.GetGameSettings().playableLevelsLimit || Game.IsChestAvailable));

    /// <summary>
    /// Does nothing until storage is ready, so it may be called early and again later. The saved
    /// flag keeps a second run from overwriting the count.
    /// </summary>
    public static void TryInitRewardChest()
    {
        if (!StorageController.HasInstance || !StorageController.Instance.isReady)
            return;

        var progress = StorageController.Instance.Progress;
        if (progress.RewardChestInitialized)
            return;

        // Whole-number division drops the remainder: level 37 gives 3, and a level below 10 gives
        // 0.
        progress.RewardChestTaked = GameController.Instance.GetMatch3Level(actualLevel: false, isMainBrunch: false) / 10;
        progress.RewardChestInitialized = true;
        StorageController.Instance.SaveAll();
    }

    public void OnRewardChestClick()
    {
        TryInitRewardChest();
        if (!HasChests)
            return;

        if (CutsceneRuns)
        {
            DebugLog.Info(DebugLog.DebugMode2, "OnRewardChestClick while ActionManager is Running");
            return;
        }

        if (!Game.IsChestAvailable)
        {
            Windows.GetWindow("PombleChestPopup")?.OpenWindow();
            return;
        }

        Windows.GetWindow(UIConstants.POPUP_REWARD_CHEST)?.OpenWindow();
        // The pumping stops on the click itself; the next UpdateRewardChestButton starts it again
        // if a chest can still be claimed.
        if (RewardChestAnimator != null)
            RewardChestAnimator.SetBool(PumpingParameter, false);
        if (needOpenChestHint != null && needOpenChestHint.IsActiveSelf)
            needOpenChestHint.SetActive(false);
    }

    /// <summary>Points at the play button while the player cannot yet afford the first quest of the day.</summary>
    public void TryShowPlayLevelHint()
    {
        var level = Game.MainLevel;
        // Outside levels 2 to 9 the hint keeps its last state, as this returns without hiding it.
        if (level is < 2 or > 9 || needPlayLevelHint == null || (ActionManager.HasInstance && ActionManager.Instance.IsFUERunning))
            return;

        try
        {
            if (QuestSystem.Instance.GetCurrentChapter()?.GetCurrentDay()?.GetAvailableQuests() is not [var quest, ..])
                return;

            var coins = quest.PriceCurrency.GetValueOrDefault(SoftCurrencyType.Coins);
            var shortOfStars = Game.GetCurrency(SoftCurrencyType.Stars) < quest.PriceStars;
            // A quest without a coin price counts as short of coins, so stars alone decide. At a
            // price of 2 stars and 100 coins, a player with 1 star and 100 coins gets no hint.
            var shortOfCoins = coins <= 0 || Game.GetCurrency(SoftCurrencyType.Coins) < coins;
            needPlayLevelHint.SetActive(shortOfStars && shortOfCoins);
        }
        catch (Exception exception)
        {
            // A failed quest lookup is only logged, so ShowBottomElements and the scene handler
            // carry on with the hint unchanged.
            Log.Error($"[UIGameWindow.TryShowPlayLevelHint] {exception}");
        }
    }
}
