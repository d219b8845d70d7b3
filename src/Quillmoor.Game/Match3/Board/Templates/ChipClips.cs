namespace Quillmoor.Match3.Board;

/// <summary>The clips that every piece in a cell plays, on its art: landing, bursting, hinting, refusing, appearing and fading.</summary>
public static class ChipClips
{
    private const string Art = "View/Art";

    public static ClipPlayer Player() => new(
        new Clip(Constants.CHIP_FINISH_GRAVITY_ANIM)
            .Track(Art, Channel.ScaleY, "0:1 0.07:0.78:OutQuad 0.19:1.08:OutQuad 0.3:1:OutBack")
            .Track(Art, Channel.ScaleX, "0:1 0.07:1.16:OutQuad 0.19:0.96:OutQuad 0.3:1:OutBack"),
        new Clip(Constants.DESTROY_ANIM)
            .Track(Art, Channel.Scale, "0:1 0.08:1.22:OutQuad 0.26:0.3:InQuad")
            .Track(Art, Channel.Alpha, "0:1 0.1:1 0.26:0"),
        new Clip(Constants.HINT_ANIM)
            .Track(Art, Channel.Scale, "0:1 0.3:1.12:InOutSine 0.6:1:InOutSine 0.9:1.12:InOutSine 1.2:1:InOutSine")
            .Looping(),
        // A refused tap shakes the chip from side to side, long and wide enough to be seen at a glance as a "no".
        new Clip(Constants.LOCKED_ANIM)
            .Track(Art, Channel.X, "0:0 0.06:-0.09 0.15:0.08 0.24:-0.06 0.33:0.04 0.42:-0.02 0.5:0")
            .Track(Art, Channel.Rotation, "0:0 0.06:-14 0.15:12 0.24:-8 0.33:5 0.42:-2 0.5:0")
            .Track(Art, Channel.Scale, "0:1 0.06:0.9 0.5:1:OutBack"),
        new Clip(Constants.APPEAR_ANIM).Track(Art, Channel.Scale, "0:0 0.3:1:OutBack"),
        new Clip(Constants.HIDE_ANIM).Track(Art, Channel.Scale, "0:1 0.25:0:InBack"),
        new Clip(Constants.FADE_OUT_ANIM).Track(Art, Channel.Alpha, "0:1 0.3:0"),
        new Clip(Constants.FADE_IN_ANIM).Track(Art, Channel.Alpha, "0:0 0.3:1"),
        new Clip(Constants.IDLE_ANIM).Track(Art, Channel.ScaleY, "0:1 0.8:1.03:InOutSine 1.6:1:InOutSine").Looping(),
        new Clip(Constants.DEFEAT_ANIM)
            .Track(Art, Channel.Red, "0:1 0.4:0.6")
            .Track(Art, Channel.Green, "0:1 0.4:0.6")
            .Track(Art, Channel.Blue, "0:1 0.4:0.6"),
        new Clip(Constants.CHIP_PORTALIN_ANIM).Track(Art, Channel.Scale, "0:1 0.2:0:InBack"),
        new Clip(Constants.CHIP_PORTALOUT_ANIM).Track(Art, Channel.Scale, "0:0 0.2:1:OutBack"));
}
