/*
 * Runs a pick as one timed routine: PickElement records the old and new card, then Pick calls
 * Fold, Turnaround and Unfold in that order with waits between them. The order of _elements is the
 * order on screen, and Turnaround rotates that list, so an index is a place in the row and not a
 * lasting identity for a card. The events let a listener act at each stage;
 * UICustomizeBuildingWindow previews the look on OnTurnaround and shows a hint on
 * OnUnfoldComplete.
 */
namespace Quillmoor.World;

/// <summary>
/// A row of cards of which one is picked: the open card folds, the row turns until the new card stands in the middle, and the new
/// card unfolds, while the others stay folded and darkened on both sides.
/// </summary>
public sealed class UITurningPickGroup : Component
{
    private const float PickedScale = 1.05f;
    private const float SettleSeconds = 0.1f;

    public float TransitionDuration = 0.5f;
    public float ExtraPauseDuration = 0.2f;
    public float RebuildDelay;
    public Curve HidingMovement = InOut();
    public Curve TurnaroundMovementDefault = InOut();
    public Curve TurnaroundMovementPick = InOut();
    public Curve ShowingMovement = InOut();
    public Curve PickPanelHide = InOut();
    public Curve PickPanelShow = InOut();
    public Curve AcceptButtonHide = InOut();
    public Curve AcceptButtonShow = InOut();
    public Curve DeclineButtonHide = InOut();
    public Curve DeclineButtonShow = InOut();

    /// <summary>A scale added while a card folds; one that rises and falls back gives the card a bulge.</summary>
    public Curve PickPanelHideExtraScale = Curve.Eased((0, 0), (1, 0));
    public Color DarkenedColor = new(0.5f, 0.5f, 0.5f);

    private UITurningPickElement? _previousPickedElement;
    private UITurningPickElement? _pickedElement;
    private List<UITurningPickElement> _elements = [];
    /// <summary>
    /// One pair of widths serves the whole row, taken from the card added last, so the cards need
    /// equal sizes.
    /// </summary>
    private float _elementFoldedWidth;
    private float _elementUnfoldedWidth;

    public event Action? OnFold;
    public event Action? OnUnfold;
    public event Action? OnTurnaround;
    public event Action? OnUnfoldComplete;

    public IReadOnlyList<UITurningPickElement> Elements => _elements;

    public UITurningPickElement? Picked => _pickedElement;

    public void AddElement(UITurningPickElement element)
    {
        // Cards added by code before the first frame are found again by OnFirstFrame; this keeps
        // them from being listed and hooked twice.
        if (_elements.Contains(element))
            return;

        _elements.Add(element);
        element.JoinGroup(this);
        (_elementFoldedWidth, _elementUnfoldedWidth) = (element.FoldedWidth, element.UnfoldedWidth);
        // Appended after whatever handler the card already has, so UICustomizeBuildingWindow
        // records its selection before the turn starts. ClearElements leaves the handler in place,
        // so a reused card needs its Clicked assigned afresh before it is added again, as MakeCard
        // does.
        if (element.button != null)
            element.button.Clicked += () => PickElement(element);
        element.SetFoldState(folded: true, instantly: true);
    }

    public void PickElement(UITurningPickElement element)
    {
        (_previousPickedElement, _pickedElement) = (_pickedElement, element);
        RebuildElements(instantly: false);
    }

    public void RebuildElements(bool instantly)
    {
        if (!instantly)
        {
            StartRoutine(Pick());
            return;
        }

        // The flat row with no card open. Five cards of width 100 start at -150 - 33.3, about
        // -183, and follow 100 apart.
        for (var i = 0; i < _elements.Count; i++)
            _elements[i].Rect.AnchoredPosition = new Vector2(GetNativePos(i, withUnfolded: false) - _elementFoldedWidth / 3, 0);
    }

    public void ClearElements()
    {
        // Undoes the tint, glow and enlargement a pick leaves behind, so that a pooled card comes
        // back plain. Width and position are left alone: AddElement folds the card and
        // RebuildElements places it.
        foreach (var element in _elements)
        {
            element.panelBackground.OrNull()?.Color = Color.White;
            if (element.button.OrNull()?.SceneObject.Get<Image>() is { } face)
                face.Color = Color.White;
            element.glow.OrNull()?.Color = Color.White.WithAlpha(0);
            element.Transform.LocalScale = Vector3.One;
            element.SetButtonsInteractability(true);
        }

        (_previousPickedElement, _pickedElement) = (null, null);
        _elements = [];
    }

    /// <summary>
    /// Gives a base place that callers shift to suit their stage. With five cards, folded 100 and
    /// unfolded 300, the open variant gives -300, -200, -100, 0, 100; Fold and Turnaround add 100,
    /// which centres the middle card on 0.
    /// </summary>
    public float GetNativePos(int elementInd, bool withUnfolded)
    {
        var (folded, count) = (_elementFoldedWidth, _elements.Count);
        return elementInd * folded - (folded * (count - 2) / 2 + (withUnfolded ? _elementUnfoldedWidth / 2 : 0));
    }

