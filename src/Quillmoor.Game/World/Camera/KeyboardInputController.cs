namespace Quillmoor.World;

/// <summary>
/// The mouse wheel as zoom requests. The wheel turns in frames and is read at fixed steps, which need not match: a notch is kept
/// until the next fixed step reads it, so that none is lost or read twice.
/// </summary>
public sealed class KeyboardInputController : BaseInputController
{
    private float _latched;
    private int _countedFrame;

    protected override void OnFixedStep()
    {
        CountThisFrame();
        ZoomIn = _latched > 0;
        ZoomOut = _latched < 0;
        _latched = 0;
    }

    protected override void OnFrame() => CountThisFrame();

    private void CountThisFrame()
    {
        if (_countedFrame == GameTime.Frame)
            return;

        _countedFrame = GameTime.Frame;
        _latched += Pointer.Wheel;
    }
}
