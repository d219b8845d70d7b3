namespace Quillmoor.Offers;

/// <summary>A badge that advertises an offer with its discount; a tap opens the offer.</summary>
public class UISaleNotificationElement : UIObject<SpecialOffer>
{
    public Label? _percentTextElement;

    public void OnIconClick()
    {
        SceneObject.SetActive(false);
        if (GameController.HasInstance)
            GameController.Instance.SpecialOffersIfBuilt?.ShowSpecialOffer(Origin);
    }

    public virtual void UpdateElement()
    {
    }

    protected override void OnOriginSet() => _percentTextElement?.Text = Origin.Percent < 1 ? "" : Origin.GetPercentText() + "%";
}
