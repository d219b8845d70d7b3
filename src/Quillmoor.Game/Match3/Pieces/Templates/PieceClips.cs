namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The clips that every piece's chip plays, by the names the board asks for, on the piece's art: it pops in, breathes, squashes as it
/// lands, shakes when refused and bursts when cleared. A template may replace any of them with its own.
/// </summary>
internal static class PieceClips
{
    /// <summary>The art that the clips move, from the piece's root.</summary>
    public const string ArtPath = "View/Art";

    public static Clip[] Build(string art = ArtPath, bool breathes = false, Clip? idle = null) =>
    [
        new Clip(Constants.APPEAR_ANIM).Track(art, Channel.Scale, "0:0 0.22:1.15:OutQuad 0.35:1:InOutQuad"),
        idle ?? (breathes
            ? new Clip(Constants.IDLE_ANIM).Track(art, Channel.Scale, "0:1 0.6:1.06:InOutQuad 1.2:1:InOutQuad")
                .Track(art, Channel.Rotation, "0:0 0.3:-3:InOutQuad 0.9:3:InOutQuad 1.2:0:InOutQuad").Looping()
            : new Clip(Constants.IDLE_ANIM, 0.01f)),
        new Clip(Constants.DESTROY_ANIM).Track(art, Channel.Scale, "0:1 0.08:1.25:OutQuad 0.3:0:InBack").Track(art, Channel.Alpha, "0:1 0.2:1 0.3:0"),
        new Clip(Constants.FADE_IN_ANIM).Track(art, Channel.Alpha, "0:0 0.25:1").Track(art, Channel.Scale, "0:0.6 0.25:1:OutBack"),
        new Clip(Constants.FADE_OUT_ANIM).Track(art, Channel.Alpha, "0:1 0.3:0").Track(art, Channel.Scale, "0:1 0.3:0.7"),
        new Clip(Constants.HIDE_ANIM).Track(art, Channel.Scale, "0:1 0.2:0:InQuad"),
        new Clip(Constants.LOCKED_ANIM).Track(art, Channel.Rotation, "0:0 0.06:-9 0.14:8 0.22:-5 0.3:3 0.36:0"),
        new Clip(Constants.HINT_ANIM).Track(art, Channel.Scale, "0:1 0.3:1.12:InOutQuad 0.6:1:InOutQuad 1.2:1").Looping(),
        new Clip(Constants.CHIP_FINISH_GRAVITY_ANIM)
            .Track(art, Channel.ScaleX, "0:1 0.06:1.14:OutQuad 0.16:0.96:InOutQuad 0.26:1")
            .Track(art, Channel.ScaleY, "0:1 0.06:0.8:OutQuad 0.16:1.06:InOutQuad 0.26:1"),
        new Clip(Constants.DEFEAT_ANIM).Track(art, Channel.Rotation, "0:0 0.1:-12 0.2:12 0.3:-8 0.4:0").Track(art, Channel.Scale, "0:1 0.4:0.85"),
        new Clip(Constants.CHIP_PORTALIN_ANIM).Track(art, Channel.Scale, "0:1 0.25:0:InQuad"),
        new Clip(Constants.CHIP_PORTALOUT_ANIM).Track(art, Channel.Scale, "0:0 0.25:1:OutBack"),
    ];
}
