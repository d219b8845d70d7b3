/*
 * Reads the identity from FacebookActions on each call, and is active only while Facebook is
 * logged in; otherwise UserAccountController tries the next account.
 */
namespace Quillmoor.Server;

/// <summary>The player as Facebook knows them.</summary>
public sealed class FacebookUserAccount : UserAccount
{
    public override bool IsActive() => FacebookActions.IsFacebookLoggedIn();

    public override string GetServerAuthType() => "Facebook";

    public override string GetToken() => FacebookActions.AccessToken;

    public override string GetUserId() => FacebookActions.UserId;
}
