namespace Quillmoor.Engine.Animation;

/// <summary>A film of still pictures, each slowly drawing nearer and dissolving into the next.</summary>
public sealed class VideoClip : DataAsset
{
    public int Width = 1920;
    public int Height = 1080;
    public float DissolveSeconds = 0.7f;
    public Shot[] Shots = [];

    public float Length => Shots.Sum(shot => shot.Seconds);

    /// <summary>The time itself, or, where a picture is still dissolving into the next then, the moment the dissolve is over.</summary>
    public float SettledAfter(float time)
    {
        var start = 0f;
        foreach (var shot in Shots)
        {
            if (start > 0 && time >= start && time < start + DissolveSeconds)
                return start + DissolveSeconds;
            start += shot.Seconds;
        }

        return time;
    }

    public sealed class Shot
    {
        public Sprite? Picture;
        public float Seconds = 4;
        public float StartZoom = 1;
        public float EndZoom = 1.08f;

        /// <summary>The point that the zoom closes in on, from (0, 0) at the bottom left to (1, 1).</summary>
        public Vector2 Focus = new(0.5f);
    }
}
