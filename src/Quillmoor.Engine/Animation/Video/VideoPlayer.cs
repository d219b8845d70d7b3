/*
 * Keeps one clock, which OnFrame moves on in unscaled time and Draw turns into pictures, so a
 * paused player still shows its moment. Shots lie end to end on that clock, each drawn over the
 * tail of the one before.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>Plays a <see cref="VideoClip"/> over its rectangle. Its events come from the frame loop, never from a call.</summary>
public sealed class VideoPlayer : Graphic
{
    public Action? EndReached { get; set; }
    public Action<string>? Failed { get; set; }

    /// <summary>Setting it stops the player at the new clip's beginning.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Time) = (false, 0);

    protected internal override void Draw(Painter painter)
    {
        if (Clip == null)
            return;

        painter.PushClip(LayoutRect.Rect);
        var start = 0f;
        foreach (var shot in Clip.Shots)
        {
            var elapsed = Time - start;
            // A shot outlasts its own seconds by the dissolve. With shots of 4 s and a dissolve of
            // 0.7, at 4.35 the first is still drawn, under the second at half alpha. The first
            // shot starts opaque.
            if (elapsed >= 0 && elapsed <= shot.Seconds + Clip.DissolveSeconds)
                DrawShot(painter, shot, elapsed / (shot.Seconds + Clip.DissolveSeconds), start == 0 ? 1 : elapsed / Clip.DissolveSeconds);
            start += shot.Seconds;
        }

        painter.Pop();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        if (Clip == null || Clip.Shots.Length == 0)
        {
            IsPlaying = false;
            Failed?.Invoke("There is nothing to play.");
            return;
        }

        Time = MathF.Min(Time + GameTime.UnscaledDelta, Clip.Length);
        // Cleared before EndReached runs, so that a handler can start playback again. Time stays
        // at the clip's length until Stop.
        IsPlaying = Time < Clip.Length;
        if (!IsPlaying)
            EndReached?.Invoke();
    }

    private void DrawShot(Painter painter, VideoClip.Shot shot, float progress, float alpha)
    {
        if (shot.Picture == null)
            return;

        var frame = LayoutRect.Rect;
        // The larger ratio fills the frame on both axes, and the clip pushed in Draw cuts off the
        // excess.
        var covering = MathF.Max(frame.Width / shot.Picture.PixelSize.X, frame.Height / shot.Picture.PixelSize.Y);
        var size = shot.Picture.PixelSize * covering * float.Lerp(shot.StartZoom, shot.EndZoom, progress);
        // The excess is shared out by Focus: a picture 1080 wide in a frame of 1000 starts at -40
        // for 0.5.
        painter.DrawSprite(shot.Picture, new Rect(frame.Min + (frame.Size - size) * shot.Focus, size), Color.WithAlpha(Color.A * Maths.Clamp01(alpha)));
    }
}
