namespace Quillmoor.Content;

/// <summary>Which sheets there are, and which language comes first.</summary>
public sealed class LocalizationSettings : DataAsset
{
    public const string SETTINGS_ASSET_RESOURCES_PATH = "Languages/LocalizationSettings";
    public const string BUNDLE_PATH = "Assets/Localization/Languages/";

    /// <summary>In load order; the first serves the lookups that name no sheet.</summary>
    public string[] sheetTitles = [];

    public bool useSystemLanguagePerDefault;
    public LanguageCode defaultLangCode = LanguageCode.EN;

    /// <summary>The sheet that is always built in, and that every lookup falls back on.</summary>
    public string predefSheetTitle = "";

    /// <summary>The code of a name in either case; N when there is none.</summary>
    public static LanguageCode GetLanguageEnum(string? text)
    {
        var name = (text ?? "").ToUpperInvariant();
        if (Enum.IsDefined(typeof(LanguageCode), name))
            return Enum.Parse<LanguageCode>(name);

        Log.Warning($"There is no language: [{name}]");
        return LanguageCode.N;
    }
}
