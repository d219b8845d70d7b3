using static Quillmoor.UI.Kit;

namespace Quillmoor.World;

/// <summary>The speech bubble and the icons bubble that cutscenes show over characters, with the dots that lead down to them.</summary>
internal static class MapBubbles
{
    /// <summary>How far a bubble may stand from its target's projection with its dots shown; the target's depth counts in it.</summary>
    private const float DotsReach = 120;

    public static UIBubbles Bubbles(UIGameWindow hud)
    {
        var layer = Layer("Bubbles");
        var speech = Speech();
        var icons = Icons();
        layer.Holding(speech.bubbleSpots!, speech, icons.bubbleSpots!, icons);
        var bubbles = layer.SceneObject.Add(new UIBubbles { parent = layer, dialogueBubble = speech, iconsBubble = icons });
        hud.bubbles = bubbles;
        hud.dialogueBubble = speech;
        return bubbles;
    }

    private static UIDialogueBubble Speech()
    {
        // The bubble gives its words the width that they ask for: their own on one line, or the width that the bubble lays them out in.
        var bubble = Part<UIDialogueBubble>(speech => Pinned(Bubble(
                Paragraph(null, 380).InSize(30).Into(out speech.dialogueTextElement).With(new LayoutHint()).Into(out speech.textLayout))
            .Set(row => row.ControlWidth = true)))
            .Hidden();
        bubble.bubbleSpots = Spots();
        bubble.distToSpots = DotsReach;
        bubble.tail = bubble.Transform.Find("Tail") as LayoutRect;
        return bubble;
    }

    private static UIIconsBubble Icons()
    {
        var bubble = Part<UIIconsBubble>(icons => Pinned(Bubble(
            Icon(null, 84).Named("Icon1"), Icon(null, 84).Named("Icon2"), Icon(null, 84).Named("Icon3")).Spaced(10)))
            .Hidden();
        bubble.icons = [.. bubble.SceneObject.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Name.StartsWith("Icon", StringComparison.Ordinal))];
        bubble.bubbleSpots = Spots();
        bubble.distToSpots = DotsReach;
        bubble.tail = bubble.Transform.Find("Tail") as LayoutRect;
        return bubble;
    }

    /// <summary>Three dots, shrinking towards the one who speaks.</summary>
    private static UIDialogueBubbleCharacterPoints Spots() => Part<UIDialogueBubbleCharacterPoints>(points =>
        Pinned(Column(Icon("effects/dot", 26), Icon("effects/dot", 20), Icon("effects/dot", 14)).Spaced(4).Into(out points.Spots))).Hidden();

    private static T Pinned<T>(T part) where T : Component => part.Set(_ =>
    {
        var rect = part.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0));
    });
}
