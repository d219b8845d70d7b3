namespace Quillmoor.Economy;

/// <summary>The base of the widgets that show a product. A widget shows; it never grants.</summary>
public class UIBaseProduct : Component
{
    /// <summary>The anchor of the map screen to which the chest widgets fly the product.</summary>
    public string endPointId = "";

    public Image? icon;
    public Label? text;
    public LayoutRect? rectTransform;

    protected BaseProduct? origin;

    public virtual BaseProduct? Origin
    {
        get => origin;
        set => origin = value;
    }

    /// <summary>Makes the amount's text from a template, for the kind to fill when its product is set.</summary>
    public void SetTextField(Label template)
    {
        if (rectTransform == null)
            return;

        text = template.Copy(rectTransform);
        text.Transform.LocalPosition = Vector3.Zero;
        text.Transform.LocalRotation = Quaternion.Identity;
        text.Transform.LocalScale = Vector3.One;
    }

    public void SetIcon() => icon = SceneObject.GetInChildren<Image>(includeInactive: true);
}
