namespace Quillmoor.Server;

public sealed partial class SaveResolver
{
    private const int MaxRetries = 3;

    private static LocalStorage Store => GlobalStorageController.Instance.LocalStorage;

    private static bool IsSettledOnMap =>
        SceneLoader.HasInstance && SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue();

    /// <summary>Uploads over whatever the server holds. A null save stands for the local one.</summary>
    public void UploadState(SaveUserData? save, Action<ServerError?>? callback) => UploadOverCurrent(save, callback, MaxRetries);

    /// <summary>Uploads over the server's save of this check.</summary>
    public void UploadState(long check, SaveUserData? save, Action<ServerError?>? callback) => Upload(check, save, callback, MaxRetries);

    private static void UploadOverCurrent(SaveUserData? save, Action<ServerError?>? callback, int retriesLeft) =>
        ServerAPI.Check((error, current) =>
        {
            if (error is null)
                Upload(current.Check, save, callback, retriesLeft);
            else
                callback?.Invoke(error);
        });

    private static void Upload(long check, SaveUserData? save, Action<ServerError?>? callback, int retriesLeft)
    {
        var uploaded = save ?? StorageController.Instance.ReadAll();
        uploaded.Check = check;
        var request = new RequestSave
        {
            Val = uploaded.UpdateCustomValues(),
            State = uploaded.ToMsgPack(Server.serializationContext),
            V = SaveStateFormat.MessagePack,
            Check = check,
        };

        ServerAPI.Save(request, (error, newCheck) =>
        {
            if (error?.GetErrorCode() == ErrorCode.StateCheckMismatch && IsSettledOnMap && retriesLeft > 0)
            {
                UploadOverCurrent(save, callback, retriesLeft - 1);
                return;
            }

            if (error is null)
                RecordUpload(uploaded, newCheck);
            callback?.Invoke(error);
        });
    }

    /// <summary>Another save may have become the local one while this was on its way, and must stay so.</summary>
    private static void RecordUpload(SaveUserData uploaded, long newCheck)
    {
        uploaded.Check = newCheck;
        if (Store.CachedSavesData == uploaded)
            Store.SaveUserProgress(uploaded);
    }
}
