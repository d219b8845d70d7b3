namespace Quillmoor.World;

/// <summary>Paints the ranch's name, as the player gave it, on the ranch sign; the board stays bare until the ranch has one.</summary>
public sealed class RanchSignName : Component, ILocalize
{
    public void OnLanguageSwitch() => Repaint();

    protected override void OnEnabled()
    {
        if (GameController.HasInstance)
            GameController.Instance.UserInputChanged += OnUserInputChanged;
        Repaint();
    }

    protected override void OnDisabled()
    {
        if (GameController.HasInstance)
            GameController.Instance.UserInputChanged -= OnUserInputChanged;
    }

    private void OnUserInputChanged(string key)
    {
        if (key == Constants.DUNHALLOW_INPUT_NAME)
            Repaint();
    }

    private void Repaint() => SceneObject.Require<WorldLabel>().Text =
        GameController.HasInstance ? GameController.Instance.GetUserInput(Constants.DUNHALLOW_INPUT_NAME) ?? "" : "";
}
