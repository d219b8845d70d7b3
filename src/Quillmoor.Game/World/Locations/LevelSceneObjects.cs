/*
 * Switches the listed objects, the camera with its input, and the passers on or off together
 * through one call, SetAllActive, passing over what is not set.
 */
namespace Quillmoor.World;

/// <summary>Puts the map to sleep while a level is played over it, and wakes it again.</summary>
public sealed class LevelSceneObjects : MonoSingleton<LevelSceneObjects>
{
    public CameraController? cameraController;
    public SceneObject[] ObjectsList = [];

    public void SetAllActive(bool active)
    {
        foreach (var item in ObjectsList)
        {
            if (item != null)
                item.SetActive(active);
        }

        if (cameraController != null)
        {
            cameraController.Enabled = active;
            cameraController.MainCamera.OrNull()?.Enabled = active;
            cameraController.inputController.OrNull()?.Enabled = active;
        }

        // Stays last, because it leaves the method when the scene has no passers.
        if (!PassersController.HasInstance)
            return;

        if (active)
            PassersController.Instance.TurnSpawnOn();
        else
            PassersController.Instance.RemoveSpawnFully();
    }
}
