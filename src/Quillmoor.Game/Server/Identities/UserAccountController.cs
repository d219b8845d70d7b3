namespace Quillmoor.Server;

/// <summary>Picks the strongest identity that the player has: Facebook, then the game service, then the device.</summary>
public sealed class UserAccountController
{
    private static UserAccountController? _instance;

    private readonly UserAccount[] _accounts = [new FacebookUserAccount(), new SocialServicesUserAccount(), new DefaultUserAccount()];
    private UserAccount? _currentAccount;
    private string _currentToken = "";
    private string _currentId = "";

    private UserAccountController() => UpdateUserAccount();

    public static UserAccountController Instance => _instance ??= new UserAccountController();

    /// <exception cref="InvalidOperationException">No account is chosen before the first <see cref="UpdateUserAccount"/>.</exception>
    public UserAccount GetActualUserAccount() => _currentAccount ?? throw new InvalidOperationException("No account is chosen yet.");

    public string GetActualUserToken() => _currentToken;

    public string GetActualUserId() => _currentId;

    public string GetServerAuthType() => GetActualUserAccount().GetServerAuthType();

    /// <returns>Whether another identity is now the strongest.</returns>
    public bool UpdateUserAccount()
    {
        var account = GetActualAccount();
        var isChanged = account != _currentAccount;
        _currentAccount = account;
        _currentToken = account.GetToken();
        _currentId = account.GetUserId();
        if (isChanged)
            Log.Info("ACCOUNT CHANGED");
        return isChanged;
    }

    private UserAccount GetActualAccount() => _accounts.First(account => account.IsActive());
}
