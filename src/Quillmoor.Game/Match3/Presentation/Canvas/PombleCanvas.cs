namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The canvas of the level's interface, whose camera is the board's. It is made once, kept across scenes and switched on and off with
/// the level scene; it owns the board camera, and switching it off closes the level's windows.
/// </summary>
public class PombleCanvas : MonoSingleton<PombleCanvas>
{
    public const string TemplatePath = "Canvas/PombleCanvas";
    public const string TestSceneName = "Match3SceneTester";

    public FieldCamera? _fieldCameraPrefab;

    /// <summary>The dark layer over the board's ground while a booster is aimed.</summary>
    public UIBlackImage Carpet = null!;

    [NotCopied] private bool _createdOnTestScene;
    [NotCopied] private bool _initializedForTestScene;

    public UiCanvas Canvas { get; set; } = null!;

    /// <summary>The live canvas, made from its template on first use.</summary>
    public static new PombleCanvas Instance => HasInstance
        ? MonoSingleton<PombleCanvas>.Instance
        : CreateInstance(keepAcrossScenes: !IsTestScene, ResourceManager.GetResource<SceneObject>(TemplatePath));

    private static bool IsTestScene => SceneStack.Active.Name == TestSceneName;

    /// <summary>The board camera, made from its template unless the test scene brings its own.</summary>
    public FieldCamera? FieldCamera
    {
        get
        {
            InitForTestScene();
            if (!_createdOnTestScene && !Board.FieldCamera.HasInstance && _fieldCameraPrefab != null)
            {
                var camera = _fieldCameraPrefab.Copy();
                if (Board.FieldCamera.HasInstance)
                    camera.SceneObject.KeepAcrossScenes();
            }

            return Board.FieldCamera.HasInstance ? Board.FieldCamera.Instance : null;
        }
    }

    protected override void Init()
    {
        InitForTestScene();
        Canvas = SceneObject.Require<UiCanvas>();
        Canvas.Camera = FieldCamera?.camera;
    }

    protected override void OnEnabled() => FieldCamera?.SceneObject.SetActive(true);

    protected override void OnDisabled()
    {
        if (Board.FieldCamera.HasInstance)
            Board.FieldCamera.Instance.SceneObject.SetActive(false);
        if (!UIMainController.HasInstance || SceneObject.Get<UIScenePreloader>() is not { } preloader)
            return;
        foreach (var template in preloader.preloadPrefabs)
            UIMainController.Instance.GetWindow(template.nameId)?.CloseWindow();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!_createdOnTestScene && Board.FieldCamera.HasInstance)
            Board.FieldCamera.Instance.SceneObject.Destroy();
    }

    /// <summary>On the editor's test scene the canvas was made in that scene, and leaves with it; the scene brings its camera.</summary>
    private void InitForTestScene()
    {
        if (_initializedForTestScene)
            return;
        _initializedForTestScene = true;
        _createdOnTestScene = IsTestScene;
    }
}
