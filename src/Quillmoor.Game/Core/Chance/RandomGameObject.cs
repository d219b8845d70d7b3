namespace Quillmoor.Core;

/// <summary>A set of objects of which one, drawn at random, is shown at a time; a new one each time it is shown, unless told not to.</summary>
public sealed class RandomGameObject : Component
{
    public bool autoStart = true;
    public List<SceneObject> objects = [];

    public void HideAll() => objects.ForEach(static shown => shown.SetActive(false));

    /// <summary>Shows one of the objects, and hides the others.</summary>
    public void SetRandom()
    {
        if (objects.Count == 0)
            return;

        var chosen = RandFuncs.RndRange(objects.Count);
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(i == chosen);
    }

    protected override void OnEnabled()
    {
        if (autoStart)
            SetRandom();
    }
}
