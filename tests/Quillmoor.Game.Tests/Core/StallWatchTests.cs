/*
 * Drives a stall watch frame by frame with a fake transfer whose progress and error the tests set.
 * Reading keepWaiting tells whether to go on; once it is false, error and isTimeOutError tell why.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class StallWatchTests : GameFixture
{
    private const float Window = 10;

    /// <summary>
    /// Without progress the wait must end within the 11 seconds on offer. A progress of 0.001 a
    /// second, only 0.06 over the whole minute, must be enough to keep it alive.
    /// </summary>
    [Theory]
    [InlineData(0f, 11f, "Timeout error")]
    [InlineData(0.001f, 60f, null)]
    public void A_transfer_is_given_up_only_after_a_whole_window_without_progress(float progressPerSecond, float seconds, string? error)
    {
        var transfer = new Transfer();
        var watch = new Watch(transfer);
        var waited = 0f;
        while (watch.keepWaiting && waited < seconds)
        {
            RunFrames();
            waited += GameTime.UnscaledDelta;
            transfer.Progress += progressPerSecond * GameTime.UnscaledDelta;
        }

        Assert.Equal(error, watch.error);
        Assert.Equal(error is not null, watch.isTimeOutError);
        // The loop adds up the frames' time beside the watch, so the end may fall one step before
        // the window or up to a second after it.
        if (error is not null)
            Assert.InRange(waited, Window - GameTime.Step, Window + 1);
    }

    [Fact]
    public void A_finished_or_failed_transfer_ends_the_wait_at_once()
    {
        var transfer = new Transfer();
        var watch = new Watch(transfer);
        Assert.True(watch.keepWaiting);

        transfer.Error = "404";
        Assert.False(watch.keepWaiting);
        Assert.Equal("404", watch.error);
        Assert.False(watch.isTimeOutError);
    }

    private sealed class Transfer
    {
        public float Progress;
        public string? Error;
    }

    private sealed class Watch(Transfer transfer) : StallWatch(Window, minFrameCount: 5)
    {
        /// <summary>
        /// Never done, so that only an error or the time-out can end the wait.
        /// </summary>
        protected override bool IsTransferDone => false;

        protected override string? TransferError => transfer.Error;

        protected override float Progress => transfer.Progress;
    }
}
