namespace Quillmoor.Events;

/// <summary>
/// The leaderboard's list: pooled rows at fixed heights, the floating panel of the player's own row, the avatars of the rows near the
/// scroll position, and, in the dynamic display, the player's row climbing past those it overtook since the board was last shown.
/// </summary>
public sealed partial class UITournamentUsersContainer : Component
{
    /// <summary>The player's row, before the player has chosen a name.</summary>
    private const string YouKey = "Tournament.You";

    public TuornamentTableDisplaying tuornamentTableDisplaying = TuornamentTableDisplaying.Dynamic;
    public ScrollView scrollrect = null!;
    public UITournamentUser templateUser = null!;
    public UITournamentUserSelf selfPanel = null!;
    public float userHeight = 110;
    public int usersPerScreen = 5;

    /// <summary>The badges of the first three places, one set per tournament type.</summary>
    public SpriteArraySO[] rankSpritesByType = [];

    [NonSerialized] private List<TournamentUserScoreboardData> m_leaderBoardData = [];
    [NonSerialized] private ObjectsPool<UITournamentUser>? m_elementsPool;
    [NonSerialized] private int m_pooled;
    [NonSerialized] private readonly List<UITournamentUser> m_userPanels = [];
    [NonSerialized] private int m_count;
    [NonSerialized] private int m_selfPos;
    [NonSerialized] private int m_capacity;
    [NonSerialized] public int currentType;
    [NonSerialized] private readonly Dictionary<int, TournamentDataSortingHelper> listCache = [];
    [NonSerialized] private bool _jumping;

    public enum TuornamentTableDisplaying
    {
        Static,
        Dynamic,
    }

    public int Count => m_count;

    public int SelfPosition => m_selfPos;

    public IReadOnlyList<UITournamentUser> Rows => m_userPanels;

    private LayoutRect Content => scrollrect.Content;

    protected override void OnWake() => scrollrect.ValueChanged = OnScrolled;

    /// <summary>Shows a board, best first: each row at its place, the player's own mirrored on the floating panel.</summary>
    public void SetData(List<TournamentUserScoreboardData> board)
    {
        Clear();
        m_leaderBoardData = board;
        m_count = board.Count;
        var playerId = GameServer.HasInstance ? GameServer.Instance.GetActualId() : "";
        var ranks = currentType >= 0 && currentType < rankSpritesByType.Length ? rankSpritesByType[currentType] : null;
        for (var i = 0; i < board.Count; i++)
        {
            var entry = board[i];
            var own = entry.id == playerId && playerId.Length > 0;
            if (own)
                entry.name = StorageController.HasInstance && StorageController.Instance.GetUserName() is { Length: > 0 } name
                    ? name
                    : Language.Get(YouKey, "Common");

            var row = TakeRow(i);
            m_userPanels.Add(row);
            row.rankSprites = ranks;
            row.Origin = entry;
            row.SetRank(i + 1);
            row.SceneObject.SetActive(true);
            if (own)
                Mirror(row, entry, i, ranks);
        }

        Content.SizeDelta = Content.SizeDelta with { Y = userHeight * m_count };
        ScrollToSelf();
        selfPanel.UpdatePosition();
        if (tuornamentTableDisplaying == TuornamentTableDisplaying.Dynamic)
            CompareWithLastBoard(board);
    }

    /// <summary>Returns the rows to the pool, last first, so that the next board takes each back at its own height.</summary>
    public void Clear()
    {
        for (var i = m_userPanels.Count - 1; i >= 0; i--)
        {
            var row = m_userPanels[i];
            Tweener.Kill(row.Transform);
            row.SceneObject.SetActive(false);
            row.Reset();
            Pool.Push(row);
            m_pooled++;
        }

        m_count = 0;
        m_userPanels.Clear();
        Tweener.Kill(selfPanel.Transform, complete: true);
        selfPanel.target = null;
        selfPanel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Brings the player's row into view, the further down the board the further down the list, with a whole row at the top and the
    /// player's whole; a board that fits on one screen is not scrolled.
    /// </summary>
    public void ScrollToSelf()
    {
        if (m_count <= usersPerScreen)
        {
            LoadAvatars(1);
            return;
        }

        // The jump reports itself as a scroll; the pass that follows it stands for both.
        _jumping = true;
        scrollrect.VerticalPosition = WholeRowPosition(1 - (m_selfPos * userHeight / ((m_count * userHeight) - 1)));
        _jumping = false;
        LoadAvatars(1 - ((float)m_selfPos / (m_count - 1)));
    }

    /// <summary>
    /// The vertical position nearest to the one given at which the top row shows whole and the player's row lies wholly in view.
    /// </summary>
    private float WholeRowPosition(float position)
    {
        var viewport = scrollrect.Viewport.Size.Y;
        var hidden = (m_count * userHeight) - viewport;
        if (hidden <= 0)
            return 1;

        var wholeRows = Math.Max(1, (int)MathF.Floor(viewport / userHeight));
        var top = (int)MathF.Floor((1 - position) * hidden / userHeight);
        top = Math.Clamp(top, Math.Max(0, m_selfPos - wholeRows + 1), m_selfPos);
        return 1 - (Math.Min(top * userHeight, hidden) / hidden);
    }

    private ObjectsPool<UITournamentUser> Pool => m_elementsPool ??= new(templateUser, Content);

    private UITournamentUser TakeRow(int index)
    {
        if (index < m_capacity && m_pooled > 0)
        {
            m_pooled--;
            return Pool.Pop();
        }

        // A row for a height that no row has had yet is made new, so that each row keeps its height.
        Pool.AddObjectToPool();
        var row = Pool.Pop();
        m_capacity++;
        var rect = row.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = new Vector2(0, -index * userHeight);
        return row;
    }

    private void Mirror(UITournamentUser row, TournamentUserScoreboardData entry, int index, SpriteArraySO? ranks)
    {
        m_selfPos = index;
        selfPanel.SceneObject.SetActive(true);
        selfPanel.rankSprites = ranks;
        selfPanel.Origin = entry;
        selfPanel.SetRank(index + 1);
        selfPanel.target = row;
        row.needAvatar = false;
        selfPanel.needAvatar = true;
        GetAvatar(selfPanel);
    }

    private void CompareWithLastBoard(List<TournamentUserScoreboardData> board)
    {
        if (!listCache.TryGetValue(currentType, out var cache))
        {
            listCache[currentType] = new TournamentDataSortingHelper(board, m_selfPos);
            return;
        }

        if (ReferenceEquals(cache.HighscoreListLast, board))
            return;

        cache.placeInListNow = m_selfPos;
        cache.HighscoreListLast = board;
        if (cache.placeInListBefore >= 0 && cache.placeInListNow < cache.placeInListBefore)
            SwitchPosFromOldToNew(cache.placeInListBefore, cache.placeInListNow);
    }

    /// <summary>The last board shown for a type, and the player's place on it and on the one before.</summary>
    public sealed class TournamentDataSortingHelper(List<TournamentUserScoreboardData> board, int place)
    {
        private int _placeInListNow = place;

        public List<TournamentUserScoreboardData> HighscoreListLast { get; set; } = board;

        public int placeInListBefore { get; private set; } = -1;

        public int placeInListNow
        {
            get => _placeInListNow;
            set => (placeInListBefore, _placeInListNow) = (_placeInListNow, value);
        }
    }
}
