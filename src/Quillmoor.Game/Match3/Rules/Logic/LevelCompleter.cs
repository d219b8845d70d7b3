namespace Quillmoor.Match3.Rules;

/// <summary>A testers' button that wins the level at once; it is there only while cheats are on.</summary>
public sealed class LevelCompleter : Component
{
    private Button? _button;

    public void SetLevelComplete()
    {
        SessionAssistant.logic.OrNull()?.SetComplete();
        if (_button != null)
            _button.Interactable = false;
    }

    protected override void OnWake()
    {
        _button = SceneObject.Get<Button>();
        if (!ResourceManager.GetGeneralSettings().IsEnableCheats)
            SceneObject.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (_button != null)
            _button.Interactable = true;
    }
}
