namespace Quillmoor.Characters;

/// <summary>
/// Puts what the heroine wears on the map onto a cut-out picture of her, such as her dialogue portrait: her hat as a skin of the
/// picture's rig, named as the hat's own skin (<see cref="Wearing"/>), and her clothes as the parts of their pictures under
/// "portraits/worn/", each in place of the drawing's part of its name. Her straw hat and plaid shirt are the drawing's own.
/// </summary>
public sealed class HeroineOutfit : Component
{
    /// <summary>Where each hat's picture on the portrait is, under the name of its picture in the shop.</summary>
    private const string PortraitHats = "portraits/hats/";

    /// <summary>Where each garment's pictures on the portrait are, under the name of its pictures on the map figure.</summary>
    private const string PortraitClothes = "portraits/worn/";

    /// <summary>The bones of the portrait that a hat replaces: the hat, and the underside of its brim behind her hair.</summary>
    private const string Hat = "hat";
    private const string Underside = "hat-brim";

    /// <summary>The parts of the portrait that clothes cover.</summary>
    private static readonly string[] Covered = ["sleeve", "shirt", "overalls", "kerchief", "arm"];

    /// <summary>Her portrait, happy and still, within a box and in what she wears; where a plain picture of her drawing showed her own clothes.</summary>
    public static RigGraphic Portrait(float width, float height) =>
        Kit.Figure(Wearing(Rig.Of(PortraitDrawing).Hiding("face-neutral", "face-sad", "face-surprised", "eyes-closed", "mouth-talk")), width, height)
            .With(new HeroineOutfit());

    private const string PortraitDrawing = "portraits/zoviz";

    /// <summary>Gives a cut-out of the heroine a skin for each of her hats. A hat without an underside of its own keeps the drawing's.</summary>
    public static Rig Wearing(Rig rig)
    {
        foreach (var (skin, sprite) in CharacterTemplates.HeroineHats)
        {
            var hat = PortraitHats + Path.GetFileName(sprite);
            var underside = hat + "-brim";
            rig.WithSkin(skin, Art.Has(underside) ? [(Hat, hat), (Underside, underside)] : [(Hat, hat)]);
        }

        return rig;
    }

    /// <summary>A picture that stays on the screen while she changes, as the journal's photo beside the wardrobe, follows the change.</summary>
    protected override void OnWake() => ListenWhileLive(
        () => CharactersCustomizationController.OnSkinsChanged += Dress, () => CharactersCustomizationController.OnSkinsChanged -= Dress);

    protected override void OnEnabled() => Dress();

    private void Dress()
    {
        if (SceneObject.Get<RigGraphic>() is not { } picture)
            return;

        var player = picture.Player;
        var worn = Worn();
        player.Skin = worn.FirstOrDefault(entry => entry.Slot == CharacterCustomizationShopItemType.RovirHat).Key;
        foreach (var part in Covered)
            player.Attach(part, null);
        foreach (var garment in CharacterTemplates.HeroineClothing.Where(garment => worn.Contains((garment.Slot, garment.Skin))))
        {
            foreach (var part in Art.Parts(PortraitClothes + garment.Picture))
                player.Attach(part.Id, part.Sprite);
        }
    }

    /// <summary>What she wears, slot by slot; nothing before the wardrobe is known.</summary>
    private static (CharacterCustomizationShopItemType Slot, string Key)[] Worn() =>
        CharactersCustomizationController.HasInstance
        && CharactersCustomizationController.Instance.GetCustomizationState(Constants.CHARACTER_NAME_ROVIR) is { } state
            ? [.. state.GetAppliedSkins()]
            : [];
}
