namespace Quillmoor.Core;

/// <summary>Restarts a rig each time it is shown again.</summary>
public sealed class SkeletonOnOpen : Component
{
    public required RigGraphic _graphic;

    private bool wasOpen;

    protected override void OnEnabled()
    {
        if (wasOpen)
            _graphic.Player.Reset();
        wasOpen = true;
    }
}
