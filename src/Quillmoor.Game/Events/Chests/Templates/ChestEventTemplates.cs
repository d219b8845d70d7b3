using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>The chest event's window, with its row of chests and the stage where an opened chest shows, and its icon on the map.</summary>
internal static class ChestEventTemplates
{
    public const string Popup = "ChestEventPopup";
    public const string Icon = "ChestEvent";

    [Template(WindowsPath + Popup)]
    private static UIChestPopup ChestPopup() => Popup<UIChestPopup>(Popup, popup =>
    [
        Frame(
                Ribbon("Events:Chests.Title"),
                Button.Close(popup.CloseWindow),
                Paragraph("Events:Chests.Description", 1000).Aligned(Alignment.MiddleCenter).Into(out popup.descriptionText),
                Row().Spaced(70).Named("Chests").Tall(420).Into(out popup.m_ChestsRoot),
                Row(Kit.Icon("icons/clock", 56), Amount().InSize(40).Into(out popup.timerTextElement)).Spaced(10)
                    .With(new UIUpdater()).Into(out popup.timerUpdater),
                Button.Main("Events:Chests.Play", popup.OnStartLevel).Named("Play").Twitching())
            .With(new FadeGroup()).Into(out popup.m_WindowBase),
        ChestWidgetTemplates.Mask().Stretched().Hidden().Into(out popup.m_Back),
        Space(10, 10).Named("ShowChest").At(Alignment.MiddleCenter, 0, -40).Into(out popup.m_ShowChestsRoot),
        Space(10, 10).Named("ChestProducts").Stretched().Into(out popup.m_ChestsProductsRoot),
    ]);

    /// <summary>How far the small chests rise onto the big one's foot, so that the icon reads as one badge and not as chests apart.</summary>
    private const float SmallChestsRise = 26;

    /// <summary>The event's chest with a small chest for each of its chests at its foot; a due chest shakes.</summary>
    [Template("UI/Notifications/" + Icon)]
    private static ChestNotification ChestIcon() => Part<ChestNotification>(icon =>
        Button.Of(Stack(190, 220,
                Glow(210),
                Kit.Icon("icons/event-chest", 160).At(Alignment.UpperCenter, 0, 4),
                Row(SmallChest(icon, "icons/chest-wood"), SmallChest(icon, "icons/chest-silver"), SmallChest(icon, "icons/chest-gold"))
                    .Spaced(-6).Named("Chests").At(Alignment.LowerCenter, 0, SmallChestsRise).Into(out icon.iconsRoot)), icon.OnSelect)
            .Named(Icon).With(new UIUpdater()).Into(out icon.timerUpdater));

    private static Image SmallChest(ChestNotification icon, string sprite)
    {
        var picture = Kit.Icon(sprite, 70);
        var shake = new Clip("shake", 1.2f).Looping()
            .Track("", Channel.Rotation, "0:0 0.1:-12 0.2:10 0.3:-8 0.4:0 1.2:0")
            .Track("", Channel.Scale, "0:1 0.15:1.18 0.4:1 1.2:1");
        var animator = new StateAnimator(new StateGraph().WithClips(shake).Set(graph => graph.State("shake"))) { Enabled = false };
        return picture.With(animator).Set(_ => icon.icons.Add(animator));
    }

    private static StateGraph Set(this StateGraph graph, Action<StateGraph> change)
    {
        change(graph);
        return graph;
    }
}
