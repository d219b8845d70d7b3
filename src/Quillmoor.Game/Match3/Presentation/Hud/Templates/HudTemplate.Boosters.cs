using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

internal static partial class HudTemplate
{
    public const string ChainPopupPath = "Match3/Hud/ChainPopup";

    private const float BoosterSize = 140;

    /// <summary>The armed ring's picture is drawn on a wider square than the porthole's, at the same scale.</summary>
    private const float ArmedRingScale = 200f / 176f;

    /// <summary>The boosters that are used on the board, in the wooden column on the right; the first one glows when moves run low.</summary>
    private static LayoutRect BoosterPanel(HUDController hud)
    {
        BoosterType[] types = [BoosterType.Lasso, BoosterType.Mill, BoosterType.MowingMachine, BoosterType.Bull, BoosterType.Mole];
        var elements = types.Select((type, i) => Booster(type, highlighted: i == 0)).ToArray();
        hud.PanelBoosters = elements;
        hud.PanelBoostersLock = [.. elements.Select(element => element.lockIcon.SceneObject.Require<Button>())];
        foreach (var lockButton in hud.PanelBoostersLock)
            lockButton.Clicked = hud.OnLockedElementClick;
        hud.MaxMovesForBoosterHighlight = 3;
        return Column(elements).Spaced(8).Padded(new Insets(36, 44, 36, 44)).Backed("ui/panel").Named("BoosterPanel").LayoutRect;
    }

    private static UIBoosterElement Booster(BoosterType type, bool highlighted) => Part<UIBoosterElement>(element =>
    {
        element.boosterType = type;
        var icon = Icon(BoosterIcon(type)).Into(out element.boosterIcon);
        var button = Button.Of(Porthole(icon, BoosterSize), element.OnButtonClickAction).Named(type.ToString()).Into(out element.boosterButton);
        // The ring of a picked booster lies on the porthole's rim, so that it shows against the light panel as well as the dark sky.
        button.Holding(
            Icon("ui/booster-armed", BoosterSize * ArmedRingScale).Named("Armed").CenteredOn(Alignment.MiddleCenter).Hidden().Into(out element.highlight),
            Button.Of(Icon("icons/lock", 84), null).Named("Locked").CenteredOn(Alignment.MiddleCenter).Hidden().Into(out element.lockIcon),
            Title().InSize(24).Named("OpensAt").CenteredOn(Alignment.LowerCenter, 0, 8).Hidden().Into(out element.unlockLevelText),
            Icon("ui/button-plus", 60).Named("Plus").CenteredOn(Alignment.LowerRight, -22, 22).Hidden().Into(out element.plusIcon),
            Badge("0", Alignment.LowerRight).Named("Count").Hidden().Into(out element.counterIcon),
            Sparkles(BoosterSize).Named("Sparkles").Set(sparkles => element.ps_sparcles = [sparkles.SceneObject]).Hidden());
        element.innerArt = icon.SceneObject;
        if (highlighted)
            element.animator = button.SceneObject.Add(new StateAnimator(HighlightGraph()));
        return button;
    }).Named(type + "Booster");

    /// <summary>A slow swell while the bool is set.</summary>
    private static StateGraph HighlightGraph()
    {
        var graph = new StateGraph();
        graph.State("idle", new Clip("idle"));
        graph.WithClips(new Clip("pulse").Looping().Track("", Channel.Scale, "0:1 0.4:1.12:InOutSine 0.8:1:InOutSine"));
        graph.While(HUDController.ANIM_PARAM_BOOSTER_HIGHLIGHT, "pulse");
        return graph;
    }

    public static string BoosterIcon(BoosterType type) => type switch
    {
        BoosterType.Lasso => "ui/booster-lasso",
        BoosterType.MowingMachine => "ui/booster-mower",
        BoosterType.Bull => "ui/booster-bull",
        BoosterType.Mole => "ui/booster-mole",
        BoosterType.Mill => "ui/booster-windmill",
        BoosterType.Beehive or BoosterType.CannonBomb => "ui/booster-cannon",
        BoosterType.Bomb_line => "ui/booster-line",
        BoosterType.Bomb_Cross => "ui/booster-cross",
        BoosterType.Tornado => "ui/booster-tornado",
        BoosterType.Hammer => "ui/booster-hammer",
        _ => "ui/booster-rainbow",
    };

    /// <summary>The cheer over a chain of explosions: a big word that pops and fades.</summary>
    [Template(ChainPopupPath)]
    private static UIExplosionChainPopupTween ChainPopup() =>
        Make("ChainPopup", new UIExplosionChainPopupTween
        {
            scales = [1, 1, 1, 1.1f, 1.25f, 1.4f],
            colors =
            [
                new(Color.Hex(0xFFEE8A), Color.Hex(0xFFC226)), new(Color.Hex(0xFFFFFF), Color.Hex(0x7FD4F5)),
                new(Color.Hex(0xFFD0A0), Color.Hex(0xFF8A6B)), new(Color.Hex(0xE6FFB0), Color.Hex(0xA6E34A)),
            ],
        }).Sized(700, 200).Holding(Title().InSize(110).Outlined(Palette.Ink).Stretched()).Set(popup => popup.TargetElement = popup.LayoutRect);
}
