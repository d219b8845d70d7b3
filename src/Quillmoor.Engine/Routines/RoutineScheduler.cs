/*
 * Walks the shared list of routines in the order they were added, dropping finished ones after the
 * end-of-frame pass.
 */
namespace Quillmoor.Engine.Routines;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Waiting = [];

    public static void Add(Routine routine) => Waiting.Add(routine);

    public static void Resume(bool atEndOfFrame)
    {
        // Routines added during the walk are left for a later pass.
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].ResumeIfDue(atEndOfFrame);

        if (atEndOfFrame)
            Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
