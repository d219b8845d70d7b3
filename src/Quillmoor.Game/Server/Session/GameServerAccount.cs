using System.Globalization;

namespace Quillmoor.Server;

/// <summary>The player's account on the game server, as remembered from an earlier run or as a login has just given it.</summary>
public sealed class GameServerAccount(string id, string session)
{
    private const long NotSynchronized = -1;

    public GameServerAccount(ResponseLogin login) : this(login.Id.ToString(CultureInfo.InvariantCulture), login.Session ?? "")
    {
        LinkingState = Session.Length > 0 ? AccountLinkingState.Linked : AccountLinkingState.NotLinked;
        AB = login.Ab;
        IsAuthorized = true;
    }

    public AccountLinkingState LinkingState { get; private set; }

    public string Id { get; } = id;

    public string Session { get; private set; } = session;

    public long Check { get; set; } = NotSynchronized;

    public string[] AB { get; private set; } = [];

    /// <summary>Whether the account came from a login of this run.</summary>
    public bool IsAuthorized { get; }

    public SaveUploadDTO? PendingSaveUpload { get; set; }

    public SaveUploadDTO? DelayedSaveUpload { get; set; }

    public bool IsSynchronized() => Check >= 0;

    public void StartLinking() => LinkingState = AccountLinkingState.Linking;

    public void SetLinked(string session)
    {
        LinkingState = AccountLinkingState.Linked;
        Session = session;
    }

    public void Unlink() => LinkingState = AccountLinkingState.NotLinked;

    public void SetAB(string[] groups) => AB = groups;

    public void UpdateSessionId(string session) => Session = session;
}
