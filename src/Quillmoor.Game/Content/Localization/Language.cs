using System.Globalization;

namespace Quillmoor.Content;

/// <summary>The texts of the current language, by key and sheet. The first use chooses the language.</summary>
public static partial class Language
{
    /// <summary>Stands before and after a key that has no text.</summary>
    public const string MissingMark = "#!#";

    private static Dictionary<string, Dictionary<string, string>> currentEntrySheets = [];
    private static LanguageCode currentLanguage;
    private static LocalizationSettings? _settings;
    private static PluralisationForms? _plurals;
    private static bool _hasStarted;

    /// <summary>A switch that needed the font pack was given up.</summary>
    public static event Action? OnAbortSwitch;

    public static event Action? OnSuccessSwitch;

    public static LocalizationSettings Settings =>
        _settings = _settings.OrNull() ?? Resources.Load<LocalizationSettings>(LocalizationSettings.SETTINGS_ASSET_RESOURCES_PATH)!;

    public static PluralisationForms CurrentPf =>
        _plurals ??= new PluralisationForms(Get(Constants.LOCALIZATION_SERVICE_KEY_PLURAL_FORMS, Constants.LOCALIZATION_SHEET_COMMON));

    public static LanguageCode CurrentLanguage()
    {
        EnsureStarted();
        return currentLanguage;
    }

    public static string Get(string key) => Get(key, Settings.sheetTitles[0]);

    public static string Get(string key, string sheetTitle) =>
        Find(key, sheetTitle) ?? Find(key, Settings.predefSheetTitle) ?? MissingMark + key + MissingMark;

    /// <summary>
    /// The text that a count calls for, from the key followed by the plural form of the number in the current language; a sheet
    /// without plural texts for the key gives the key's own text.
    /// </summary>
    public static string GetCounted(string key, string sheetTitle, long number)
    {
        var counted = CurrentPf.GetPluralizedKey(key, number.ToString(CultureInfo.InvariantCulture));
        return Get(Has(counted, sheetTitle) ? counted : key, sheetTitle);
    }

    public static bool Has(string key) => Has(key, Settings.sheetTitles[0]);

    /// <summary>Unlike <see cref="Get(string, string)"/>, it does not look in the predefined sheet.</summary>
    public static bool Has(string key, string sheetTitle) => Find(key, sheetTitle) is not null;

    public static bool SwitchLanguage(string langCode) => SwitchLanguage(LocalizationSettings.GetLanguageEnum(langCode));

    /// <summary>
    /// True when a switch has begun. One that needs the font pack ends when that has arrived, unless a later one overtakes it.
    /// </summary>
    public static bool SwitchLanguage(LanguageCode code, bool ignoreCurrent = false)
    {
        EnsureStarted();
        if (!IsLanguageAvailable(code))
        {
            Refuse(code);
            return false;
        }

        if (code == currentLanguage && !ignoreCurrent)
        {
            FontPackSwitch.DropUnless(code);
            return false;
        }

        DoSwitch(code);
        return true;
    }

    internal static void DoSwitchLanguage(LanguageCode code)
    {
        Preferences.SetString(Constants.PREFS_LAST_LANGUAGE, code.ToString());
        Preferences.Save();
        currentLanguage = code;
        currentEntrySheets = ReadSheets(code);
        _plurals = null;
        Font.Region = RegionOf(code);

        RefreshComponents();
        OnSuccessSwitch.SafeCall();
        DebugHelper.Log($"Language.DoSwitch: {code}", DebugLogType.Language);
    }

    internal static void AnnounceAbort() => OnAbortSwitch.SafeCall();

    private static void EnsureStarted()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        SwitchLanguage(FirstLanguage());
    }

    private static string? Find(string? key, string sheetTitle)
    {
        EnsureStarted();
        return key is null ? null : currentEntrySheets.GetValueOrDefault(sheetTitle)?.GetValueOrDefault(key);
    }

    private static void Refuse(LanguageCode code)
    {
        Log.Warning($"Could not switch from language {currentLanguage} to {code}");
        if (currentLanguage != LanguageCode.N)
            return;

        DoSwitch(languageFilter[0]);
        Log.Warning($"Switched to {currentLanguage} instead");
    }

    private static void DoSwitch(LanguageCode code)
    {
        DebugHelper.Log($"Language.DoSwitch: {code}", DebugLogType.Language);
        FontPackSwitch.DropUnless(code);
        if (FontTexturesLoader.NeedToLoadAtlasses(code))
            FontPackSwitch.Begin(code);
        else
            DoSwitchLanguage(code);
    }

    private static Dictionary<string, Dictionary<string, string>> ReadSheets(LanguageCode code)
    {
        var sheets = new Dictionary<string, Dictionary<string, string>>();
        foreach (var title in Settings.sheetTitles)
        {
            if (ResourceManager.GetLanguageFileAsset(code, title) is { } sheet)
                sheets[title] = sheet.values.ToDictionary(text => text.key, text => text.value);
        }
        return sheets;
    }

    /// <summary>Styles go first, so that texts are measured in their new fonts.</summary>
    private static void RefreshComponents()
    {
        if (!UIMainController.HasInstance)
            return;

        var shown = UIMainController.Instance.SceneObject.GetInterfacesInChildren<ILocalize>();
        foreach (var component in shown.OrderBy(component => component is not LocalizedTextStyleComponent))
            Log.Guard(component.OnLanguageSwitch);
    }

    [OnReset]
    private static void Forget()
    {
        (_hasStarted, currentLanguage, currentEntrySheets, _settings, _plurals) = (false, LanguageCode.N, [], null, null);
        FontPackSwitch.DropUnless(LanguageCode.N);
    }
}
