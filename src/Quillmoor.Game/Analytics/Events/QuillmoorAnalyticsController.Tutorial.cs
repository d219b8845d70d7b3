/*
 * Reports tutorial progress: sequence steps under the id that the caller gives, mechanic steps
 * after a lookup in Constants.TutorMechanicEventIDs. The two IsNeed methods send nothing; a caller
 * asks them first, since TrackTutorialSequenceEvent does not test for a new player itself.
 */
namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    private const string StepIdKey = "tutorial_step_id";

    public void TrackTutorialSequenceEvent(string id)
    {
        if (CanTrack)
            TrackEvent(Constants.EVENT_TUTOR_SEQUENCE, new() { [StepIdKey] = id });
    }

    /// <summary>Whether the first tutorial's start is still to be told: only for a player who has never been in the game.</summary>
    public bool IsNeedTrackTutorialSequenceEventNEW() => CanTrack && IsNewPlayer();

    /// <summary>
    /// Only ids 2 and 3 depend on the player being new; id 4, say, passes whenever CanTrack holds.
    /// </summary>
    public bool IsNeedTrackTutorialSequenceEvent(int id) => CanTrack && (id is not (2 or 3) || IsNewPlayer());

    public void TrackTutorialMechanicEvent(int id)
    {
        // An id missing from the table, such as 15, is silently skipped.
        if (CanTrack && Constants.TutorMechanicEventIDs.TryGetValue(id, out var step))
            TrackEvent(Constants.EVENT_TUTOR_MECHANICS, new() { [StepIdKey] = step, ["level_id"] = Level });
    }

    private static bool IsNewPlayer() =>
        GlobalStorageController.Instance.LocalStorage.GetLocalSaves(forceRead: false) is not { } save
        || save.progressData is null
        || (save.progressData.IsNew() && !save.progressData.HasEnteredTheGameOnce);
}
