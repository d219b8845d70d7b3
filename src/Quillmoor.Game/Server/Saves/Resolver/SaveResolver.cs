/*
 * Compares the check of the local save with the server's and, when they differ, reads the server's
 * save and picks a winner, by rule or by asking the player. Whichever wins is uploaded under the
 * server's check, so that both sides come to hold the same save. The callback's flag is true only
 * on the path that stores the server's save locally; an error can accompany either value.
 */
using System.Text;

namespace Quillmoor.Server;

/// <summary>Keeps the device's save and the server's in step, and asks the player when neither clearly follows from the other.</summary>
public sealed partial class SaveResolver
{
    public enum ParseSaveResult
    {
        /// <summary>
        /// Also the result for an empty server state, so the state can be null although parsing did
        /// not fail.
        /// </summary>
        OK,
        Exception,
        UnhandledVersion,
    }

    /// <summary>Settles the two saves. The callback learns whether the server's has become the local one.</summary>
    public void Load(Action<ServerError?, bool> callback, bool isGameIDSame) =>
        Load(StorageController.Instance.ReadAll().Check, callback, isGameIDSame);

    /// <summary>
    /// The local save is read before the request goes out, and that object is the one later
    /// compared, shown to the player and uploaded if it wins.
    /// </summary>
    public void Load(long check, Action<ServerError?, bool> callback, bool isGameIDSame)
    {
        var localState = StorageController.Instance.ReadAll();
        ServerAPI.Load(check, (error, load) =>
        {
            if (error is not null)
            {
                Note($"Error Code: {error.Code}, Message: {error.Message}");
                callback(error, false);
            }
            else if (load.Check == check)
            {
                // Equal checks mean the server has nothing different to offer, so neither side is
                // written.
                Note("load.Check == check");
                callback(null, false);
            }
            else
            {
                Settle(localState, load, isGameIDSame, callback);
            }
        });
    }

    public static SavesMainData GetSaveMainData(SaveUserData save)
    {
        Note($"GetSaveMainData save == null {false}");
        return new SavesMainData(save.progressData.Match3Level, save.progressData.Coins, save.progressData.Stars);
    }

    public void ShowResolvePopup(long check, SaveUserData localState, SaveUserData serverState, Action<ServerError?, bool> callback)
    {
        Note("ShowResolvePopup");
        var local = GetSaveMainData(localState);
        // Only the server's figures carry the reason, because the window uses it to choose the
        // server's picture and the description.
        var server = GetSaveMainData(serverState) with { reason = Store.Reason };

        var window = UIMainController.Instance.RequireWindow<UISavesResolver>(UIConstants.POPUP_SAVES_RESOLVER);
        window.OpenPopup();
        window.SetMainData(local, server);
        window.BringToTheForeground();
        // Nothing is settled until this runs. The window ignores the escape button, so the
        // callback given to this method waits for the player's choice.
        window.SelectCallBack = localSaveChosen =>
        {
            // Raised before the analytics call and the upload, so the chosen server save is
            // uploaded and stored with the higher number: version 7 goes on as 8.
            if (!localSaveChosen)
                serverState.saveVersion++;

            var chosen = localSaveChosen ? local : server;
            QuillmoorAnalyticsController.SaveConflictResolved(
                localState, serverState, chosen, local.coins, local.level, localSaveChosen, local);
            if (localSaveChosen)
            {
                KeepLocal(check, localState, callback);
                return;
            }

            // Only a server save picked by the player is applied here; one taken by rule in Settle
            // goes straight to TakeFromServer.
            serverState.Apply();
            TakeFromServer(check, serverState, callback);
        };
    }

    /// <summary>A newer build wrote the server's save; this one must not go on, or it would overwrite it.</summary>
    public static void ShowUnhandledVersionPopup()
    {
        var popup = UIMainController.Instance.RequireWindow<UIUpdatePopup>(UIConstants.POPUP_UPDATE_GAME);
        popup.UpdateType = UIUpdatePopup.UserUpdateType.HardUpdate;
        popup.OpenPopup();
    }

