using static Quillmoor.UI.Kit;

namespace Quillmoor.Quests;

/// <summary>The two parts of the map screen that tell the player about quests.</summary>
internal static class QuestBanners
{
    private const float Width = 640;
    private const float RightColumnWidth = 190;

    /// <summary>The banner, for the map screen's root. On the left it grows out of the journal button, in the lower left corner.</summary>
    public static UIQuestNotification Banner() => Part<UIQuestNotification>(banner =>
    {
        banner.animDuration = 0.45f;
        banner.hiddenScale = 0.1f;
        banner.leftHiddenPosition = new Vector2(140, 140);
        banner.leftActivePosition = new Vector2(270 + Width / 2, 140);
        banner.rightHiddenPosition = new Vector2(Width, -240);
        // On the right it stops short of the column of the chest, the settings and the achievements.
        banner.rightActivePosition = new Vector2(-RightColumnWidth - Width / 2, -240);
        banner.ShowMoveCurve = Curve.Smooth((0, 0), (0.7f, 1.05f), (1, 1));
        banner.ShowRotationCurve = Curve.Smooth((0, 0), (0.4f, 7), (0.8f, -3), (1, 0));

        return Layer("QuestBanner",
            Stack(Width, 150,
                Plate("ui/card-gold").Stretched(),
                Icon(size: 116).At(Alignment.MiddleLeft, 22).Into(out banner.questIconImage),
                Caption("Journal:NewQuest").Sized(460, 40).Aligned(Alignment.MiddleLeft).At(Alignment.UpperLeft, 156, -22),
                Heading().Sized(460, 60).Aligned(Alignment.MiddleLeft).At(Alignment.LowerLeft, 156, 26).Into(out banner.textElement))
            .CenteredOn(Alignment.LowerLeft).Into(out banner.elementRectTransform))
            .With(new FadeGroup { BlocksPointer = false }).Hidden();
    });

    /// <summary>The marker, for the journal button to hold.</summary>
    public static UIQuestCountNotification Marker() => Part<UIQuestCountNotification>(marker =>
    {
        var hop = new Clip("Attention").Track("", Channel.Y, "0:0 0.2:24 0.4:0:InQuad 0.55:12 0.7:0:InQuad");
        return Layer("QuestMarker", Badge("!").With(new ClipPlayer(hop)).Into(out marker.attention));
    });
}
