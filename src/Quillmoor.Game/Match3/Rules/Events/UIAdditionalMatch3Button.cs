using System.Globalization;

namespace Quillmoor.Match3.Rules;

/// <summary>A map button that starts the next level of an event's line, showing the player's level on it.</summary>
public sealed class UIAdditionalMatch3Button : Component
{
    public Match2Type type = Match2Type.Additional;
    public string key = "";
    public bool disableWhenReachMaxLevel;
    public Button button = null!;
    public Label? numberText;

    public event Action? OnClick;

    public void OnClickButton()
    {
        if (UIMainController.HasInstance && LevelWindows.Get<UIGameWindow>(UIConstants.WINDOW_GAME_UI) is { } map)
            map.OnStartMatch3ButtonClick(type, key);
        OnClick?.Invoke();
    }

    public void InvokeOnClick() => OnClick?.Invoke();

    /// <summary>Shows the player's level on the line, or hides the button once the line is done, where it is meant to.</summary>
    public void Refresh()
    {
        var level = GameController.HasInstance ? GameController.Instance.GetMatch3Level(key, type) : 1;
        var length = ResourceManager.GetGameSettings().GetMaxMatch3Level(type, key);
        if (disableWhenReachMaxLevel && length > 0 && level >= length)
        {
            SceneObject.SetActive(false);
            return;
        }

        if (numberText != null)
            numberText.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        Refresh();
        if (SceneObject.IsActive)
            button.Clicked += OnClickButton;
    }

    protected override void OnDisabled() => button.Clicked -= OnClickButton;
}
