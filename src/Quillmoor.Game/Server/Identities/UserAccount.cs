namespace Quillmoor.Server;

/// <summary>One way of telling who the player is.</summary>
public abstract class UserAccount
{
    public virtual bool IsActive() => true;

    public virtual string GetServerAuthType() => "Device";

    public abstract string GetToken();

    public abstract string GetUserId();
}
