using System.Globalization;

namespace Quillmoor.Game;

public sealed partial class GameController
{
    private const int SecondsPerDay = 24 * 60 * 60;

    public event Action<MailEventArgs>? MailAdded;
    public event Action<MailEventArgs>? MailRemoved;

    /// <summary>The inbox itself; an id may be in it more than once.</summary>
    public List<string> GetMailIds() => Progress.Mails;

    public void AddMail(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            if (Settings.DebugMode)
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
        if (!windows.HasWindow(mail.WindowName))
        {
            if (Resources.Load<UIBaseMailPopup>("MailWindows/" + mail.WindowName) is not { } template)
            {
                Log.Error($"[GameController.AddMailAndOpenPopup] There is no window \"{mail.WindowName}\" for the letter {mail.Id}.");
                return null;
            }

            SceneLoader.MapScreen?.AddChildPopup(template);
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

    /// <summary>Welcomes back a player who has been away, once no cutscene is in the way.</summary>
    public IEnumerator<Wait> CheckForReturnBonus()
    {
        var daysAway = (Now - Storage.GetLastSessionTime()) / (double)SecondsPerDay;
        yield return Wait.While(() => IsRunningCutscene);

        if (GameSettings.rewardDays.FindIndex(days => daysAway > days) is >= 0 and var earned)
            AddReturnBonus(GameSettings.rewardDays[earned]);
    }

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
