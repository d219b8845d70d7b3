/*
 * Runs a loading screen from opening to closing. OpenWindow resets the bar, starts the updater and
 * sends the animation in; the updater then calls UpdateProgressBar, which feeds the current mode's
 * progress to the LoadingBar and shows the result. PlayCloseAnimation turns the bar towards 100
 * and, after closeDelay, calls CloseWindow, which stops what the opening started and raises
 * OnCloseLoadingScreen.
 */
namespace Quillmoor.Game;

/// <summary>Covers the screen while the game starts or changes scenes.</summary>
public sealed class UISceneLoadingScreen : UIBaseWindow
{
    private const float OpeningValue = 10;
    private const float START_LOADING_VALUE = 80;

    /// <summary>
    /// Indexed by casting LoadingMode to int, so the order here must match the order of the enum's
    /// values.
    /// </summary>
    private static readonly BaseLoadingMode[] _loadingModes = [new DefaultLoadingMode(), new ResourcesLoadingMode(), new LocationsLoadingMode()];

    public AudioClipType windowClipType = AudioClipType.None;

    /// <summary>Seconds from the start of the close animation to the window's closing.</summary>
    public float closeDelay;

    public Label? loadingModeText;
    public Slider progressBar = null!;
    public UIUpdater progressBarUpdater = null!;
    public Label? hintTextElement;
    public List<string> hintTextKeys = [];
    public Label loadingText = null!;
    public SceneObject? logoAnimation;

    /// <summary>The clouds that rise behind the ranch's loading screen while it is open.</summary>
    public CloudMoveScript? clouds;

    private readonly LoadingBar _bar = new();
    private BaseLoadingMode _currentLoadingMode = _loadingModes[(int)LoadingMode.Default];
    private bool _animationClosed;

    /// <summary>Raised with the window's id when a loading screen closes.</summary>
    public static event Action<string>? OnCloseLoadingScreen;

    public static float CurrentLoadingProgress { get; set; }

    /// <summary>The mean progress of all modes.</summary>
    public static float TotalLoadingProgress { get; set; }

    /// <summary>Whether the decorative parts fly in at the next opening.</summary>
    public bool IsBoardsMoves { get; set; } = true;

    public UISceneLoadingScreenAnimation? LoadscreenAnimation { get; private set; }
    public bool IsAnimationAppeared => LoadscreenAnimation?.IsAppeared == true;

    public override void OpenWindow()
    {
        logoAnimation?.SetActive(true);
        PlayWindowSound();
        base.OpenWindow();

        _animationClosed = false;
        // The bar counts from 10, yet 0 is shown until UpdateProgressBar first runs.
        _bar.JumpTo(OpeningValue);
        ShowPercent(0);
        loadingModeText?.Text = _currentLoadingMode.GetLoadingStartAnimationText();
        progressBarUpdater.StartUpdater(UpdateProgressBar, 0);

        // Set before Appear, because the appearing routine reads it to decide whether to open the
        // hint.
        LoadscreenAnimation?.ShowPombleHint = SceneLoader.HasInstance && SceneLoader.Instance.LastSceneName == SceneNames.Map;
        LoadscreenAnimation?.Appear(IsBoardsMoves);
        // A caller's false holds for one opening only.
        IsBoardsMoves = true;
        clouds.OrNull()?.StartGenerate();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        clouds.OrNull()?.StopGeneration();
        clouds.OrNull()?.DespawnAll();
        HideRandomHintText();
        StopAllAnimation();
        progressBarUpdater.StopUpdater();
        // The updater may stop just short of the end: 0.35 seconds at the closing speed still
        // leaves about 3% of the gap, so the slider is filled by hand.
        progressBar.Value = 1;
        OnCloseLoadingScreen.SafeCall(nameId);
    }

    /// <summary>Runs the bar to its end and closes the window. From here on another load may begin.</summary>
    public void PlayCloseAnimation()
    {
        // OpenWindow clears the flag, so each opening schedules a single CloseWindow however often
        // this is called.
        if (_animationClosed)
            return;

        _animationClosed = true;
        LoadscreenAnimation?.Disappear();
        PlayWindowSound();
        if (SceneLoader.HasInstance)
            SceneLoader.Instance.ResetLoadingQueue();
        // The updater keeps running through the delay, and the flag set above makes Advance head
        // for 100.
        Later.UntilDestroyed(this, closeDelay, CloseWindow);
    }

    public void ChangeLoadingMode(LoadingMode mode)
    {
        // The mode outlives the window's closing: the next opening starts with it unless this is
        // called again.
        _currentLoadingMode = _loadingModes[(int)mode];
        // Progress below 0.8 leaves the animated value at 80, since Advance only raises it; a mode
        // at 0.5 shows just the slow extra until it catches up.
        _bar.JumpTo(START_LOADING_VALUE);
        loadingModeText?.Text = _currentLoadingMode.GetLoadingStartAnimationText();
    }

    public void ShowRandomHintText()
    {
        hintTextElement?.SceneObject.SetActive(true);
        hintTextElement?.Text = Language.Get(hintTextKeys.GetRandom(), Constants.LOCALIZATION_SHEET_COMMON);
    }

    public void HideRandomHintText() => hintTextElement?.SceneObject.SetActive(false);

    public void StopAllAnimation() => SceneObject.GetAllInChildren<ClipPlayer>().ForEach(player => player.Stop());

    public void UpdateProgressBar()
    {
        // Modes at 1, 0.5 and 0 give a total of 0.5. The total is only published for readers of
        // the property; the bar follows the current mode.
        TotalLoadingProgress = _loadingModes.Average(mode => mode.GetProgressValue());
        CurrentLoadingProgress = _currentLoadingMode.GetProgressValue();
        _bar.Advance(CurrentLoadingProgress, _animationClosed, GameTime.Delta);
        ShowPercent(_bar.Percent);
    }

    protected override void CreateWindow()
    {
        LoadscreenAnimation = SceneObject.GetInChildren<UISceneLoadingScreenAnimation>(includeInactive: true);
        base.CreateWindow();
    }

    private void ShowPercent(float percent)
    {
        // The label rounds up while the slider keeps the fraction: 10.2 reads "11 %" and sets
        // 0.102.
        loadingText.Text = $"{Maths.Ceiling(percent)} %";
        progressBar.Value = percent / 100;
    }

    private void PlayWindowSound()
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayDefaultUISound(windowClipType);
    }
}
