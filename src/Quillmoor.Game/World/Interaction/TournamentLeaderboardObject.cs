namespace Quillmoor.World;

/// <summary>The tournament board on the map: once the tournaments' final quest is done, a tap shows the leaderboard.</summary>
public sealed class TournamentLeaderboardObject : InteractableObject3D
{
    public override void OnClick(PointerEvent pointer)
    {
        var game = GameController.Instance;
        var finalQuest = ResourceManager.GetGameSettings().TournamentSettings.TournamentsFinalQuest;
        if (game.TournamentsActive && QuestSystem.Instance.GetQuestByName(finalQuest)?.Status == Quest.State.Complete)
            UIMainController.Instance.GetWindow(UIConstants.POPUP_TOURNAMENT_LEADERBOARD)?.OpenWindow();
    }
}
