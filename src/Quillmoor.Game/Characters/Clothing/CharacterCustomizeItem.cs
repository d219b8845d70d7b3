namespace Quillmoor.Characters;

/// <summary>
/// One garment of a cut-out figure. Shown, it sits on its bone of whichever drawing the figure shows, in place of what the drawing
/// has there; a garment without a picture is the drawing's own.
/// </summary>
public sealed class CharacterCustomizeItem : Component
{
    public CharacterCustomizationShopItemType _itemType;
    public string _skinName = "";
    public bool _isDefault;

    /// <summary>The bone that it sits on, such as "hat".</summary>
    public string bone = "";

    /// <summary>Where it sits from the bone's pivot, in pixels of the drawing.</summary>
    public Vector2 offset;

    /// <summary>Its size against the drawing.</summary>
    public float scale = 0.5f;

    /// <summary>
    /// A garment drawn for each of the figure's drawings, such as "overalls-red": shown, the parts of "characters/worn/side/overalls-red"
    /// take the place of the side drawing's parts of the same names, and so for the front and the back.
    /// </summary>
    public string worn = "";

    /// <summary>Where the garments drawn for a figure's drawing are, by the drawing's view ("front", "side", "back").</summary>
    private const string WornFolder = "characters/worn/";

    [NotCopied] private CharacterFigure? _figure;
    [NotCopied] private SpriteView? _view;

    public CharacterCustomizationShopItemType ItemType => _itemType;

    public string SkinName => _skinName;

    public bool IsDefault => _isDefault;

    public void OnChangeSkin(CharacterCustomizationShopItemType slot, string key)
    {
        if (slot == _itemType)
            SceneObject.SetActive(key != "" && string.Equals(SkinName, key, StringComparison.Ordinal));
    }

    protected override void OnWake()
    {
        _figure = Transform.Parent?.SceneObject.Get<CharacterFigure>();
        _view = SceneObject.Get<SpriteView>();
    }

    protected override void OnEnabled()
    {
        ShowDrawnBone(_view == null);
        Dress(true);
    }

    protected override void OnDisabled()
    {
        ShowDrawnBone(true);
        Dress(false);
    }

    protected override void OnLateFrame()
    {
        if (_view == null || _figure?.Shown is not { } drawing || Camera.Main is not { } camera)
            return;

        ShowDrawnBone(false);
        var place = (drawing.Player.PlaceOf(bone) + offset) * drawing.Transform.WorldScale.X / Sprite.PixelsPerUnit;
        if (drawing.FlipX)
            place.X = -place.X;
        Transform.Position = drawing.Transform.Position + camera.Transform.Right * place.X + camera.Transform.Up * place.Y;
        Transform.LocalScale = new Vector3(drawing.Transform.WorldScale.X * scale);
        _view.FlipX = drawing.FlipX;
    }

    /// <summary>Puts the garment's parts on every drawing of the figure, or takes off those of them that it still shows.</summary>
    private void Dress(bool isWorn)
    {
        if (_figure == null || worn == "")
            return;

        foreach (var drawing in (ReadOnlySpan<RigView?>)[_figure.front, _figure.side, _figure.back])
        {
            if (drawing?.Player is not { Rig: { } rig } player)
                continue;

            foreach (var part in Art.Parts(WornFolder + rig.Name[(rig.Name.LastIndexOf('-') + 1)..] + "/" + worn))
            {
                if (isWorn)
                    player.Attach(part.Id, part.Sprite);
                else if (player.AttachmentOf(part.Id) == part.Sprite)
                    player.Attach(part.Id, null);
            }
        }
    }

    private void ShowDrawnBone(bool isShown)
    {
        if (_figure == null || bone == "")
            return;

        foreach (var drawing in (ReadOnlySpan<RigView?>)[_figure.front, _figure.side, _figure.back])
            drawing?.Player.Show(bone, isShown ? null : false);
    }
}
