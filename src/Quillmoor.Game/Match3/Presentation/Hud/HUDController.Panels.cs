using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

public sealed partial class HUDController
{
    private static readonly Color DimmedWater = new(0.3f, 0.3f, 0.3f);

    public static void ShowHUD()
    {
        if (!HasInstance)
            return;
        Instance.ProgressPanelTrans.ShowElement();
        Instance.SettingsPanelTrans.ShowElement();

        // The first level can be neither paused nor left: its pause button is not shown there, so that nothing offers what it refuses.
        Instance.PauseButton.SceneObject.SetActive(!IsFirstMainLevel);
        Instance.canShowBoosterButton = true;
        ShowBoosterButtonPanel();
    }

    /// <summary>Whether the pause panel is open: a timed level's clock stands still meanwhile.</summary>
    public static bool IsPausePanelOpen => HasInstance && Instance.settingsPanel.IsLive;

    /// <summary>Folds the pause panel when it is open, and tells whether it was.</summary>
    public static bool FoldPausePanel()
    {
        if (!IsPausePanelOpen)
            return false;

        Instance.PauseButton.IsOn = false;
        return true;
    }

    public static void HideHUD()
    {
        if (!HasInstance)
            return;
        Instance.ProgressPanelTrans.HideElement();
        Instance.SettingsPanelTrans.HideElement();
        Instance.canShowBoosterButton = true;
        HideBoosterButtonPanel();
    }

    /// <summary>Slides in the boosters that the player has unlocked; the panel stays away while none of its boosters is.</summary>
    public static void ShowBoosterButtonPanel()
    {
        if (!HasInstance || !Instance.canShowBoosterButton)
            return;
        var hud = Instance;
        if (GameController.HasInstance)
        {
            var game = GameController.Instance;
            var anyUnlocked = hud.PanelBoosters.Any(booster => !game.IsBoosterLocked(booster.boosterType));
            foreach (var separate in hud.SeparateBoosters)
            {
                if (!game.IsBoosterLocked(separate.Element.boosterType))
                    separate.Move?.ShowElement();
            }

            if (!anyUnlocked)
                return;
        }
        else
        {
            foreach (var booster in hud.PanelBoosters)
                booster.Transform.Parent?.SceneObject.SetActive(true);
            foreach (var separate in hud.SeparateBoosters)
                separate.Move?.ShowElement();
        }

        hud.BoosterPanelTrans.ShowElement();
    }

    /// <summary>Slides the booster column away while the pause panel is open, and back once it closes, if it was shown.</summary>
    public static void MakeRoomForPausePanel(bool open)
    {
        if (!HasInstance)
            return;
        var hud = Instance;
        if (open && hud.BoosterPanelTrans.isElementShown)
        {
            hud.BoosterPanelTrans.HideElement();
            hud._boostersAsideForPause = true;
        }
        else if (!open && hud._boostersAsideForPause)
        {
            hud._boostersAsideForPause = false;
            hud.BoosterPanelTrans.ShowElement();
        }
    }

    public static void HideBoosterButtonPanel()
    {
        if (!HasInstance)
            return;
        Instance._boostersAsideForPause = false;
        Instance.BoosterPanelTrans.HideElement();
        foreach (var separate in Instance.SeparateBoosters)
            separate.Move?.HideElement();
    }

    public static void ShowInventory(bool showHearts)
    {
        if (!HasInstance)
            return;
        Instance.HeartsPanel?.SetActive(true);
        Instance.UserPanelTrans?.ShowElement();
    }

    public static void HideInventory()
    {
        if (HasInstance)
            Instance.UserPanelTrans?.HideElement();
    }

    /// <summary>Slides the HUD in and shows the board after the delay.</summary>
    public static void ShowField(float delay)
    {
        if (HasInstance)
            Later.UntilDestroyed(Instance, delay, Instance.mShowField);
    }

    public void mShowField()
    {
        ShowHUD();
        FieldCamera.SideRoom = SideRoom();
        if (FieldCamera.HasInstance)
            FieldCamera.Instance.ShowField();
    }

    /// <summary>What the goals at the left and the boosters at the right take of the screen's width, in the interface's units.</summary>
    private (float Left, float Right) SideRoom()
    {
        var goals = ProgressPanelTrans.SceneObject.Get<GoalPanelPlacement>();
        var boosters = BoosterPanelTrans.LayoutRect;
        var right = HudTemplate.BoosterPanelRight + (boosters.Size.X * boosters.LocalScale.X) + SideMargin;
        return (goals?.NarrowestReach ?? 0, right);
    }

    public static void ShowGun() => SlideGun(shown: true);

    public static void HideGun() => SlideGun(shown: false);

    /// <summary>Dims the board under an aimed booster, and the water tiles with it.</summary>
    public static void BlurSlots()
    {
        if (!HasInstance)
            return;
        if (!Instance.BlackCarpet.IsShow())
        {
            // The board's camera is made anew with each level scene.
            if (FieldCamera.HasInstance)
                PombleCanvas.Instance.Canvas.Camera = FieldCamera.Instance.camera;
            Instance.BlackCarpet.Show();
            Instance.taskCanvas.Order = DimmedTaskCanvasOrder;
        }

        TintWater(DimmedWater);
    }

    public static void UnblurSlots()
    {
        if (!HasInstance)
            return;
        if (Instance.BlackCarpet.IsShow())
        {
            Instance.taskCanvas.Order = TaskCanvasOrder;
            Instance.BlackCarpet.Hide();
        }

        TintWater(Color.White);
    }

    public static void HideTaskPanel()
    {
        if (HasInstance)
            Instance.mHideTaskPanel();
    }

    public void mHideTaskPanel()
    {
        mShowField();
        if (_taskPanelWindow is not { } panel)
            return;
        panel.SceneObject.Get<UITweenMoveAnimation>()?.HideElement();
        Later.UntilDestroyed(panel, 2, panel.CloseWindow);
        _taskPanelWindow = null;
    }

    public void mShowTaskPanel()
    {
        if (_taskPanelWindow is not { } panel)
            return;
        panel.OpenWindow();
        panel.SceneObject.Get<UITweenMoveAnimation>()?.ShowElement();
        Later.UntilDestroyed(this, 4, mHideTaskPanel);
    }

    private static void SlideGun(bool shown)
    {
        if (!HasInstance || Instance._gunShown == shown)
            return;
        var hud = Instance;
        hud._gunShown = shown;
        var change = new Vector3(0, shown ? GUN_HIDE_OFFSET : -GUN_HIDE_OFFSET, 0);
        hud.GunEnergyBar.AddLocalPosition(change, GunSlideSeconds);
        hud.gunBarrel.AddLocalPosition(change, GunSlideSeconds);
    }

    private static void TintWater(Color color)
    {
        if (FieldAssistant.main == null || !FieldAssistant.main.HasCachedItems(typeof(Water)))
            return;
        foreach (var water in FieldAssistant.main.GetCachedItems(typeof(Water))!.OfType<Water>())
        {
            foreach (var sprite in water.SceneObject.GetAllInChildren<SpriteView>(includeInactive: true))
                sprite.Color = color;
        }
    }
}
