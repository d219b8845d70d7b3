namespace Quillmoor.Match3.Pieces;

/// <summary>The portal of the catalogue: a glowing ring under an entry's cell and over an exit's, that pulse as a chip passes.</summary>
internal static class PortalTemplates
{
    [Template(FixtureTemplates.Folder + Constants.PORTAL)]
    private static SceneObject PortalItem()
    {
        var (entry, sink) = End("Bottom", "board/portal-in", -0.32f, "go_down");
        var (exit, rise) = End("Top", "board/portal-out", 0.32f, "go_up");
        var portal = new Portal { bottom = entry.Transform, Top = exit.Transform, AnimBottom = sink, AnimTop = rise };
        return new SceneObject(Constants.PORTAL).With(portal).Holding(entry.Inactive(), exit.Inactive());
    }

    /// <summary>One side's picture, with a pulse each time a chip passes it.</summary>
    private static (SceneObject Side, StateAnimator Animator) End(string name, string sprite, float y, string trigger)
    {
        var pulse = new Clip("pulse").Track("Art", Channel.Scale, "0:1 0.12:1.15:OutQuad 0.35:1:InOutQuad");
        var glow = new Clip("glow").Track("Art", Channel.Alpha, "0:1 1:0.8:InOutQuad 2:1:InOutQuad").Looping();
        var graph = new StateGraph().WithClips(pulse, glow);
        graph.State("glow");
        graph.OneShot(trigger, "pulse");
        var animator = new StateAnimator(graph);
        var art = new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite(sprite), Order = PieceArt.UnderChips });
        art.Transform.LocalScale = new Vector3(PieceArt.CellScale, PieceArt.CellScale, 1);
        var side = new SceneObject(name).With(animator).Holding(art);
        side.Transform.LocalPosition = new Vector3(0, y, 0);
        return (side, animator);
    }
}
