using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Tests.Animation;

public sealed class VideoClipTests
{
    /// <summary>Pictures of 5, 4.5 and 4 seconds, each dissolving into the next for 0.9 s: the dissolves run 5–5.9 and 9.5–10.4.</summary>
    private static readonly VideoClip Film = new()
    {
        DissolveSeconds = 0.9f,
        Shots = [new() { Seconds = 5 }, new() { Seconds = 4.5f }, new() { Seconds = 4 }],
    };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4.9f, 4.9f)]
    [InlineData(5, 5.9f)]
    [InlineData(5.5f, 5.9f)]
    [InlineData(5.9f, 5.9f)]
    [InlineData(10, 10.4f)]
    [InlineData(13.5f, 13.5f)]
    public void A_pause_waits_for_the_dissolve_it_falls_in_to_end(float asked, float settled) =>
        Assert.Equal(settled, Film.SettledAfter(asked), 3);
}
