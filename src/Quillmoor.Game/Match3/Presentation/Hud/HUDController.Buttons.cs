using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

public sealed partial class HUDController
{
    /// <summary>
    /// Locks pause and quit, and the boosters when asked, but for the exception. The board's input lock calls it whenever its
    /// counter rises above zero; the in-level tutorial holds the buttons until it unlocks them itself.
    /// </summary>
    public static void DisableButtons(bool disableBoosters, bool fromFUE, BoosterType? boosterException = null)
    {
        if (!HasInstance)
            return;
        var hud = Instance;
        hud.PauseButton.Enabled = false;
        hud.PauseButton.SetSilently(false);
        hud.PauseButton.Interactable = false;
        ShowPauseHeld(hud, true);
        hud.QuitButton.Interactable = false;
        if (disableBoosters)
            SetBoostersInteractability(false, boosterException);
        if (fromFUE)
            hud._buttonsBlockedByFUE = true;
        hud.DisableButtonsLock(false);
        isFue = true;
    }

    /// <summary>A tutorial cut short no longer holds the buttons; they stay as they are until the next unlock.</summary>
    public static void EndTutorialHold()
    {
        if (HasInstance)
            Instance._buttonsBlockedByFUE = false;
    }

    /// <summary>
    /// Unlocks the buttons, unless the tutorial holds them and this call is not the tutorial's. Main level 1 keeps pause and quit
    /// locked, and so does every main level while the settings ask for it.
    /// </summary>
    public static void EnableButtons(bool fromFUE, bool setting)
    {
        if (!HasInstance)
            return;
        var hud = Instance;
        if (fromFUE)
            hud._buttonsBlockedByFUE = false;
        else if (hud._buttonsBlockedByFUE)
            return;

        var isMain = LevelLoadController.Match2Type == Match2Type.Default;
        if (!isMain || (!IsFirstMainLevel && !setting))
        {
            hud.PauseButton.Enabled = true;
            hud.PauseButton.SetSilently(false);
            hud.PauseButton.Interactable = true;
            ShowPauseHeld(hud, false);
            hud.QuitButton.Interactable = true;
        }

        ResetBoosterButtons();
        hud.RefreshBoosterHighlighting();
        hud.DisableButtonsLock(true);
        isFue = false;
    }

    /// <summary>
    /// A held pause button is drawn grey, so that a click on it that does nothing is no surprise: with its toggle switched off, the
    /// toggle's own greying does not show.
    /// </summary>
    private static void ShowPauseHeld(HUDController hud, bool held) => hud.PauseButton.TargetImage?.Material = held ? Material.Grey : null;

    private static bool IsFirstMainLevel => LevelLoadController.Match2Type == Match2Type.Default && LevelLoadController.CurrentLevel == 1;

    public static void SetBoostersInteractability(bool enable, BoosterType? disableException = null)
    {
        if (!HasInstance || !Instance.canShowBoosterButton)
            return;
        foreach (var booster in Instance.PanelBoosters)
        {
            if (enable)
            {
                booster.boosterButton.Interactable = true;
                continue;
            }

            if (disableException == booster.boosterType)
                continue;
            booster.animator?.SetBool(ANIM_PARAM_BOOSTER_HIGHLIGHT, false);
            booster.boosterButton.Interactable = false;
        }

        foreach (var separate in Instance.SeparateBoosters)
            separate.Element.boosterButton.Interactable = enable;
    }

    /// <summary>Unlocked boosters can be pressed; while one of the panel's is selected, only that one.</summary>
    public static void ResetBoosterButtons()
    {
        if (!HasInstance)
            return;
        var hud = Instance;
        if (!GameController.HasInstance)
        {
            foreach (var booster in hud.AllBoosters())
                booster.boosterButton.Interactable = true;
            return;
        }

        var game = GameController.Instance;
        var anySelected = hud.PanelBoosters.Any(booster => game.IsBoosterSelected(booster.boosterType));
        foreach (var booster in hud.PanelBoosters)
        {
            booster.boosterButton.Interactable = !game.IsBoosterLocked(booster.boosterType)
                && (!anySelected || game.IsBoosterSelected(booster.boosterType));
        }

        foreach (var separate in hud.SeparateBoosters)
            separate.Element.boosterButton.Interactable = !game.IsBoosterLocked(separate.Element.boosterType);
    }

    public static void RefreshBoosterButtons()
    {
        if (!HasInstance)
            return;
        foreach (var booster in Instance.AllBoosters())
            booster.UpdateElement();
    }

    /// <summary>While a booster is aimed, only its button can be pressed.</summary>
    public static void SelectBooster(BoosterType boosterType)
    {
        if (!HasInstance || !Instance.canShowBoosterButton)
            return;
        foreach (var booster in Instance.AllBoosters())
            booster.boosterButton.Interactable = booster.boosterType == boosterType;
    }

    public static bool NeedBlurSlots(BoosterType boosterType) => boosterType
        is BoosterType.Beehive or BoosterType.Lasso or BoosterType.MowingMachine or BoosterType.Bull or BoosterType.Mole or BoosterType.Mill;

    /// <summary>Puts away whatever booster is aimed; a tutorial's own try keeps its choice.</summary>
    public void resetBoosterButtons()
    {
        if (isFue && SessionAssistant.main is { IsTutorialTry: true })
            return;
        SessionAssistant.logic.OrNull()?.ClearSelectedBoosters();
        ResetBoosterButtons();
        RefreshBoosterButtons();
        UnblurSlots();
    }

    /// <summary>The first panel booster glows while few moves are left.</summary>
    private void RefreshBoosterHighlighting()
    {
        if (PanelBoosters.Length == 0 || PanelBoosters[0].animator is not { } animator)
            return;
        var left = SessionAssistant.logic is null ? 0 : SessionAssistant.MovesCount;
        animator.SetBool(ANIM_PARAM_BOOSTER_HIGHLIGHT, left > 0 && left <= MaxMovesForBoosterHighlight);
    }

    private IEnumerable<UIBoosterElementBase> AllBoosters() => PanelBoosters.Concat(SeparateBoosters.Select(separate => separate.Element));
}
