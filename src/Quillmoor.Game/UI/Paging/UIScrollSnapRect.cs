namespace Quillmoor.UI;

/// <summary>Pages a scroll view: each child of its content is one page, a drag snaps to a page, and a quick swipe turns one.</summary>
public partial class UIScrollSnapRect : Component, IDragHandler
{
    /// <summary>The snap ends within half a unit of the page.</summary>
    private const float ArrivedDistanceSquared = 0.25f;

    public int startingPage;

    /// <summary>A swipe turns one page if it takes less time than this, and is longer than the distance.</summary>
    public float fastSwipeThresholdTime = 0.3f;

    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10;
    public SceneObject? prevButton;
    public SceneObject? nextButton;

    private readonly List<Vector2> _pagePositions = [];
    private int _fastSwipeThresholdMaxLimit;
    private ScrollView _scrollRectComponent = null!;
    private LayoutRect _container = null!;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;

    /// <summary>The way that the content moves to show the next page.</summary>
    private Vector2 Onwards => _horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    public void SetPage(int index)
    {
        if (TryAimAt(index))
            _container.AnchoredPosition = _lerpTo;
    }

    public void LerpToPage(int index) => _lerp = TryAimAt(index);

    /// <summary>Of pages equally near, the first. It runs in every frame of a snap.</summary>
    public int GetNearestPage()
    {
        var (nearest, nearestDistance) = (_currentPage, float.MaxValue);
        for (var page = 0; page < _pageCount; page++)
        {
            var distance = Vector2.DistanceSquared(_container.AnchoredPosition, _pagePositions[page]);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (page, distance);
        }

        return nearest;
    }

    /// <summary>Lines the pages up, in whole units so that they stay sharp.</summary>
    public void SetPagePositions()
    {
        var pageSize = _fastSwipeThresholdMaxLimit = (int)(_horizontal ? LayoutRect.Size.X : LayoutRect.Size.Y);
        var length = _pageCount * pageSize;
        _container.SizeDelta = Vector2.Abs(Onwards) * length;
        _container.AnchoredPosition = Vector2.Abs(Onwards) * (length / 2);
        _pagePositions.Clear();
        for (var page = 0; page < _pageCount; page++)
        {
            _pagePositions.Add(Onwards * (pageSize / 2 - length / 2 + page * pageSize));
            _container.GetChild(page).LayoutRect.AnchoredPosition = -_pagePositions[page];
        }
    }

    public virtual void OnDragStart(PointerEvent pointer) => _lerp = _dragging = false;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
        {
            ShowNearestPage();
            return;
        }

        _dragging = true;
        _timeStamp = GameTime.UnscaledNow;
        _startPosition = _container.AnchoredPosition;
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        var travel = Vector2.Dot(_container.AnchoredPosition - _startPosition, Onwards);
        var isSwipe = GameTime.UnscaledNow - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(travel) > fastSwipeThresholdDistance
            && MathF.Abs(travel) < _fastSwipeThresholdMaxLimit;
        LerpToPage(isSwipe ? _currentPage + MathF.Sign(travel) : GetNearestPage());
        _dragging = false;
    }

    // Its scroll view and pages are there from its wake, for a window that turns the page as it opens.
    protected override void OnWake()
    {
        _scrollRectComponent = SceneObject.Require<ScrollView>();
        _container = _scrollRectComponent.Content;
    }

    protected override void OnFirstFrame()
    {
        _pageCount = _container.ChildCount;
        _horizontal = _scrollRectComponent.Horizontal || !_scrollRectComponent.Vertical;
        if (_scrollRectComponent.Horizontal == _scrollRectComponent.Vertical)
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");

        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(_currentPage);
        ActivatePageObjects(_currentPage);
        nextButton?.Require<Button>().Clicked += NextScreen;
        prevButton?.Require<Button>().Clicked += PreviousScreen;
    }

    protected override void OnFrame()
    {
        if (!_lerp)
            return;

        _container.AnchoredPosition = _container.AnchoredPosition.LerpTo(_lerpTo, decelerationRate * GameTime.Delta);
        if (Vector2.DistanceSquared(_container.AnchoredPosition, _lerpTo) < ArrivedDistanceSquared)
        {
            _container.AnchoredPosition = _lerpTo;
            _lerp = false;
        }

        // The view's own glide would pull against the snap.
        _scrollRectComponent.Velocity = Vector2.Zero;
        ShowNearestPage();
    }

    private bool TryAimAt(int page)
    {
        if (_pageCount == 0)
            return false;

        _currentPage = Math.Clamp(page, 0, _pageCount - 1);
        _lerpTo = _pagePositions[_currentPage];
        return true;
    }
}
