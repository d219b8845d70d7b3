using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level's HUD: the progress panel on the left, pause at the top right, the lives and coins at the top (shown on a loss), the
/// booster column on the right with the cannon under it.
/// </summary>
internal static partial class HudTemplate
{
    public const string Path = WindowsPath + HUDController.WINDOW_POMBLE_GAME_UI;

    private const float SlideSeconds = 0.45f;
    private const float PanelWidth = 400;
    private const float PanelHeight = 960;
    private const float InventoryScale = 0.78f;

    // The boosters hang from under the pause button, small enough to leave the cannon a corner beneath them.
    private const float BoosterPanelScale = 0.8f;
    internal const float BoosterPanelRight = 40;
    private const float BoosterPanelTop = 170;

    [Template(Path)]
    private static UISimpleWindow GameUI()
    {
        var hud = new HUDController();
        var window = Hud<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI, window =>
        [
            ProgressPanel(hud).At(Alignment.MiddleLeft, 40, -20).With(new GoalPanelPlacement { left = 40 }).Sliding(-700, 0, SlideSeconds).Into(out hud.ProgressPanelTrans),
            BoosterPanel(hud).Scaled(BoosterPanelScale).At(Alignment.UpperRight, -BoosterPanelRight, -BoosterPanelTop)
                .Sliding(520, 0, SlideSeconds).Into(out hud.BoosterPanelTrans),
            Cannon(hud, hud.BoosterPanelTrans.LayoutRect),
            SettingsPanel(hud).At(Alignment.UpperRight, -40, -36).Sliding(0, 360, SlideSeconds).Into(out hud.SettingsPanelTrans),
            Mole(hud),
            Layer("Children").Into(out window.ContainerForChilds),
        ]);

        hud.PombleGameWindow = window;
        hud.timerUpdater = window.SceneObject.Add(new UIUpdater());
        hud.ExplosionChainPopup = Templates.Get<UIExplosionChainPopupTween>(ChainPopupPath);
        window.SceneObject.Add(hud);
        hud.taskCanvas = window.SceneObject.Add(new UiCanvas { Order = 250 });
        return window;
    }

    /// <summary>
    /// The player panel over the popups: lives with their timer, stars and coins, shown beside the windows after a level. It is drawn
    /// smaller than on the HUD and close to the top, so that it stays clear of the windows' ribbons.
    /// </summary>
    [Template(WindowsPath + UIPombleInventory.WINDOW_ID)]
    private static UIPombleInventory Inventory() => Window<UIPombleInventory>(UIPombleInventory.WINDOW_ID, panel =>
    [
        UserPanel(panel).Scaled(InventoryScale).At(Alignment.UpperCenter, 0, -8).Sliding(0, 260, SlideSeconds).Into(out panel.UserPanelTrans),
    ]).AtDepth(WindowDepth.Overlay).IgnoringBackKey();

    private static RowLayout UserPanel(UIPombleInventory hud)
    {
        // As on the map: the count on the heart, and the time to the next life, or "Full", in the pill.
        var heart = Icon("ui/heart", 110).Holding(
            Number().Filling(0.1f, 0.18f, 0.9f, 0.86f).Into(out hud.heartsCountTextElement),
            Icon("icons/infinity", 64).Hidden().Into(out hud.heartsInfinitySign));
        var hearts = Pill(heart, Amount().Named("Timer").Into(out hud.heartsTimerTextElement), width: 250)
            .Holding(Heading("Match3:Hud.LivesFull").Stretched(new Insets(100, 24, 30, 28)).Hidden().Into(out hud.heartsFullTextElement))
            .Named("Hearts").Into(out hud.HeartsPanel);
        // Coins, then stars, as the map's top bar reads; the other currencies follow.
        var counters = CurrencyTemplates.Panel(CurrencyTemplates.Counter(SoftCurrencyType.Coins), CurrencyTemplates.Counter(SoftCurrencyType.Stars))
            .Into(out hud.currencyController);
        return Row(hearts, counters).Spaced(24).Named("UserPanel");
    }

    /// <summary>
    /// The round pause button; it drops a panel with the sound switches and the way out, headed by the word that the level waits:
    /// its clock is held while the panel is open.
    /// </summary>
    private static LayoutRect SettingsPanel(HUDController hud)
    {
        var panel = Part<UIMatch3SettingsPanel>(settings => Column(
                Heading("Match3:Hud.Paused").Named("Paused"),
                Row(Icon("icons/sound", 64), Switch(settings.OnButtonMuteEffectAudioClick).Named("Sound").Into(out settings.MuteSoundButton))
                    .Spaced(16),
                Row(Icon("icons/music", 64), Switch(settings.OnButtonMuteMusicClick).Named("Music").Into(out settings.MuteMusicButton))
                    .Spaced(16),
                Button.Danger("Match3:Hud.Quit", settings.OnButtonCloseMatch3Click).Sized(250, 96).Named("Quit").Into(out hud.QuitButton))
            .Spaced(18).Padded(new Insets(40, 40, 40, 48)).Backed("ui/panel"))
            .Named("PausePanel").At(Alignment.UpperRight, 0, -160).Hidden();
        hud.settingsPanel = panel;

        var pause = Icon("ui/button-pause", 140).Named("Pause").With(new Toggle());
        pause.SceneObject.Require<Graphic>().IsHitTarget = true;
        hud.PauseButton = pause.SceneObject.Require<Toggle>();
        hud.PauseButton.OnView = panel.SceneObject;
        return Stack(140, 140, pause, panel).Named("SettingsPanel");
    }

    /// <summary>The mole that comes up from the bottom while its booster works.</summary>
    private static LayoutRect Mole(HUDController hud)
    {
        var rig = Rig.Of("board/mole").WithClips(
            new Clip("start").Track("body", Channel.Y, "0:-40 0.25:10:OutBack 0.4:0").Track("body", Channel.ScaleY, "0:0.8 0.25:1.1 0.4:1"),
            new Clip("idle").Looping().Track("body", Channel.Rotation, "0:-4 0.6:4:InOutSine 1.2:-4:InOutSine"),
            new Clip("end").Track("body", Channel.Y, "0:0 0.15:16:OutQuad 0.4:-140:InQuad"));
        var figure = Figure(rig, 300, 300).With(new UISkeletalAnimation
        {
            triggers = [new("start", "start", setTriggerOnEnd: "idle"), new("idle", "idle", needLoop: true), new("end", "end")],
        });
        var stage = Stack(320, 320, Icon("board/mole-hill", 320).CenteredOn(Alignment.LowerCenter, 0, -60), figure).Named("Mole")
            .At(Alignment.LowerCenter, 0, 40).Sliding(0, -500, 0.35f);
        hud.MoleAnimation = stage.SceneObject.Add(new UIMoleAnimation
        {
            baseAnimation = stage.SceneObject.Require<UITweenMoveAnimation>(),
            skeletalAnimation = figure.SceneObject.Require<UISkeletalAnimation>(),
        });
        return stage;
    }
}
