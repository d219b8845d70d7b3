namespace Quillmoor.Characters;

/// <summary>
/// Puts the hat that the heroine wears on the map onto a cut-out picture of her, such as her dialogue portrait. The picture's rig
/// has a skin for each of her hats, named as the hat's own skin (<see cref="Wearing"/>); her straw hat is the drawing's own.
/// </summary>
public sealed class HeroineHat : Component
{
    /// <summary>Where each hat's picture on the portrait is, under the name of its picture in the shop.</summary>
    private const string PortraitHats = "portraits/hats/";

    /// <summary>The bones of the portrait that a hat replaces: the hat, and the underside of its brim behind her hair.</summary>
    private const string Hat = "hat";
    private const string Underside = "hat-brim";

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

    protected override void OnEnabled()
    {
        if (SceneObject.Get<RigGraphic>() is { } picture)
            picture.Player.Skin = Worn();
    }

    /// <summary>The skin of the hat that she wears; none before the wardrobe is known, and her straw hat's when she wears it.</summary>
    private static string? Worn() =>
        CharactersCustomizationController.HasInstance
        && CharactersCustomizationController.Instance.GetCustomizationState(Constants.CHARACTER_NAME_ROVIR) is { } state
            ? state.GetAppliedSkins().FirstOrDefault(entry => entry.Slot == CharacterCustomizationShopItemType.RovirHat).Key
            : null;
}
