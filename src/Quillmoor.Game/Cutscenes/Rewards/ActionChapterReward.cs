namespace Quillmoor.Cutscenes;

/// <summary>
/// Closes a chapter with its reward letter, "{chapter}Reward", shown in the chapter-complete popup. A chapter without its letter
/// or its popup is logged, and the action ends.
/// </summary>
public sealed class ActionChapterReward : ActionBase
{
    public bool showCharacter1;
    public bool showCharacter2;

    [NonSerialized] private Mail? _mail;

    public override bool ReadXml(System.Xml.Linq.XElement subtree, Quest? parent, ActionStage stage)
    {
        base.ReadXml(subtree, parent, stage);
        DoNotWaitForFinish = false;
        return true;
    }

    public override void Start()
    {
        base.Start();
        Reward();
    }

    public override void ForceFinish()
    {
        CurrentState = State.Completed;
        Reward();
    }

    private void Reward()
    {
        SwitchClouds(false);
        var chapter = ParentQuest?.ParentDay?.ParentChapter;
        _mail = chapter is null ? null : Game.MailSystem.GetMailById(chapter.Id + "Reward");
        if (chapter is null || _mail is null || FindPopup(_mail) is not { } popup)
        {
            Log.Error($"[ActionChapterReward] The chapter of {ParentQuest?.Id} has no reward letter or popup.");
            SwitchClouds(true);
            if (!IsCompleted)
                Finish();
            return;
        }

        if (_mail.Rewards.OfType<CoinsMailReward>().FirstOrDefault() is { } coins)
            coins.Source = CurrencySource.LocationComplete;
        popup.OpenMailPopup(_mail, chapter.Id, OnClosed, showCharacter1, showCharacter2);
        SwitchClouds(true);
        if (Achievements.HasInstance)
            Achievements.Instance.TrackRestoreLocation(chapter.LocationIndex);
    }

    /// <summary>The letter's popup, loaded as a child of the map screen, or on its own where the screen has no room for popups.</summary>
    internal static UIChapterCompleteRewardPopup? FindPopup(Mail mail)
    {
        var windows = UIMainController.Instance;
        if (!windows.HasWindow(mail.WindowName)
            && Resources.Load<SceneObject>(UIChapterCompleteRewardPopup.TemplatesFolder + mail.WindowName)?.Get<UIBaseWindow>() is { } template
            && UICharacterDialogueWindow.MapScreen?.AddChildPopup(template) is null)
            windows.LoadWindowByTemplate(template, attachToUIRoot: true);
        return windows.GetWindow<UIChapterCompleteRewardPopup>(mail.WindowName);
    }

    /// <summary>Hides or shows the map's first particles, the clouds that part over a restored chapter; shown again, they play once more.</summary>
    internal static void SwitchClouds(bool on)
    {
        try
        {
            if (ParticleController.HasInstance && ParticleController.Instance.particles is [var clouds, ..])
                clouds.SceneObject.SetActive(on);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private void OnClosed(PopupCallbackParameters result)
    {
        if (result.CallbackType != PopupCallbackType.Accepted)
            return;

        // A forced finish completes the action before its letter is closed; the chapter is still restored only now.
        if (_mail is not null && QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.LocationRestored(ParentQuest?.ParentDay?.ParentChapter?.Id ?? "");
        if (!IsCompleted)
            Finish();
    }
}
