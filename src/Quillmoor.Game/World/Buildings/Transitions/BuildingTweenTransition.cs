namespace Quillmoor.World;

/// <summary>Shows its object and restarts the tweens that its object keeps under one id.</summary>
public sealed class BuildingTweenTransition : BuildingTransitionAnimation
{
    private const string DefaultId = "start";

    public string startId = "";

    public override void PlayAnimation()
    {
        SceneObject.SetActive(true);
        var id = startId.Length == 0 ? DefaultId : startId;
        foreach (var player in SceneObject.GetAll<TweenPlayer>())
        {
            if (player.Id == id)
                player.Restart();
        }
    }
}
