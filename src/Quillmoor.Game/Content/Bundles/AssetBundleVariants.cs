/*
 * Turns a bundle name used by the content into the name of the bundle to load.
 * CalculateAssetBundleVariant sets the variant from the device's memory, and GetBundleVariantName
 * then keeps the name or sends it through LightName. The variant must be calculated before the
 * first name is asked for, because remembered answers do not follow a later change.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Content;

/// <summary>Chooses between the sharp and the light form of the graphics bundles, by the device's memory.</summary>
public static class AssetBundleVariants
{
    public enum AssetBundlesVariant { GraphicsHD, GraphicsSD }

    private const int LeastMegabytesForHD = 2000;

    private static readonly Regex _ignorePostfixRegex = new("location_");
    private static readonly Regex _locBundleRegex = new("loc[0-9]+_(?:rep|def)_sprites_");
    private static readonly Regex _locBuildingAnimsBundleRegex = new("loc[0-9]+_building_anims_");
    private static readonly Regex _decorBundleRegex = new("decor_sprites_");
    private static readonly Dictionary<string, string> _bundleVariants = [];

    public static AssetBundlesVariant Variant { get; private set; }

    public static bool IsSDVariant => Variant == AssetBundlesVariant.GraphicsSD;

    public static bool IsHDVariant => Variant == AssetBundlesVariant.GraphicsHD;

    /// <summary>
    /// A reading of 1 to 1999 gives SD; 2000 and more gives HD, and so does zero or less.
    /// </summary>
    public static AssetBundlesVariant CalculateAssetBundleVariant() =>
        Variant = Host.MemoryMegabytes is > 0 and < LeastMegabytesForHD ? AssetBundlesVariant.GraphicsSD : AssetBundlesVariant.GraphicsHD;

    /// <summary>The bundle to load for one that the content names. The first answer for a name holds for the whole run.</summary>
    public static string GetBundleVariantName(string bundleName)
    {
        if (!_bundleVariants.TryGetValue(bundleName, out var variant))
            _bundleVariants[bundleName] = variant = IsHDVariant || ResourceManager.GetGeneralSettings().LoadOnlyHD
                ? bundleName
                : LightName(bundleName);
        return variant;
    }

    internal static string LightName(string bundleName)
    {
        if (bundleName is Constants.BUILDING_ANIM_TEXTURES_BUNDLE_NAME or Constants.COMMON_DIALOGUES_BUNDLE_NAME)
            return $"{bundleName}_{Constants.BUNDLES_POSTFIX_SD}";
        // The pattern is not anchored, so location_ anywhere in the name keeps it whole, even
        // where a family below would match.
        if (_ignorePostfixRegex.IsMatch(bundleName))
            return bundleName;

        Regex[] families = [_locBundleRegex, _locBuildingAnimsBundleRegex, _decorBundleRegex];
        // Only the matched text survives, so whatever follows it is replaced by the postfix:
        // loc3_rep_sprites_trees becomes loc3_rep_sprites_ plus the SD postfix.
        var stem = families.Select(family => family.Match(bundleName)).FirstOrDefault(match => match.Success);
        return stem is null ? bundleName : stem.Value + Constants.BUNDLES_POSTFIX_SD;
    }
}
