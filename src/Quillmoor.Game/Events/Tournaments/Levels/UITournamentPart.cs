using System.Globalization;

namespace Quillmoor.Events;

/// <summary>The loss windows' block of the tournament multiplier: shown while the tournament buff doubles the points.</summary>
public sealed class UITournamentPart : Component
{
    private const string Sheet = "Common";

    public Label? ScoreMultiplierText;
    public Label? InnerScoreMultiplierText;
    public Label? DescriptionText;

    /// <summary>Texts by the player's losing streak, for a streak of 0 and of 1; from 2 on there is none.</summary>
    public string[] DescriptionKeys = [];

    private const int StreaksWithText = 2;

    private static float Multiplier => GameController.HasInstance ? GameController.Instance.GetTournamentsScoreMultiplier() : 1;

    public bool CanAppear => Multiplier > 1;

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        var streak = GameController.HasInstance && GameController.Instance.IsProgressLoaded ? GameController.Instance.GetLosingStreakValue() : 0;
        var described = streak >= 0 && streak < Math.Min(StreaksWithText, DescriptionKeys.Length);
        DescriptionText?.Text = described ? Language.Get(DescriptionKeys[streak], Sheet) : "";
        var multiplier = "x" + Multiplier.ToString(CultureInfo.InvariantCulture);
        ScoreMultiplierText?.Text = multiplier;
        InnerScoreMultiplierText?.Text = multiplier;
    }

    /// <summary>Restarts the block's tween of that id: "show" or "hide".</summary>
    public void PlayTween(string id)
    {
        foreach (var player in SceneObject.GetAll<TweenPlayer>().Where(player => player.Id == id))
            player.Restart();
    }

    public void ShowTournamentInfo() => UIMainController.Instance.GetWindow(UIConstants.POPUP_TOURNAMENT_INFO)?.OpenWindow();
}
