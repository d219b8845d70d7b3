using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// The difficulty curve of the levels played: the win rate of each ten, and each hard level (one that the index lets the difficulty
/// normaliser help once a player has failed it) beside the level after it, which should give the player a breather.
/// </summary>
internal sealed class BotCurve
{
    private const int LevelsATen = 10;

    private readonly SortedDictionary<int, (int Wins, int Games, bool Hard)> _levels = [];

    public void Add(int level, int wins, int games, bool hard) => _levels[level] = (wins, games, hard);

    public IEnumerable<string> Lines()
    {
        if (_levels.Count < 2)
            yield break;

        yield return "curve";
        foreach (var ten in _levels.GroupBy(level => (level.Key - 1) / LevelsATen))
        {
            var (wins, games) = (ten.Sum(level => level.Value.Wins), ten.Sum(level => level.Value.Games));
            var hard = string.Join(" ", ten.Where(level => level.Value.Hard).Select(level => $"st{level.Key:D3}"));
            var part = ten.Count() < LevelsATen ? $", {ten.Count()} of its levels played" : "";
            yield return string.Format(CultureInfo.InvariantCulture, "  {0,3}-{1,-3}  {2,4:P0} won{3}{4}", ten.Key * LevelsATen + 1,
                ten.Key * LevelsATen + LevelsATen, Rate(wins, games), part, hard.Length > 0 ? $"  hard {hard}" : "");
        }

        foreach (var (level, (wins, games, _)) in _levels.Where(level => level.Value.Hard))
        {
            var after = _levels.TryGetValue(level + 1, out var next)
                ? string.Format(CultureInfo.InvariantCulture, "{0:P0}", Rate(next.Wins, next.Games))
                : "not played";
            yield return string.Format(CultureInfo.InvariantCulture, "  hard st{0:D3}  {1,4:P0} won, the level after it {2}",
                level, Rate(wins, games), after);
        }
    }

    private static float Rate(int wins, int games) => games == 0 ? 0 : (float)wins / games;
}
