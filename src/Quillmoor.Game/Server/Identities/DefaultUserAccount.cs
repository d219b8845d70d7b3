namespace Quillmoor.Server;

/// <summary>The player as the owner of this device.</summary>
public sealed class DefaultUserAccount : UserAccount
{
    public override string GetToken() => GetUserId();

    public override string GetUserId() => AppUtils.GetDeviceId();
}
