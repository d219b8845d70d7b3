namespace Quillmoor.Content;

/// <summary>A headline whose characters appear one after another along an arc. Its object has a <see cref="FadeGroup"/>.</summary>
public sealed class LocalizedAnimatedText : Component
{
    private const float FadeSeconds = 0.5f;
    private const float SpaceWidth = 0.3f;

    // A word this short would look broken on the full arc, so it gets a fraction of it.
    private const int ShortTextLength = 5;
    private const float ShortTextArc = 0.2f;

    /// <summary>One character, with an appearing element and a size fitter.</summary>
    public Label _symbolTemplate = null!;

    /// <summary>Holds the characters. It has a size fitter, and its pivot at its left edge.</summary>
    public RowLayout _textGroup = null!;

    public float _appearanceInterval;
    public int _precacheCount = 10;

    /// <summary>The height along the row, from time 0 to 1, in units of <see cref="_arcPosOffsetValue"/>.</summary>
    public Curve _arcCurve = Curve.Constant(0);

    public float _arcPosOffsetValue;

    /// <summary>Half-turns of tilt for each unit that the curve rises from one character to the next.</summary>
    public float _arcRotationFactor;

    /// <summary>A wider row is scaled down to this; 0 or less means never.</summary>
    public float _widthTrhreshold = -1;

    public float _exclamationMarkFixOffset;
    public string _testText = "";
    public bool _testMode;

    [NotCopied] private MonoPool<Label>? _symbolPool;
    private string _text = "";

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            RefreshText();
        }
    }

    public UiCanvas? Canvas => SceneObject.GetInParents<UiCanvas>();

    private MonoPool<Label> Symbols => _symbolPool ??= new MonoPool<Label>(_symbolTemplate, _precacheCount);

    private FadeGroup Fade => SceneObject.Require<FadeGroup>();

    public void Init() => _ = Symbols;

    public void RefreshText()
    {
        Symbols.ReleaseAll();
        foreach (var character in _text)
        {
            var symbol = Symbols.Spawn();
            symbol.Text = character.ToString();
            KeepWidthOfSpace(symbol, character == ' ');
        }
    }

    public void Appear()
    {
        SceneObject.SetActive(true);
        Fade.Alpha = 1;
        RefreshText();

        var width = LayOutRow();
        Transform.LocalScale = new Vector3(_widthTrhreshold > 0 ? Maths.Clamp01(_widthTrhreshold / width) : 1);
        BendAndReveal(width);
    }

    public void Disappear() => Fade.TweenAlpha(0, FadeSeconds);

    protected override void OnWake() => Init();

    protected override void OnEnabled()
    {
        if (!_testMode)
            return;

        _text = _testText;
        Appear();
    }

    /// <summary>A lone space measures nothing, and the words would run together: it gets a width of its own.</summary>
    private static void KeepWidthOfSpace(Label symbol, bool isSpace)
    {
        if (symbol.SceneObject.Get<SizeFitter>() is not { } fitter)
            return;

        fitter.FitWidth = !isSpace;
        if (isSpace)
            symbol.LayoutRect.Size = symbol.LayoutRect.Size with { X = symbol.FontSize * SpaceWidth };
    }

    /// <summary>Gives the row's width, and leaves the layout off so that the characters can be moved.</summary>
    private float LayOutRow()
    {
        foreach (var (index, symbol) in Symbols.SpawnedObjects.Index())
        {
            symbol.Transform.SiblingIndex = index;
            symbol.Transform.LocalRotation = Quaternion.Identity;
        }

        _textGroup.Enabled = true;
        Layouts.RebuildNow(_textGroup.LayoutRect);
        _textGroup.Enabled = false;
        _textGroup.SceneObject.Get<SizeFitter>()?.Enabled = false;
        return Symbols.SpawnedObjects.Sum(symbol => symbol.LayoutRect.Size.X);
    }

    private void BendAndReveal(float width)
    {
        var count = Symbols.SpawnedObjects.Count;
        var firstHeight = 0f;
        var previousArc = 0f;
        foreach (var (index, symbol) in Symbols.SpawnedObjects.Index())
        {
            var along = (index + 1f) / count;
            var arc = _arcCurve.Evaluate(along) * (count <= ShortTextLength ? ShortTextArc : 1);
            var rise = arc - previousArc;
            var height = _arcPosOffsetValue * arc;
            firstHeight = index == 0 ? height : firstHeight;

            // The first character already stands above the curve's foot, so the far half is lifted to match it.
            var offset = new Vector3(-width / 2, height + firstHeight * Math.Max(0, along - 0.5f), 0);
            symbol.Transform.Rotate(new Vector3(0, 0, rise * 180 * _arcRotationFactor));
            if (symbol.Text == "!")
                offset -= symbol.Transform.Up * _exclamationMarkFixOffset * rise * (Canvas?.ScaleFactor ?? 1);
            symbol.Transform.LocalPosition += offset;

            // A pooled letter may have stood elsewhere in the row last time: its new place is its home now.
            var element = symbol.SceneObject.Require<UIAppearingElement>();
            element.TakeHomeHere();
            element.TwAppearance.Delay = index * _appearanceInterval;
            element.Appear();
            previousArc = arc;
        }
    }
}
