/*
 * Grants things during a cutscene: achievements, journal entries, a booster or a text the player
 * types. The plain unlocks derive from UnlockAction, which calls Unlock from both Start and
 * ForceFinish and needs no window. The booster and the text input open a window from Start and
 * keep running until it is closed; the first learns of this from a callback, the second by polling
 * in Update. When their window is missing, both log it and finish, so the cutscene is not held up.
 */
namespace Quillmoor.Cutscenes;

/// <summary>An unlock that a skip still grants.</summary>
public abstract class UnlockAction : ActionBase
{
    public override void Start()
    {
        base.Start();
        Unlock();
        Finish();
    }

    public override void ForceFinish()
    {
        // Granted before the base class ends the action, so the unlock is in place once the action
        // counts as over.
        Unlock();
        base.ForceFinish();
    }

    /// <summary>
    /// Start and ForceFinish both call this, so an implementation must bear being called twice for
    /// one action.
    /// </summary>
    protected abstract void Unlock();
}

/// <summary>Counts one step of an achievement that is done in one.</summary>
public sealed class ActionUnlockAchievement : UnlockAction
{
    public AchievementId achievementId;

    protected override XmlParameters Parameters => new()
    {
        ["achievementid"] = value => achievementId = value.Member<AchievementId>(),
        [DoNotWait] = ReadDoNotWait,
    };

    protected override void Unlock()
    {
        // Without an Achievements instance nothing is counted, and the action still finishes.
        if (Achievements.HasInstance)
            Achievements.Instance.TryCompleteOneShotAchievement(achievementId);
    }
}

/// <summary>Puts a story photo in the journal.</summary>
public sealed class ActionUnlockStoryPhoto : UnlockAction
{
    public string photoId = "";

    protected override XmlParameters Parameters => new() { ["photoid"] = value => photoId = value.Text, [DoNotWait] = ReadDoNotWait };

    protected override void Unlock() => Game.Journal.UnlockStoryPhoto(photoId);
}

/// <summary>Puts a friend in the journal.</summary>
public sealed class ActionUnlockJournalFriend : UnlockAction
{
    public string friendId = "";

    protected override XmlParameters Parameters => new() { ["friendid"] = value => friendId = value.Text, [DoNotWait] = ReadDoNotWait };

    protected override void Unlock() => Game.Journal.UnlockJournalFriend(friendId);
}

/// <summary>Gives a booster and announces it. A skip gives nothing; a missing popup is logged, and the booster is given all the same.</summary>
public sealed class ActionGivePombleBooster : ActionBase
{
    public bool givePombleBooster;
    public BoosterType boosterType = BoosterType.Bomb_line;
    /// <summary>
    /// Neither this key nor the button key is in Parameters, so they stay empty unless set
    /// directly, as GivePombleBoosterNode does; empty means the window's own key.
    /// </summary>
    public string titleLocalizationKey = "";
    public string buttonLocalizationKey = "";

    [NonSerialized] private UIPopupWindow? boosterUnlockedWindow;

    protected override XmlParameters Parameters => new()
    {
        ["givepomblebooster"] = value => givePombleBooster = value.Flag,
        ["boostertype"] = value => boosterType = value.Member<BoosterType>(),
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        if (!givePombleBooster)
        {
            Finish();
            return;
        }

        // Given before the window is looked up, so a missing window costs the player only the
        // announcement.
        Game.AddBooster(boosterType, 1, CurrencySource.Quest);
        boosterUnlockedWindow = UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.WINDOW_BOOSTER_UNLOCKED);
        if (boosterUnlockedWindow == null)
        {
            Log.Error($"There is no window {UIConstants.WINDOW_BOOSTER_UNLOCKED} to announce the {boosterType}.");
            Finish();
            return;
        }

        // The texts must be set before the popup opens. A window of another type is still opened,
        // just without them.
        if (boosterUnlockedWindow is UIBoosterUnlockedWindow announcement)
            announcement.SetData(boosterType, OrDefault(titleLocalizationKey, UIBoosterUnlockedWindow.TitleKey), OrDefault(buttonLocalizationKey, UIBoosterUnlockedWindow.ButtonKey));
        // The result is ignored: whichever way the popup is closed, the action ends.
        boosterUnlockedWindow.OpenPopup(_ => OnClosed());
    }

    public override void Finish()
    {
        // The action is completed before the window is closed, so if closing calls OnClosed, that
        // finds IsCompleted set and does not finish a second time.
        base.Finish();
        if (boosterUnlockedWindow != null && boosterUnlockedWindow.IsWindowVisible())
            boosterUnlockedWindow.CloseWindow();
    }

    private void OnClosed()
    {
        if (!IsCompleted)
            Finish();
    }

    private static string OrDefault(string key, string fallback) => key.Length > 0 ? key : fallback;
}

/// <summary>Asks the player for a text, such as the ranch's name, and keeps it; a skip keeps the default.</summary>
public sealed class ActionSetUserString : ActionBase
{
    public string inputStringKey = "";
    public string defaultValue = "";
    public string localizationTextKey = "";
    public int characterLimit;

    [NonSerialized] private UIUserInputWindow? _userInputWindow;

    protected override XmlParameters Parameters => new()
    {
        ["inputstringkey"] = value => inputStringKey = value.Text,
        ["defaultvalue"] = value => defaultValue = value.Text,
        ["localizationtextkey"] = value => localizationTextKey = value.Text,
        ["characterlimit"] = value => characterLimit = value.Whole,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        _userInputWindow = UIMainController.Instance.GetWindow<UIUserInputWindow>(UIConstants.POPUP_USER_INPUT);
        if (_userInputWindow == null)
        {
            Log.Error($"There is no window {UIConstants.POPUP_USER_INPUT} to ask for {inputStringKey}.");
            // The default is stored even without a window, so that the key has a value for
            // whatever reads it later.
            Game.SetUserInput(inputStringKey, defaultValue);
            Finish();
            return;
        }

        var parameters = new UserInputPopupParameters { key = inputStringKey, CharacterLimit = characterLimit, InitialValue = defaultValue };
        // The callback only stores the text; the action is ended by Update.
        _userInputWindow.OpenPopup(OnTextEntered, parameters);
        CutsceneLog.TutorialStep($"enter_{inputStringKey}_window_start");
    }

    public override void Update()
    {
        // Waits until the window is completely closed, not merely answered, before the cutscene
        // goes on.
        if (_userInputWindow == null || _userInputWindow.IsWindowCompletelyClosed())
            Finish();
    }

    public override void ForceFinish()
    {
        // Stored before the base class ends the action, so what follows a skip already finds the
        // value.
        Game.SetUserInput(inputStringKey, defaultValue);
        base.ForceFinish();
    }

    /// <summary>
    /// A result that is no string, or an empty one, gives the default. Text is not trimmed, so
    /// three spaces have length 3 and are stored as typed.
    /// </summary>
    private void OnTextEntered(PopupCallbackParameters result) =>
        Game.SetUserInput(inputStringKey, result.CustomData is string { Length: > 0 } text ? text : defaultValue);
}
