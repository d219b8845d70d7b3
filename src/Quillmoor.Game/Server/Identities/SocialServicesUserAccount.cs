namespace Quillmoor.Server;

/// <summary>The player as the platform's game service knows them.</summary>
public sealed class SocialServicesUserAccount : UserAccount
{
    public override bool IsActive() => SocialServices.SocialServicesPlatform.IsActive();

    public override string GetToken() => GetUserId();

    public override string GetUserId() => SocialServices.SocialServicesPlatform.CacheLocalUserId;
}
