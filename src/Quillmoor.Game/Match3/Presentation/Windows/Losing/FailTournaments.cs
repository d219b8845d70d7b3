/*
 * Switches a loss window between its tournament look and its plain one. UIOutOfMovesWindow calls
 * Init as it opens; both branches set the optional parts, since the same window object lives on
 * between levels and tournaments may have started or ended since. A part passed as null is
 * skipped.
 */
using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>What the loss windows show of tournaments: the score multiplier and what the level earned, or else the sad guide.</summary>
public static class FailTournaments
{
    public static void Init(UITournamentPart? panel, SceneObject? collectedText, SceneObject? loseWarning, Label? scoreText)
    {
        if (GameController.HasInstance && GameController.Instance.TournamentsActive)
        {
            if (panel != null && panel.CanAppear)
            {
                panel.SceneObject.SetActive(true);
                panel.PlayTween("show");
                panel.Refresh();
            }
            else
            {
                panel?.SceneObject.SetActive(false);
                HUDController.ShowZoviz(false, null);
            }

            collectedText?.SetActive(false);
            loseWarning?.SetActive(true);
            scoreText?.SceneObject.SetActive(true);
            // Without a TournamentMiniLogic on the level's logic object the text keeps what the
            // caller wrote, which is "0" from UIOutOfMovesWindow.SetData.
            if (SessionAssistant.logic.OrNull()?.SceneObject.Get<TournamentMiniLogic>() is { } tournament)
                scoreText?.Text = tournament.ReceivedScore.ToString(CultureInfo.InvariantCulture);
            return;
        }

        panel?.SceneObject.SetActive(false);
        scoreText?.SceneObject.SetActive(false);
        collectedText?.SetActive(true);
        loseWarning?.SetActive(false);
        HUDController.ShowZoviz(false, null);
    }
}
