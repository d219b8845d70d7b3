namespace Quillmoor.Economy;

/// <summary>Lives without limit for a number of minutes.</summary>
public sealed class UnlimitedLivesReward(int amount, CurrencySource? source = null) : BaseReward(amount, source)
{
    private const int SecondsPerMinute = 60;

    public override void ReceiveReward() => Game.AddUnlimitedLives(_amount * SecondsPerMinute, Source ?? CurrencySource.None);

    public override string GetUIPrefabName() => "unlimited_lives";

    public override string GetUIText() => GetLeftTime(_amount);

    public override Sprite? GetIcon() => GameIconsSettings.Asset?.UlimitedLifes;

    /// <summary>A duration in minutes, as hours and minutes. Whole days count as hours, so a day reads as 24 hours.</summary>
    public static string GetLeftTime(int minutes) => minutes < 0 ? "" : TextUtils.DurationToText(minutes * SecondsPerMinute);
}