    /// <summary>
    /// Turns the response into a save without throwing for unreadable data. Every result but a
    /// successful parse leaves the state null, so callers must look at the result to tell an empty
    /// server from an unknown format or a failure.
    /// </summary>
    public static ParseSaveResult TryDeserializeState(ResponseLoad response, out SaveUserData? state)
    {
        // Cleared first, so that an early return or a failed parse does not leave an earlier
        // result in the response.
        state = response.StateDeserialized = null;
        // Tested before the version, so an empty state in an unknown format counts as no save and
        // does not bring up the update popup.
        if (response.State is null or [])
            return ParseSaveResult.OK;
        if (response.V is not (SaveStateFormat.Json or SaveStateFormat.MessagePack))
            return ParseSaveResult.UnhandledVersion;

        try
        {
            state = response.V == SaveStateFormat.Json ? DeserializeJson(response) : DeserializeMsgpack(response);
            response.StateDeserialized = state;
            return ParseSaveResult.OK;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            ServerAPI.Problem(exception, _ => Log.Error($"Done, error: {exception}"));
            return ParseSaveResult.Exception;
        }
    }

    private static SaveUserData DeserializeJson(ResponseLoad response)
    {
        Note($"DeserializeJson response == null {false} ");
        return SaveUserData.FromJson(Encoding.UTF8.GetString(response.State!));
    }

    private static SaveUserData DeserializeMsgpack(ResponseLoad response)
    {
        Note($"DeserializeMsgpack response == null {false} ");
        var save = SaveUserData.FromMsgPack(response.State!, Server.serializationContext);
        // Values sent beside the packed state are laid over it after unpacking. The JSON path has
        // no such step.
        if (response.Val is not null)
        {
            save.CustomValues = response.Val;
            save.ApplyCustomValues();
        }
        return save;
    }

    /// <summary>
    /// The order of the branches matters: each one relies on those above having ruled out their
    /// case, and the player is asked last, or when the server forces it.
    /// </summary>
    private void Settle(SaveUserData localState, ResponseLoad load, bool isGameIDSame, Action<ServerError?, bool> callback)
    {
        // A state that cannot be parsed is logged in full, then reaches the null branch below,
        // where the local save is uploaded.
        var parsed = TryDeserializeState(load, out var serverState);
        if (parsed == ParseSaveResult.Exception)
            Log.Error($"TryDeserializeState got exception v{load.V}: {Convert.ToBase64String(load.State!)}");

        // The callback is not called on this path, so the caller's load does not continue behind
        // the update popup.
        if (parsed == ParseSaveResult.UnhandledVersion)
        {
            Note("TryDeserializeState(load, out serverState)");
            ShowUnhandledVersionPopup();
        }
        else if (serverState is null)
        {
            Note("serverState == null");
            KeepLocal(load.Check, localState, callback);
        }
        else if (load.ForceRewrite)
        {
            // Stands before the comparison of the saves, so the player is asked even where a rule
            // would have settled it.
            Note("load.ForceRewrite");
            ShowResolvePopup(load.Check, localState, serverState, callback);
        }
        else if (localState.IsSameLineAs(serverState) && isGameIDSame)
        {
            // One device's saves of one ranch: the later is the player's progress, and nothing needs asking.
            if (localState.IsCanBeResolved(serverState) && !serverState.IsLaterThan(localState))
            {
                // The local save is kept only if it can be resolved against the server's and the
                // server's is not later. Failing either test, the server's save is taken.
                Note("localState.IsCanBeResolved(serverState))");
                KeepLocal(load.Check, localState, callback);
            }
            else
            {
                Note($"serverState is the later save of this ranch, at level {serverState.progressData.Match3Level}");
                TakeFromServer(load.Check, serverState, callback);
            }
        }
        else if (localState.progressData.IsNew())
        {
            // The saves are not of one line or one game, but a new local game has no progress to
            // weigh, so the server's is taken without asking.
            Note($"localState.progressData.IsNew() serverState {serverState.progressData.Match3Level}");
            TakeFromServer(load.Check, serverState, callback);
        }
        else
        {
            ShowResolvePopup(load.Check, localState, serverState, callback);
        }
    }

    private void KeepLocal(long check, SaveUserData localState, Action<ServerError?, bool> callback) =>
        UploadState(check, localState, error => callback(error, false));

    /// <summary>
    /// The save becomes local whatever happens to its upload, and only in the instant before the caller reloads from it:
    /// until then the old ranch is live, and a save of that would undo the choice.
    /// </summary>
    private void TakeFromServer(long check, SaveUserData serverState, Action<ServerError?, bool> callback) =>
        UploadState(check, serverState, error =>
        {
            // Runs on success and on error alike, and before the callback, so a caller that
            // reloads finds the server's save in the store. The error then tells only of the
            // upload.
            Store.SaveUserProgress(serverState);
            callback(error, true);
        });

    private static void Note(string text) => DebugHelper.Log(text, DebugLogType.Important);
}