    public void Fold()
    {
        OnFold?.Invoke();
        _previousPickedElement.OrNull()?.SetFoldState(folded: true, instantly: false);
        for (var i = 0; i < _elements.Count; i++)
            MoveTo(_elements[i], GetNativePos(i, true) + _elementFoldedWidth, HidingMovement);
    }

    public void Turnaround(int middleInd)
    {
        OnTurnaround?.Invoke();
        if (_pickedElement is not { } picked)
            return;

        // Measured before Rotate changes the indices. With five cards the middle is 2, so picking
        // the card at 4 gives a shift of 2 and picking the one at 0 gives -2.
        var shift = _elements.IndexOf(picked) - middleInd;
        // Cards on the side that wraps round go to the back, the outermost furthest, so they pass
        // behind the others on their way to the far end. The Math.Max keeps the range valid for an
        // empty row.
        var behind = shift > 0 ? Enumerable.Range(0, middleInd).Reverse() : Enumerable.Range(middleInd + 1, Math.Max(0, _elements.Count - middleInd - 1));
        foreach (var index in behind.ToList())
            _elements[index].Transform.MoveToFirst();

        Rotate(shift);
        for (var i = 0; i < _elements.Count; i++)
        {
            // Indices are those after the rotation: the picked card and the side it leads take the
            // pick curve, while the other side, which holds the wrapped cards, takes the default
            // one.
            var towardsPick = (shift > 0 && i <= middleInd) || (shift < 0 && i >= middleInd);
            MoveTo(_elements[i], GetNativePos(i, true) + _elementFoldedWidth, towardsPick ? TurnaroundMovementPick : TurnaroundMovementDefault);
            Tint(_elements[i], _elements[i] == picked);
        }

        picked.Transform.TweenScale(PickedScale, TransitionDuration).Eased(PickPanelShow);
        picked.Transform.MoveToLast();
    }

    public void Unfold(int middleInd)
    {
        OnUnfold?.Invoke();
        _pickedElement.OrNull()?.SetFoldState(folded: false, instantly: false);
        for (var i = 0; i < _elements.Count; i++)
        {
            // Cards right of the middle move out by the extra width of the open card. With five
            // cards, folded 100 and unfolded 300, the places are -300, -200, 0, 200, 300, so the
            // neighbours just touch its edges.
            var place = i == middleInd ? 0 : i < middleInd ? GetNativePos(i, true) : GetNativePos(i, true) + _elementUnfoldedWidth - _elementFoldedWidth;
            MoveTo(_elements[i], place, ShowingMovement);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var element in SceneObject.GetAllInChildren<UITurningPickElement>())
            AddElement(element);
        RebuildElements(instantly: true);
    }

    private static Curve InOut() => Curve.Eased((0, 0), (1, 1));

    private IEnumerator<Wait> Pick()
    {
        // With every button off, no second click can start another Pick over this one until the
        // cards are released below.
        _elements.ForEach(element => element.SetButtonsInteractability(false));
        var middle = _elements.Count / 2;
        var step = TransitionDuration + ExtraPauseDuration;
        // On the first pick nothing is open to fold, so both waits are skipped and the turn starts
        // at once. With the default times a first pick takes about 1.3 seconds and a later one
        // about 2.
        var hadOne = _previousPickedElement != null;
        if (hadOne)
            yield return Wait.Seconds(RebuildDelay);
        Fold();
        if (hadOne)
            yield return Wait.Seconds(step);
        Turnaround(middle);
        yield return Wait.Seconds(step);
        Unfold(middle);
        yield return Wait.Seconds(TransitionDuration + SettleSeconds);
        // The picked card is left out because UnfoldRoutine has already set its buttons; turning
        // them all on here would make the open card clickable again.
        foreach (var element in _elements.Where(element => element != _pickedElement))
            element.SetButtonsInteractability(true);
        OnUnfoldComplete?.Invoke();
    }

    /// <summary>Turns the row so that the picked card comes to the middle: a positive shift sends the first cards to the end.</summary>
    private void Rotate(int shift)
    {
        var count = _elements.Count;
        if (count == 0 || shift == 0)
            return;

        // The remainder of a negative number is negative in C#, hence the added count. With five
        // cards a shift of -1 starts at 4, so the last card comes to the front and the card at 1
        // lands in the middle at 2.
        var start = ((shift % count) + count) % count;
        _elements = [.. _elements.Skip(start), .. _elements.Take(start)];
    }

    private void MoveTo(UITurningPickElement element, float x, Curve ease)
    {
        var rect = element.Rect;
        var tween = Tween.To(() => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, x, TransitionDuration);
        tween.Target = rect;
        tween.Eased(ease);
    }

    private void Tint(UITurningPickElement element, bool picked)
    {
        var colour = picked ? Color.White : DarkenedColor;
        foreach (var image in (Image?[])[element.panelBackground, element.button.OrNull()?.SceneObject.Get<Image>()])
        {
            if (image != null)
                image.TweenColor(colour, TransitionDuration);
        }

        element.glow.OrNull()?.TweenColor(picked ? Color.White : Color.White.WithAlpha(0), TransitionDuration);
    }
}
