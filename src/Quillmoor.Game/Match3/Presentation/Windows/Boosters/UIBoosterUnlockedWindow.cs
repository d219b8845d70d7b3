using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>Announces a booster that has just become available, with its picture, its name and how it is used.</summary>
public sealed class UIBoosterUnlockedWindow : UIPopupWindow
{
    /// <summary>Up to this main level, the tutorial's steps are reported.</summary>
    private const int LastTutorialLevel = 13;

    public LayoutRect BoosterContainer = null!;
    public Label BoosterName = null!;
    /// <summary>How the booster is used and what it does, so that its name alone need not tell it.</summary>
    public Label BoosterUse = null!;
    public Label titleText = null!;
    public Label buttonText = null!;
    public BoosterType boosterType;

    public override void OpenPopup() => base.OpenPopup();

    public const string TitleKey = "BoosterUnlockedWindow.Title";
    public const string ButtonKey = "BoosterUnlockedWindow.Continue";
    public const string UseKeyPrefix = "BoosterUnlockedWindow.Use.";

    public UIBoosterUnlockedWindow SetData(BoosterType boosterType) => SetData(boosterType, TitleKey, ButtonKey);

    public UIBoosterUnlockedWindow SetData(BoosterType boosterType, string titleKeyText, string buttonKeyText)
    {
        BoosterContainer.DestroyChildren();
        this.boosterType = boosterType;
        var name = Language.Get(boosterType.ToString(), "Common");
        BoosterName.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("BoosterUnlockedWindow.Description", "Common"), name)
            .Replace("\r", "", StringComparison.Ordinal);
        var useKey = UseKeyPrefix + boosterType;
        var knowsUse = Language.Has(useKey, "Common");
        BoosterUse.Text = knowsUse ? Language.Get(useKey, "Common") : "";
        BoosterUse.SceneObject.SetActive(knowsUse);
        titleText.Text = Language.Get(titleKeyText, "Common");
        buttonText.Text = Language.Get(buttonKeyText, "Common");
        BoosterPictures.Copy(boosterType, BoosterContainer);
        return this;
    }

    public void OnContinueButtonClick()
    {
        if (QuillmoorAnalyticsController.HasInstance && LevelLoadController.HasInstance
            && LevelLoadController.Match2Type == Match2Type.Default && LevelLoadController.LoadedLevelNum <= LastTutorialLevel)
        {
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent($"{boosterType}_avaliable_finish");
        }

        ClosePopupAccepted();
    }
}
