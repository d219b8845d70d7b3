/*
 * Passes the level's numbers and goals to the HUD's progress panel, and switches the energy bar,
 * the mole, the Zoviz window and the explosion chain popup. Level, moves and time are also kept in
 * static fields, written before the HUD is looked for, so they hold the last value even without
 * one; the other panel calls are simply dropped then. A goal's slot has to be added before its
 * counts are set by the same chip id.
 */
using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

public sealed partial class HUDController
{
    public static void SetLevelNum(int levelNum)
    {
        level = levelNum;
        if (HasInstance)
            Instance.ProgressPanel.SetLevelNum(levelNum);
    }

    public static void SetMovesCount(int count)
    {
        // GetMovesCount reads this field, not the panel. ResetToInitialState zeroes only the
        // panel's number, so the two can differ until the next call here.
        moves = count;
        if (HasInstance)
            Instance.ProgressPanel.SetMovesCount(count);
    }

    public static int GetMovesCount() => moves;

    public static void SetTimeLeft(float time)
    {
        timeLeft = time;
        if (HasInstance)
            Instance.ProgressPanel.SetTimeLeft(time);
    }

    public static void SetTimeLimitMode(bool enabled)
    {
        if (HasInstance)
            Instance.ProgressPanel.SetTimeLimitMode(enabled);
    }

    /// <summary>A goal slot for the chip, at 0 of what is needed.</summary>
    public static void AddSlotToCollectPanel(int chipId, int needChips)
    {
        if (HasInstance)
            Instance.ProgressPanel.AddSlot(chipId).SetData(0, needChips);
    }

    /// <summary>A goal slot that only counts.</summary>
    public static void AddSlotToCollectPanel(int chipId)
    {
        if (HasInstance)
            Instance.ProgressPanel.AddSlot(chipId).SetData(0);
    }

    /// <summary>
    /// Null means either that no HUD is loaded or that no slot has this id.
    /// </summary>
    public static Vector3? GetCollectPanelSlotPos(int id) =>
        HasInstance && Instance.ProgressPanel.GetSlot(id) is { } slot ? slot.GetPos() : null;

    public static UICollectTaskInfo? GetCollectPanelSlot(int id) => HasInstance ? Instance.ProgressPanel.GetSlot(id) : null;

    public static void SetCollectPanelSlotData(int id, int count, int need)
    {
        // The slot must already exist: the lookup can give null, and the operator here only quiets
        // the compiler.
        if (HasInstance)
            Instance.ProgressPanel.GetSlot(id)!.SetData(count, need);
    }

    public static void SetCollectPanelSlotData(int id, int count)
    {
        if (HasInstance)
            Instance.ProgressPanel.GetSlot(id)!.SetData(count);
    }

    /// <summary>Clears the goal slots; with <paramref name="keepHeight"/> the panel keeps the height its goals gave it.</summary>
    public static void ResetProgress(bool keepHeight = false)
    {
        if (HasInstance)
            Instance.ProgressPanel.ResetAll(keepHeight);
    }

    public static void ResetCannonEnergy()
    {
        if (HasInstance)
            Instance.EnergyBar.Value = 0;
    }

    public static void ShowZoviz(bool happy, string? trigger) => Zoviz()?.ShowZoviz(happy, trigger);

    public static void HideZoviz(bool happy) => Zoviz()?.HideZoviz(happy);

    public static void HideZoviz() => Zoviz()?.CloseWindow();

    public static void ShowMole()
    {
        if (HasInstance)
            Instance.MoleAnimation.Show();
    }

    public static void HideMole()
    {
        if (HasInstance)
            Instance.MoleAnimation.Hide();
    }

    /// <summary>Pops the chain's text where the explosions of one move ended.</summary>
    public static void ShowExplosionChainPopup(Vector3 pos, int length)
    {
        if (!HasInstance)
            return;
        // The HUD's own popup serves as a template; a copy under the windows' root is shown for
        // each chain, so chains close together do not share one popup.
        var popup = Instance.ExplosionChainPopup.Copy(UIMainController.Instance.windowsRoot);
        popup.SceneObject.SetActive(true);
        // The board position is turned into screen coordinates, with depth dropped on both sides;
        // position and length are set before the popup is shown.
        var screen = FieldCamera.WorldToScreenPoint(new Vector3(pos.X, pos.Y, 0));
        popup.pos = new Vector3(screen.X, screen.Y, 0);
        popup.length = length;
        popup.ShowElement();
    }

    /// <summary>
    /// Looked up through the window manager rather than the HUD, so the Zoviz calls work without a
    /// HUD and do nothing without the manager.
    /// </summary>
    private static UIMatch3ZovizWindow? Zoviz() =>
        UIMainController.HasInstance ? UIMainController.Instance.GetWindow<UIMatch3ZovizWindow>(UIConstants.POPUP_MATCH3_ZOVIZ) : null;
}
