/*
 * Holds the table of languages on offer and picks the one to start with. EnsureStarted calls
 * FirstLanguage once, which prefers the stored choice, then the system's language, then the
 * default of the settings. The result goes through SwitchLanguage, which stores it when the switch
 * is carried out.
 */
using System.Globalization;
using static Quillmoor.Content.LanguageCode;

namespace Quillmoor.Content;

// The languages on offer, and which of them a player starts with.
public static partial class Language
{
    /// <summary>
    /// An entry here puts a language on offer, and its position sets the menu's order.
    /// </summary>
    private static readonly OrderedDictionary<LanguageCode, string> NativeNames = new()
    {
        [EN] = "English",
        [RU] = "Русский",
        [FR] = "Le français",
        [DE] = "Deutsch",
        [IT] = "Italiano",
        [ES] = "Español",
        [ID] = "Indonesia",
        [TR] = "Türkçe",
        [NO] = "Norsk",
        [ZH_CN] = "简体中文",
        [ZH_TW] = "繁體中文",
        [KO] = "한국어",
        [JA] = "日本語",
        [PT_BR] = "Português\nbrasileiro",
    };

    /// <summary>The languages on offer, in the menu's order. The first is the last resort.</summary>
    public static IReadOnlyList<LanguageCode> languageFilter => NativeNames.Keys;

    public static bool IsLanguageAvailable(LanguageCode code) => NativeNames.ContainsKey(code);

    public static string GetNativeNameOfLanguege(LanguageCode code)
    {
        if (NativeNames.TryGetValue(code, out var name))
            return name;

        DebugHelper.LogWarning("This Languedge is not discribed yet: " + code, DebugLogType.Language);
        return nameof(N);
    }

    /// <summary>
    /// The order of the cases matters: "zh-Hans-HK" meets the Hans case first and gives ZH_CN,
    /// though HK alone would give ZH_TW. "zh-SG" has a region but matches neither list, so it gives
    /// ZH_CN. "nb-NO" gives NO.
    /// </summary>
    public static LanguageCode LanguageNameToCode(CultureInfo systemLanguage)
    {
        var tags = systemLanguage.Name.Split('-');
        return systemLanguage.TwoLetterISOLanguageName switch
        {
            "nb" or "nn" => NO,
            "zh" when tags.Contains("Hans") => ZH_CN,
            "zh" when tags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO") => ZH_TW,
            "zh" when tags.Length > 1 => ZH_CN,
            var name => Enum.TryParse(name, ignoreCase: true, out LanguageCode code) ? code : N,
        };
    }

    private static LanguageCode FirstLanguage()
    {
        var stored = Preferences.GetString(Constants.PREFS_LAST_LANGUAGE);
        // The "is var" pattern always matches and only names the result. An unknown name becomes
        // N, which is not on offer, so it falls through to the warning.
        if (stored.Length > 0 && LocalizationSettings.GetLanguageEnum(stored) is var chosen && IsLanguageAvailable(chosen))
            return chosen;

        var first = StartingLanguage();
        if (stored.Length > 0)
            Log.Warning($"[Language] The stored language \"{stored}\" is none on offer, so the game starts in {first}.");
        return first;
    }

    /// <summary>The language of a player who has chosen none: the system's, where it is on offer and the settings let it.</summary>
    private static LanguageCode StartingLanguage()
    {
        if (!Settings.useSystemLanguagePerDefault)
            return Settings.defaultLangCode;

        // The default is not checked here. If it is not on offer, SwitchLanguage refuses it and,
        // as no language is set yet, takes the first in the table.
        return LanguageNameToCode(Host.SystemLanguage) switch
        {
            PT => PT_BR,
            var system when IsLanguageAvailable(system) => system,
            _ => Settings.defaultLangCode,
        };
    }

    /// <summary>
    /// Chinese, Japanese and Korean share code points whose glyphs differ by region, so
    /// DoSwitchLanguage passes this on to Font.Region.
    /// </summary>
    private static CjkRegion RegionOf(LanguageCode code) => code switch
    {
        ZH_TW => CjkRegion.TraditionalChinese,
        JA => CjkRegion.Japanese,
        KO => CjkRegion.Korean,
        _ => CjkRegion.SimplifiedChinese,
    };
}
