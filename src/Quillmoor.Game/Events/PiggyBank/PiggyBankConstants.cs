namespace Quillmoor.Events.PiggyBank;

/// <summary>The piggy bank's texts, effects and sound.</summary>
public static class PiggyBankConstants
{
    /// <summary>The sheet of the full text, whichever sheet the descriptions come from.</summary>
    public const string LOCALIZATION_SHEET = "Events";

    public const string LOCALIZATION_PIGGY_BANK_TITLE = "PiggyBank.Title";
    public const string LOCALIZATION_PIGGY_BANK_DESCRIPTION = "PiggyBank.Description";
    public const string LOCALIZATION_PIGGY_BANK_FULL_DESCRIPTION = "PiggyBank.FullDescription";
    public const string LOCALIZATION_PIGGY_BANK_FULL = "PiggyBank.Full";
    public const string FLY_EFFECT_MATCH3_NAME = "PiggyBankMatch3CoinsSimpleEffect";
    public const string FLY_EFFECT_MAP_NAME = "PiggyBankCoinsSimpleEffect";
    public const string AUDIO_COINS_ADD = "coin_add";

    public static string FullText => Language.Get(LOCALIZATION_PIGGY_BANK_FULL, LOCALIZATION_SHEET);
}
