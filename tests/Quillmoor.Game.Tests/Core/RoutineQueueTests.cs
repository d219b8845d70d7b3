/*
 * Runs one-second jobs through a queue of two slots and follows, by the number each job records at
 * its start, when a waiting one gets in.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class RoutineQueueTests : GameFixture
{
    private readonly List<int> _started = [];

    [Fact]
    public void Slots_come_free_when_routines_end_and_when_they_are_stopped_from_outside()
    {
        var host = new SceneObject("host").Add<ActiveHelper>();
        var queue = new RoutineQueue(2, host);
        for (var job = 1; job <= 5; job++)
            queue.Run(Job(job));
        Assert.Equal([1, 2], _started);

        // Jobs 1 and 2 end after a second and let 3 and 4 in; 5 still waits.
        RunSeconds(1.1f);
        Assert.Equal([1, 2, 3, 4], _started);

        // Switching the host off stops 3 and 4 before their end. Their slots must be free again by
        // the time job 6 is queued, so that 5 and 6 both start.
        host.SceneObject.SetActive(false);
        Assert.Equal([1, 2, 3, 4], _started);
        host.SceneObject.SetActive(true);
        queue.Run(Job(6));
        Assert.Equal([1, 2, 3, 4, 5, 6], _started);
    }

    private IEnumerator<Wait> Job(int number)
    {
        _started.Add(number);
        yield return Wait.Seconds(1);
    }
}
