namespace Quillmoor.Quests;

/// <summary>Tells the player that Vodivo has eaten. Once finished it counts as done, so that cutscenes do not show it again.</summary>
public sealed class UIFUEObjectOpenFeedVodivoFinish : UIFUEObject
{
    private const string CopySuffix = "(Clone)";

    public void OnFinishAction()
    {
        Close();
        GameController.Instance.FUE.ScheduleFUE(Name.Replace(CopySuffix, "", StringComparison.Ordinal));
    }
}
