using System.Globalization;

namespace Quillmoor.Events;

/// <summary>One row of a tournament's board: the place, the player's picture and name, the score, and the reward icon of the place.</summary>
public class UITournamentUser : UIObject<TournamentUserScoreboardData>
{
    private const int Podium = 3;

    public Image? backImage;
    public Label? rankText;
    public Image? rankIcon;
    public Image? avatar;
    public Label? userName;
    public Label? scoreText;
    public Image? rewardIcon;
    public Sprite? defaultAvatar;

    /// <summary>Pictures for rivals who have none of their own, chosen by their id so that each keeps one.</summary>
    public Sprite[] stockAvatars = [];

    public SpriteArraySO? backSprites;
    public SpriteArraySO? rankSprites;
    public SpriteArraySO? rewardSprites;

    [NonSerialized] public bool needAvatar = true;
    [NonSerialized] private Rank m_rankState;

    public enum Rank
    {
        Default,
        First,
        Second,
        Third,
    }

    /// <summary>The place shown, counted from 1.</summary>
    public int Position { get; private set; }

    protected override void OnOriginSet()
    {
        userName?.Text = _origin.name;
        scoreText?.Text = _origin.score.ToString("N0", CultureInfo.InvariantCulture);
        avatar?.Sprite = DefaultAvatarOf(_origin.id);
        needAvatar = true;
    }

    /// <summary>Places 1 to 3 show their badge and background; the others their number on the plain background.</summary>
    public void SetRank(int rank)
    {
        Position = rank;
        var state = rank is >= 1 and <= Podium ? (Rank)rank : Rank.Default;
        if (state != Rank.Default || m_rankState != Rank.Default)
        {
            m_rankState = state;
            var podium = state != Rank.Default;
            backImage?.Sprite = SpriteAt(backSprites, podium ? rank - 1 : Podium) ?? backImage.Sprite;
            if (podium)
                rankIcon?.Sprite = SpriteAt(rankSprites, rank - 1);
            rankIcon?.SceneObject.SetActive(podium);
            rankText?.SceneObject.SetActive(!podium);
        }

        var reward = rank >= 1 ? SpriteAt(rewardSprites, rank - 1) : null;
        rewardIcon?.SceneObject.SetActive(reward is not null);
        if (reward is not null)
            rewardIcon!.Sprite = reward;
        rankText?.Text = rank.ToString(CultureInfo.InvariantCulture);
    }

    public void SetAvatar(Sprite sprite) => avatar?.Sprite = sprite;

    /// <summary>Bound to the reward icon: the board above shows the pack of this row's place.</summary>
    public void OnRewardClick()
    {
        if (rewardIcon != null)
            SceneObject.GetInParents<UITournamentPopup>()?.ShowRewardTooltip(rewardIcon.SceneObject);
    }

    public override void Reset()
    {
        base.Reset();
        needAvatar = true;
    }

    private Sprite? DefaultAvatarOf(string id)
    {
        if (stockAvatars.Length == 0 || string.IsNullOrEmpty(id))
            return defaultAvatar;

        var hash = 0u;
        foreach (var letter in id)
            hash = (hash * 31) + letter;
        return stockAvatars[hash % (uint)stockAvatars.Length];
    }

    private static Sprite? SpriteAt(SpriteArraySO? sprites, int index) =>
        sprites is not null && index >= 0 && index < sprites.array.Length ? sprites.array[index] : null;
}
