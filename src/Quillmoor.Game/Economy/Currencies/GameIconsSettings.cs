/*
 * Holds the reward pictures in one settings asset and exposes them for reading only. The
 * dictionaries start empty and the single sprites null, so callers must allow for a missing
 * picture.
 */
namespace Quillmoor.Economy;

/// <summary>The pictures of boosters, currencies, lives and extra moves, wherever a reward shows them.</summary>
public sealed class GameIconsSettings : SingleSettingsAsset<GameIconsSettings>
{
    private BoosterIconsDictionary _boosterIcons = [];
    private CurrencyIconsDictionary _currencyIcons = [];
    private RewardIconsDictionary _rewardIcons = [];
    private Sprite? _unlimitedLifes = null;
    private Sprite? _plusMoves = null;
    private Sprite? _lives = null;

    /// <summary>
    /// Returns the dictionary itself, not a copy, so later changes to it show through.
    /// </summary>
    public IReadOnlyDictionary<BoosterType, Sprite> BoosterIcons => _boosterIcons;

    public IReadOnlyDictionary<SoftCurrencyType, Sprite> CurrencyIcons => _currencyIcons;

    public IReadOnlyDictionary<RewardType, Sprite> RewardIcons => _rewardIcons;

    public Sprite? UlimitedLifes => _unlimitedLifes;

    public Sprite? PlusMoves => _plusMoves;

    public Sprite? Lives => _lives;
}
