using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Cutscenes;

/// <summary>The dialogue window over the map: a portrait at the side, the line on parchment under the speaker's ribbon, and skip.</summary>
internal static class DialogueTemplates
{
    private const float PanelWidth = 1180;
    private const float PanelHeight = 310;
    private const float PanelRight = -50;
    private const float PanelBottom = 36;
    private const float PanelSlide = 420;
    private const float PlateWidth = 460;

    /// <summary>The line's margin at the left, and at the right the column of the arrow that says a tap goes on, which a long line ran under.</summary>
    private const float TextMargins = 84 + 170;
    private const float BandHeight = 90;
    private const float BandSeconds = 0.45f;

    [Template(WindowsPath + WINDOW_CHARACTER_DIALOGUE)]
    private static UICharacterDialogueWindow CharacterDialogue() => Window<UICharacterDialogueWindow>(WINDOW_CHARACTER_DIALOGUE, window =>
    [
        // A tap on the map during a cutscene would wake a character's own behaviour: the window takes every tap.
        Make("TapBlocker", new Image { Color = Color.Clear }).Stretched().Into(out window.tapBlocker),
        Letterbox(),
        Layer("Portraits").Into(out window.dialogueObjectsRoot),
        Panel(window),
        Layer("Accept",
                Button.Anywhere(window.OnAcceptedButtonClick).With(new LinePressWatch()).Named("AcceptButton"),
                Icon("ui/arrow-more", 64).At(Alignment.LowerRight, PanelRight - 52, PanelBottom + 34).Pulsing(0.14f))
            .Into(out window.goAcceptButton),
        Button.Secondary("Dialogues:Skip", window.OnSkipButtonClick).Sized(250, 100).At(Alignment.UpperRight, -40, -34).Named("SkipButton"),
        Caption().InSize(24).At(Alignment.UpperLeft, 30, -20).Hidden().Into(out window.localizationKey),
    ]).Set(FramedByLetterbox);

    /// <summary>
    /// Dark bands over the top and bottom of the map while the scene plays out. They are the window's own animation: they close in when
    /// the cutscene begins and draw back when the dialogue panel comes up, and the window itself never fades.
    /// </summary>
    private static LayoutRect Letterbox() => Layer("Letterbox", Band(Alignment.UpperCenter, 1), Band(Alignment.LowerCenter, -1));

    private static void FramedByLetterbox(UICharacterDialogueWindow window)
    {
        var bands = window.SceneObject.GetAllInChildren<TweenPlayer>().Where(player => player.SceneObject.Name == "Band").Select(player => player.SceneObject);
        ((UITweenWindowAnimation)window.windowAnimation!).goTargets = [.. bands.Distinct()];
    }

    private static Image Band(Alignment edge, float outwards)
    {
        var band = Make("Band", new Image { Color = Palette.Ink.WithAlpha(0.55f) }).Tall(BandHeight).At(edge, 0, BandHeight * outwards);
        band.LayoutRect.AnchorMin = band.LayoutRect.AnchorMin with { X = 0 };
        band.LayoutRect.AnchorMax = band.LayoutRect.AnchorMax with { X = 1 };
        band.LayoutRect.SizeDelta = band.LayoutRect.SizeDelta with { X = 0 };
        return band.With(
            new TweenPlayer(UITweenWindowAnimation.OPEN_ANIMATION_NAME, static it => Slide(it, Vector2.Zero).From(Away(it)).Eased(Ease.OutCubic)),
            new TweenPlayer(UITweenWindowAnimation.CLOSE_ANIMATION_NAME, static it => Slide(it, Away(it)).Eased(Ease.InCubic)));
    }

    private static ValueTween Slide(SceneObject band, Vector2 to) => band.Require<LayoutRect>().TweenAnchoredPosition(to, BandSeconds).Unscaled();

    /// <summary>Off its own edge of the screen.</summary>
    private static Vector2 Away(SceneObject band) => new(0, band.Require<LayoutRect>().AnchorMin.Y > 0.5f ? BandHeight : -BandHeight);

    private static LayoutRect Panel(UICharacterDialogueWindow window)
    {
        var panel = Plate("ui/panel").Sized(PanelWidth, PanelHeight).At(Alignment.LowerRight, PanelRight, PanelBottom).Named("DialoguePanel").Holding(
            Paragraph(null, PanelWidth - TextMargins).InSize(38).Aligned(Alignment.UpperLeft).At(Alignment.UpperLeft, 84, -62).Into(out window.dialogueTextElement),
            NamePlate(Alignment.UpperLeft, PlateWidth / 2 + 90).Into(out window.goCharacterNameLeft).Into(out window.characterNameTextElement),
            NamePlate(Alignment.UpperRight, -PlateWidth / 2 - 90).Into(out window.goCharacterNameRight).Into(out window.characterNameRightTextElement),
            NamePlate(Alignment.UpperRight, -PlateWidth / 2 - 90 - PlateWidth).Into(out window.goCharacterNameSecondRight)
                .Into(out window.characterNameSecondRightTextElement));
        window.dialogueAnimation = panel.SceneObject.Add(new UITweenMoveAnimation
        {
            TargetElement = panel.LayoutRect,
            duration = 0.3f,
            fromPosition = panel.LayoutRect.AnchoredPosition,
            toPosition = panel.LayoutRect.AnchoredPosition - new Vector2(0, PanelSlide),
        });
        return panel.LayoutRect;
    }

    private static Image NamePlate(Alignment side, float x) => Ribbon(null, PlateWidth).CenteredOn(side, x, -6).Hidden();
}
