/*
 * Grants boosters through the game controller and derives its widget names from the enum member's
 * name, so renaming a BoosterType member changes which widget is asked for.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Boosters of one kind.</summary>
public sealed class BoosterReward(BoosterType boosterType, int amount, CurrencySource? source = null) : BaseReward(amount, source)
{
    private readonly BoosterType _boosterType = boosterType;

    public BoosterType BoosterType => _boosterType;

    public override void ReceiveReward() => Game.AddBooster(_boosterType, _amount, Source ?? CurrencySource.None);

    public override string GetUIPrefabName() => _boosterType.ToString().ToLowerInvariant();

    /// <summary>
    /// Bomb_line gives "bomb_line" in the base form and "booster_bomb_line" here.
    /// </summary>
    public override string GetUIPrefabNameSpecialOffers() => "booster_" + GetUIPrefabName();

    public override string GetUIText() => "x" + _amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null when the settings asset is missing or has no entry for this booster.
    /// </summary>
    public override Sprite? GetIcon() => GameIconsSettings.Asset?.BoosterIcons.GetValueOrDefault(_boosterType);
}
