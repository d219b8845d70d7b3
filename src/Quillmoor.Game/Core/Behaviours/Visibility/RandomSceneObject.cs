namespace Quillmoor.Core;

/// <summary>Shows one of several objects, chosen anew each time it is enabled.</summary>
public class RandomSceneObject : Component
{
    public bool autoStart = true;
    public SceneObject[] objects = [];

    public virtual void SetRandom() => objects.GetRandom().SetActive(true);

    public virtual void HideAll() => Array.ForEach(objects, item => item.SetActive(false));

    protected override void OnEnabled()
    {
        if (!autoStart)
            return;

        HideAll();
        SetRandom();
    }
}
