namespace Quillmoor.Game;

/// <summary>The balance of one booster. It travels under its field names.</summary>
public struct BoosterSettings
{
    public BoosterType type;

    /// <summary>The price of one pack.</summary>
    public int coins;

    public int minMatch3Level;
    public bool showUnlockPopup;
    public int tournamentScore;
    public AdvertisementReward? adReward;
}
