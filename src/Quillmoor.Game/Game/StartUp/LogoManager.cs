namespace Quillmoor.Game;

/// <summary>Hands over to the start-up chain when the logo's animation ends, which is its clip's one event.</summary>
public sealed class LogoManager : Component, IClipListener
{
    public Action? onLogoFinish;

    public void OnLogoFinish() => onLogoFinish.SafeCall();

    public void OnClipEvent(ClipEvent clipEvent) => OnLogoFinish();

    protected override void OnFirstFrame() => AudioManager.Instance.PlayDefaultUISound(AudioClipType.Logo);
}
