namespace Quillmoor.Ads;

/// <summary>The places at which a rewarded video can be offered.</summary>
public enum PlayType
{
    OnScene,
    OnOutOfMoves,
    OnTryAgainLevel,
    OnGetMoreLives,
    OnJournal,
    OnDailyBonus,
    OnPreLevelBooster,
    OnGameUI,
    OnAfterBankExit,
}
