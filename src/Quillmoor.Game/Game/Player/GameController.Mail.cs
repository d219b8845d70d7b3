using System.Globalization;

namespace Quillmoor.Game;

public sealed partial class GameController
{
    private const int SecondsPerDay = 24 * 60 * 60;

    public event Action<MailEventArgs>? MailAdded;
    public event Action<MailEventArgs>? MailRemoved;

    private double _daysAway;
    private bool _isReturnBonusWaiting;
    private bool _isReturnBonusGiven;

    /// <summary>The inbox itself; an id may be in it more than once.</summary>
    public List<string> GetMailIds() => Progress.Mails;

    public void AddMail(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error("Empty mail id!");
            return;
        }

        Progress.Mails.Add(id);
        MailAdded.SafeCall(new MailEventArgs(id));
    }

    /// <summary>Takes a letter out of the inbox and pays its rewards. An instant letter need not have been in the inbox.</summary>
    public void ClaimMail(Mail mail, bool instantMail = false)
    {
        if (!Progress.Mails.Remove(mail.Id) && !instantMail)
            return;

        MailRemoved.SafeCall(new MailEventArgs(mail.Id));
        mail.ReceiveAllRewards();
    }

    /// <summary>Opens a letter in its own kind of window; without a template for that it logs an error and gives null.</summary>
    public UIBaseMailPopup? AddMailAndOpenPopup(Mail mail, Action? onClosed = null)
    {
        var windows = UIMainController.Instance;
        // A letter's window made on an earlier map stays registered after that map is gone: it is made again on this one.
        if (windows.FindWindow(mail.WindowName) is null)
        {
            if (Resources.Load<UIBaseMailPopup>("MailWindows/" + mail.WindowName) is not { } template)
            {
                Log.Error($"[GameController.AddMailAndOpenPopup] There is no window \"{mail.WindowName}\" for the letter {mail.Id}.");
                return null;
            }

            // The map screen keeps no container of its own for popups: the letter then stands among the windows beside it, over
            // those open already.
            if (SceneLoader.MapScreen is { } map && map.AddChildPopup(template) is null && map.Transform.Parent is LayoutRect windowsRoot)
                windows.LoadWindowInto(template, windowsRoot);
        }

        var popup = windows.GetWindow<UIBaseMailPopup>(mail.WindowName);
        popup?.OpenMailPopup(mail, onClosed);
        return popup;
    }

    public void AddReturnBonus(int rewardDay)
    {
        if (MailSystem.GetMailById($"MissingFor{rewardDay}Days") is { } mail)
            AddMailAndOpenPopup(mail);
    }

    /// <summary>
    /// Welcomes back a player who has been away, once no cutscene is in the way. The absence is measured as the game resets, before a
    /// save moves the session's time on; a later reset while the gift waits measures it again. The gift waits for the map to be on
    /// screen, never behind the loading screen or in a level, and comes once a run.
    /// </summary>
    public IEnumerator<Wait> CheckForReturnBonus()
    {
        _daysAway = (Now - Storage.GetLastSessionTime()) / (double)SecondsPerDay;
        if (_isReturnBonusWaiting || _isReturnBonusGiven)
            yield break;

        _isReturnBonusWaiting = true;
        try
        {
            yield return Wait.While(() => IsRunningCutscene || !IsMapOnScreen());
        }
        finally
        {
            _isReturnBonusWaiting = false;
        }

        if (GameSettings.rewardDays.FindIndex(days => _daysAway > days) is >= 0 and var earned)
        {
            _isReturnBonusGiven = true;
            AddReturnBonus(GameSettings.rewardDays[earned]);
        }
    }

    private static bool IsMapOnScreen() =>
        SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue()
        && !UIMainController.Instance.OpenedWindows.OfType<UISceneLoadingScreen>().Any();

    /// <summary>Posts the letters that are due so many days after the save was made, each once.</summary>
    public void CheckForLocalRewards()
    {
        if (GlobalStorageController.Instance.LocalStorage.GetLocalSaves(false)?.progressData is not { } progress)
            return;

        foreach (var days in GameSettings.rewardNDays)
        {
            var id = string.Format(CultureInfo.InvariantCulture, Constants.NDAYS_REWARD_ID, days);
            if (Now - progress.CreateTime < days * SecondsPerDay || progress.IsRewardRecieved(id))
                continue;

            progress.RewardRecieved(id);
            AddMail(id);
        }
    }

    /// <summary>Posts a letter once for each rise of the build number; a new player gets none.</summary>
    public void TryGiveVersionUpdateReward()
    {
        var build = Settings.GetBuildNumber();
        var lastBuild = Progress.BuildNumberUpdateVerifier;
        if (lastBuild == 0 ? Progress.HasEnteredTheGameOnce : lastBuild < build)
            AddMail(GameSettings.RewardMailIdForVersionUpdate);

        Progress.HasEnteredTheGameOnce = true;
        Progress.BuildNumberUpdateVerifier = build;
        Storage.SaveAll();
    }
}
