/*
 * Turns a goods object into moves, time, powerups or boosters for the running level. ApplyGoods
 * picks the case by type, and a bundle goes through ApplyBundle, which ends in the same AddTime or
 * AddPurchasedMoves as the single extras. Those two resume the session when the new total is above
 * zero, so a bundle's powerups are requested before play goes on.
 */
namespace Quillmoor.Match3.Rules;

// The extras that fail windows sell and that extra-moves pieces give.
public abstract partial class LevelLogic
{
    /// <summary>Applies a bought or found extra; a continue that leaves moves or time resumes the session.</summary>
    public virtual bool ApplyGoods(Goods goods)
    {
        switch (goods)
        {
            case ExtraBundle bundle:
                ApplyBundle(bundle);
                return true;
            case ExtraTime extraTime:
                AddTime(extraTime.Count);
                return true;
            case ExtraMoves extraMoves:
                AddPurchasedMoves(extraMoves.Count);
                return true;
            case ReturnLizards returnLizards:
                // The session resumes if the lizard logic no longer reports failure after the
                // move; the result is false either way.
                if (GetMiniLogic<LizardMiniLogic>() is { } lizards)
                {
                    lizards.MoveLizardsDown(returnLizards.Count);
                    if (!lizards.IsFailed)
                        Session.ContinueSession();
                }

                return false;
            default:
                return false;
        }
    }

    public void AddExtraMovesForTimerBombs(int moves)
    {
        // Loops over a copy, so a bomb leaving the list meanwhile does not break the loop.
        foreach (var bomb in FieldAssistant.Instance.allTimerBombs.ToArray())
        {
            if (bomb != null)
                bomb.AddExtraMoves(moves);
        }
    }

    private void ApplyBundle(ExtraBundle bundle)
    {
        // Each type is tracked once when its count is above zero, however many the bundle holds.
        TrackBundleBooster(bundle.BombLineCount, BoosterType.Bomb_line);
        TrackBundleBooster(bundle.BombCrossCount, BoosterType.Bomb_Cross);
        TrackBundleBooster(bundle.TornadoCount, BoosterType.Tornado);
        TrackBundleBooster(bundle.LassoCount, BoosterType.Lasso);

        // Alternates between powerups 1 and 2: a count of 3 asks for 1, 2, 1.
        for (var i = 0; i < bundle.BombLineCount; i++)
            FieldAssistant.Instance.ReplaceRandomChipToPowerup(i % 2 == 0 ? 1 : 2, simple: true);
        for (var i = 0; i < bundle.BombCrossCount; i++)
            FieldAssistant.Instance.ReplaceRandomChipToPowerup(3, simple: true);
        for (var i = 0; i < bundle.TornadoCount; i++)
            FieldAssistant.Instance.ReplaceRandomChipToPowerup(4, simple: true);

        if (bundle.LassoCount > 0 && GameController.HasInstance)
        {
            GameController.Instance.AddBooster(BoosterType.Lasso, bundle.LassoCount);
            HUDController.RefreshBoosterButtons();
        }

        if (bundle.TimerBombMoves > 0)
            AddExtraMovesForTimerBombs(bundle.TimerBombMoves);

        // A timed session takes the bundle's seconds and any other session its moves, never both.
        if (_timerSession)
            AddTime(bundle.TimeAdd);
        else
            AddPurchasedMoves(bundle.MovesCount);
    }

    private void AddTime(float seconds)
    {
        TimeLeft += seconds;
        if (TimeLeft > 0)
            Session.ContinueSession();
    }

    private void AddPurchasedMoves(int moves)
    {
        MovesCount = AddMoves(MovesCount, moves);
        if (MovesCount <= 0)
            return;

        Session.ContinueSession();
        // Counts applied extras rather than moves: five moves given at once add one.
        _additionalMovesPurchases++;
    }

    private static void TrackBundleBooster(int count, BoosterType type)
    {
        if (count > 0 && Achievements.HasInstance)
            Achievements.Instance.TrackTakeBooster(type);
    }
}
