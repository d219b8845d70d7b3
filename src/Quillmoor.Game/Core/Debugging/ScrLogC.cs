namespace Quillmoor.Core;

/// <summary>The on-screen log of developers' builds; in any other it hides itself.</summary>
public sealed class ScrLogC : MyLog
{
    protected override void OnWake()
    {
        var settings = ResourceManager.GetGeneralSettings();
        SceneObject.SetActive(settings.DebugMode || settings.MajorBundleVersion == GeneralSettings.EMajorBundleVersion.Dev);
    }
}
