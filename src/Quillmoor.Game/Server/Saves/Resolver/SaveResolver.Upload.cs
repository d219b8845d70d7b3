/*
 * Sends a snapshot of a save to the server together with a check, which the caller supplies or
 * which is first asked of the server. The public methods all end in Upload. When the server
 * answers that the check does not match, Upload may go back to fetch the current one and try
 * again, and the callback hears only the final outcome.
 */
namespace Quillmoor.Server;

public sealed partial class SaveResolver
{
    /// <summary>
    /// Counts repeats after the first attempt, so one call can send at most four save requests,
    /// with 3, 2, 1 and 0 retries left.
    /// </summary>
    private const int MaxRetries = 3;

    private static LocalStorage Store => GlobalStorageController.Instance.LocalStorage;

    private static bool IsSettledOnMap =>
        SceneLoader.HasInstance && SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue();

    /// <summary>Uploads over whatever the server holds. A null save stands for the one in memory.</summary>
    public void UploadState(SaveUserData? save, Action<ServerError?>? callback) => UploadSnapshot(SnapshotOf(save), callback);

    /// <summary>Uploads over the server's save of this check.</summary>
    public void UploadState(long check, SaveUserData? save, Action<ServerError?>? callback) =>
        Upload(check, SnapshotOf(save), callback, MaxRetries);

    /// <summary>Uploads what a save's file was written from, over whatever the server holds.</summary>
    public void UploadSnapshot(SaveSnapshot snapshot, Action<ServerError?>? callback) => UploadOverCurrent(snapshot, callback, MaxRetries);

    private static SaveSnapshot SnapshotOf(SaveUserData? save) => SaveSnapshot.Of(save ?? StorageController.Instance.SavesData);

    private static void UploadOverCurrent(SaveSnapshot snapshot, Action<ServerError?>? callback, int retriesLeft) =>
        ServerAPI.Check((error, current) =>
        {
            if (error is null)
                Upload(current.Check, snapshot, callback, retriesLeft);
            else
                callback?.Invoke(error);
        });

    private static void Upload(long check, SaveSnapshot snapshot, Action<ServerError?>? callback, int retriesLeft)
    {
        var request = new RequestSave
        {
            Val = snapshot.Values,
            State = snapshot.State,
            V = SaveStateFormat.MessagePack,
            Check = check,
        };

        ServerAPI.Save(request, (error, newCheck) =>
        {
            // Away from a settled map, or with no retries left, a mismatch goes to the callback
            // like any other error.
            if (error?.GetErrorCode() == ErrorCode.StateCheckMismatch && IsSettledOnMap && retriesLeft > 0)
            {
                // The same snapshot is sent again under a newly fetched check. The callback is
                // passed along, not called, so it does not run twice.
                UploadOverCurrent(snapshot, callback, retriesLeft - 1);
                return;
            }

            // The new check is written to the source save before the callback runs, so the
            // callback already finds it there.
            if (error is null && snapshot.Source is { } uploaded)
                uploaded.Check = newCheck;
            callback?.Invoke(error);
        });
    }
}
