namespace Quillmoor.Core;

/// <summary>A test button that lowers the drawing resolution, once.</summary>
public sealed class RenderingResolutionTest : Component
{
    private const float LoweredScale = 0.75f;

    private bool _resChanged;

    public void ChangeRes()
    {
        if (_resChanged)
            return;

        _resChanged = true;
        Screen.Resize((int)(Screen.Width * LoweredScale), (int)(Screen.Height * LoweredScale));
        SceneObject.SetActive(false);
    }
}
