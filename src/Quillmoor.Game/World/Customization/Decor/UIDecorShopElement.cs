namespace Quillmoor.World;

/// <summary>A decoration's card: its icon, its title, and the overlay of its status in the shop.</summary>
public sealed class UIDecorShopElement : UIObject<ShopItem>
{
    public Transform? iconRoot;
    public Transform? iconLockRoot;
    public Material? materialToSet;
    public Image[] bgImages = [];
    public Label? textElement;
    public UIDecorShopElementStatus[] _statuses = [];

    /// <summary>The picture of a decoration that is not for sale yet is a dark shape of it.</summary>
    private static readonly Color LockedTint = Color.Hex(0x5E3414, 0.45f);

    public void UpdateStatus()
    {
        foreach (var status in _statuses)
        {
            if (Origin is not null && status.ShouldDisplay(Origin))
                status.Activate(Origin, this);
            else
                status.Deactivate();
        }
    }

    public void UpdateTitleText()
    {
        if (textElement != null && Origin is not null)
            textElement.Text = Language.Get($"{Origin.key}.ShopTitle", "Buildings");
    }

    /// <summary>Named by its item, so that tutorials and scripts find it.</summary>
    protected override void OnOriginSet()
    {
        if (Origin is not null)
            Name = Origin.key;
        if (Origin?.GetIconPrefab() is { } icon)
        {
            foreach (var root in (Transform?[])[iconRoot, iconLockRoot])
            {
                if (root == null)
                    continue;

                var copy = icon.Copy(root);
                copy.Transform.MoveToLast();
                if (root == iconLockRoot)
                {
                    foreach (var graphic in copy.GetAllInChildren<Graphic>(includeInactive: true))
                        graphic.Color = LockedTint;
                }
            }
        }

        UpdateTitleText();
    }

    protected override void OnEnabled() => UpdateTitleText();
}
