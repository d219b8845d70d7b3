/*
 * Runs only when StartFade is called, and recolours the picture each frame by the share of the
 * duration that has passed.
 */
namespace Quillmoor.Core;

/// <summary>Brings a video's picture up from black.</summary>
public sealed class VideoFadeOnStart : Component
{
    public required Graphic _videoOutputImage;
    public float _fadeDuration;

    public void StartFade() => StartRoutine(Fade());

    private IEnumerator<Wait> Fade()
    {
        for (var start = GameTime.Now; GameTime.Now - start < _fadeDuration;)
        {
            _videoOutputImage.Color = Color.Lerp(Color.Black, Color.White, (GameTime.Now - start) / _fadeDuration);
            yield return Wait.NextFrame;
        }

        // The loop ends before it can draw a share of 1, so full white is set here; a duration of
        // 0 comes straight to it.
        _videoOutputImage.Color = Color.White;
    }
}
