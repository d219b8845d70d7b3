/*
 * Draws one animal area in the journal's list and passes a tap on to the page that holds it.
 * Binding an entry first brings its level up to date from the area's live data, then draws it
 * through UpdateImage.
 */
namespace Quillmoor.Quests;

/// <summary>An animal area in the journal's list, with the share of its levels that are won.</summary>
public sealed class UIAnimalAreaObject : UIJournalItem<JournalAnimalArea>
{
    public UIAnimalAreaContainer? parentContainer;
    public Image photoImage = null!;
    public Image? lockedPhotoImage;
    public Label textElement = null!;
    public Label progressElement = null!;

    /// <summary>Runs from 0 to 100.</summary>
    public Slider progressSlider = null!;

    public Button button = null!;

    public override void UpdateImage()
    {
        textElement.Text = Origin.CurrentName;
        progressElement.Text = $"{Origin.CurrentLevel} / {Origin.MaxLevels}";
        // Level 3 of 12 gives 25. Max keeps an area with no levels from dividing by zero.
        progressSlider.Value = 100f * Origin.CurrentLevel / Math.Max(1, Origin.MaxLevels);
        progressSlider.SceneObject.SetActive(Origin.Unlocked);
        lockedPhotoImage?.SceneObject.SetActive(!Origin.Unlocked);
        button.Interactable = Origin.Unlocked;
    }

    public void OnChoise() => parentContainer?.OnChoiseArea(Origin.Id);

    protected override void OnOriginSet()
    {
        // The level flows from the live data to the entry, the maximum the other way. Both must be
        // done before the base call, which draws the item.
        if (GameController.Instance.AnimalAreaController.TryGetData(Origin.Id, out var data))
        {
            Origin.CurrentLevel = data.currentLevel;
            data.maxLevel = Origin.MaxLevels;
        }

        base.OnOriginSet();
    }
}
