/*
 * Remembers what the player has already done or typed: the first Facebook login and its reward,
 * the intro video, the journal tutorial and the typed texts. The flags live in `Progress`, while
 * the texts are in a list that is handed out and replaced whole through `GetUserInputDict` and
 * `SetUserInputDict`. Shop tutorials keep no flag here; their answer comes from what
 * `ShopController` has open.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    private const string IntroVideo = "intro.mp4";

    private List<UserData.UserInput> _userInput = [];
    private ProductsPackStorage? productsPackStorage;

    public event Action? OnFirstFbLogin;

    /// <summary>
    /// Loaded on first use and then kept. A null result is not kept, so the next read tries again.
    /// </summary>
    public ProductsPackStorage? ProductPackStorage => productsPackStorage ??=
        AssetBundlesLoader.Instance.GetSettingsAsset<ProductsPackStorage>(
            Constants.COMMON_SETTINGS_BUNDLE_NAME, null, nameof(ProductsPackStorage), Constants.FILE_EXTENSION_ASSET);

    /// <summary>
    /// The first-login event fires before the flag is set, so its listeners still see
    /// `EverLoginToFacebook` as false. Each successful login asks for the reward, and
    /// `AddFbRewardCoins` refuses a second payment.
    /// </summary>
    public void OnFbLogin(bool succes)
    {
        if (!succes)
            return;

        if (!Progress.EverLoginToFacebook)
            OnFirstFbLogin.SafeCall();
        Progress.EverLoginToFacebook = true;
        AddFbRewardCoins(GameSettings.facebook_login_reward_coins);
    }

    /// <summary>Pays the login reward, once ever.</summary>
    public void AddFbRewardCoins(int amount)
    {
        if (Progress.FbRewardReceived)
            return;

        // Set before the coins are added, because `AddCoins` saves: the flag and the payment then
        // go into the same save.
        Progress.FbRewardReceived = true;
        AddCoins(amount, CurrencySource.FbReward);
    }

    /// <summary>
    /// Only the intro is remembered as watched; for another name the answer is true each time.
    /// </summary>
    public bool IsNeedShowVideo(string name) => name != IntroVideo || !Progress.IntroVideoWatched;

    public void VideoWatched(string name)
    {
        if (name != IntroVideo)
            return;

        Progress.IntroVideoWatched = true;
        Storage.SaveAll(withoutUpdate: true);
    }

    /// <summary>A map tutorial is shown until what it teaches is open.</summary>
    public bool IsNeedShowFue(string? name) => name switch
    {
        Constants.FUE_ID_OPEN_JOURNAL => !Progress.IntroFueWatched,
        Constants.FUE_ID_OPEN_FEED_VODIVO => !ShopController.Instance.isAvailableVodivoFeed,
        Constants.FUE_ID_OPEN_SHOP_VODIVO => !ShopController.Instance.isAvilabaleVodivoAccessory,
        Constants.FUE_ID_OPEN_FEED_HORSE => !ShopController.Instance.isAvailableHorseFeed,
        Constants.FUE_ID_OPEN_SHOP_HORSE => !ShopController.Instance.isAvailableHorseTab,
        Constants.FUE_ID_OPEN_SHOP_DECOR => !ShopController.Instance.isAvailableDecorTab,
        Constants.FUE_ID_OPEN_SHOP => !ShopController.Instance.isAvailableWardobeTab,
        _ => true,
    };

    /// <summary>
    /// Only the journal tutorial is recorded, matching the one case in `IsNeedShowFue` that reads
    /// `IntroFueWatched`.
    /// </summary>
    public void FueWatched(string? name)
    {
        if (name != Constants.FUE_ID_OPEN_JOURNAL)
            return;

        Progress.IntroFueWatched = true;
        Storage.SaveAll(withoutUpdate: true);
    }

    /// <summary>A text that the player has typed, such as the name of the ranch.</summary>
    public string? GetUserInput(string key) => HasUserInput(key) ? _userInput.First(input => input.key == key).name : null;

    /// <summary>
    /// `GetUserInput` asks this first, since `First` would throw on a key that is not in the list.
    /// </summary>
    public bool HasUserInput(string key) => _userInput.Exists(input => input.key == key);

    /// <summary>Raised with the key of a text that the player has just typed, once it is kept.</summary>
    public event Action<string>? UserInputChanged;

    public void SetUserInput(string key, string value)
    {
        if (string.IsNullOrEmpty(key))
            return;
        if (key == Constants.USER_INPUT_NAME)
            GameServer.Instance.SendUserName(value);

        var entry = new UserData.UserInput { key = key, name = value };
        // `FindIndex` gives -1 for a new key, which leads to the else branch; a known key is
        // replaced in place, so a key set here gets no second entry.
        if (_userInput.FindIndex(input => input.key == key) is >= 0 and var index)
        {
            _userInput[index] = entry;
        }
        else
        {
            _userInput.Add(entry);
            Storage.SaveAll();
        }

        UserInputChanged?.Invoke(key);
    }

    /// <summary>
    /// This is the live list, not a copy: changes made by the caller show up here.
    /// </summary>
    public List<UserData.UserInput> GetUserInputDict() => _userInput;

    public void SetUserInputDict(List<UserData.UserInput> inputs) => _userInput = inputs;
}
