/*
 * Holds static fields that describe one tournament result at a time.
 * TournamentPart.OnSuccessComplete calls Record once the clean-up request is answered, with or
 * without an error. Each call rewrites all three sets through Of, so nothing accumulates between
 * tournaments.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Events;

/// <summary>The last finished tournament, as the analytics hub reports it: its own type's fields are filled, the other two are blank.</summary>
public static class TournamentAnalyticsObject
{
    private const string None = "none";

    public static string group_id_d, group_id_w, group_id_m;
    public static int score_d, score_w, score_m;
    public static int ranking_d, ranking_w, ranking_m;
    public static string reward_id_d, reward_id_w, reward_id_m;

    static TournamentAnalyticsObject() => FirstValues();

    /// <summary>
    /// After Record at most one term is nonzero: a week result of 120 gives 0 + 120 + 0.
    /// </summary>
    public static int TotalScores => score_d + score_w + score_m;

    [OnReset]
    [MemberNotNull(nameof(group_id_d), nameof(group_id_w), nameof(group_id_m), nameof(reward_id_d), nameof(reward_id_w), nameof(reward_id_m))]
    private static void FirstValues()
    {
        group_id_d = group_id_w = group_id_m = None;
        reward_id_d = reward_id_w = reward_id_m = None;
    }

    public static void Record(TournamentPart part)
    {
        (group_id_d, score_d, ranking_d, reward_id_d) = Of(part, TournamentEventItem.TournamentType.day);
        (group_id_w, score_w, ranking_w, reward_id_w) = Of(part, TournamentEventItem.TournamentType.week);
        (group_id_m, score_m, ranking_m, reward_id_m) = Of(part, TournamentEventItem.TournamentType.month);
    }

    /// <summary>
    /// Position counts from 0, so a ranking of 0 is first place beside a real id but blank beside
    /// None.
    /// </summary>
    private static (string Group, int Score, int Ranking, string Reward) Of(TournamentPart part, TournamentEventItem.TournamentType type) =>
        part.type == type ? (part.Id, part.Scores, part.Position, part.RewardText()) : (None, 0, 0, None);
}
