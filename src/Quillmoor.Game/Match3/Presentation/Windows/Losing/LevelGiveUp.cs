using Quillmoor.Offers;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The way out of a lost or abandoned level, shared by the fail windows and the quit popup: the loss is reported, the session ends,
/// a life is taken, the save no longer says a level runs, and the player is offered another try or goes back to the map.
/// </summary>
public static class LevelGiveUp
{
    /// <summary>The steps every way out shares; the window closes itself between these and what follows.</summary>
    public static void EndLevel()
    {
        SessionAssistant.logic.OrNull()?.TrackLevelFailed();
        SessionAssistant.main?.EndSession();
        if (!GameController.HasInstance)
            return;
        GameController.Instance.TrySubstractHeart(false);
        StorageController.Instance.Match3LevelStarted(false);
        StorageController.Instance.SaveAll(saveIfInMatch3: true);
    }

    /// <summary>Another try while a life is left, or unlimited lives run; else back to the map.</summary>
    public static void OfferRetryOrLeave()
    {
        var game = GameController.Instance;
        if (game.GetHearts() >= 1 || game.IsUnlimitedLivesActive())
        {
            var window = UIMainController.Instance.GetWindow<UITryLevelAgainWindow>(UIConstants.WINDOW_TRY_LEVEL_AGAIN);
            window?.SetData(game.GetMatch3Level(false, false));
            window?.OpenWindow();
            return;
        }

        Leave();
    }

    /// <summary>Back to the map, with the no-lives offer waiting there when nothing is left to play with.</summary>
    public static void Leave()
    {
        CheckForNoLivesSpecialOffer();
        GameController.Instance.QuitMatch3Level(false);
    }

    public static void CheckForNoLivesSpecialOffer()
    {
        var game = GameController.Instance;
        if (game.GetHearts() < 1 && !game.IsAnyBoosterExists())
            game.AddActionOnGardenLoad(ShowNoLivesSpecialOffer);
    }

    public static void ShowNoLivesSpecialOffer()
    {
        if (GameController.HasInstance)
            GameController.Instance.SpecialOffers.ShowRandomSpecialOffer(SpecialOfferLocation.NoLives);
    }
}
