namespace Quillmoor.Cutscenes;

/// <summary>Where cutscenes and behaviours lie in the settings bundle.</summary>
public static class StoryAssets
{
    public const string QuestCutscenes = "ActionsScriptableObjects";
    public const string Behaviours = "CharacterActionsScriptableObjects";
    public const string Graphs = "Waypoints";

    /// <summary>The settings folder of cutscene files.</summary>
    public const string CutsceneFiles = "Actions";

    public static T? Load<T>(string folder, string name) where T : class => !AssetBundlesLoader.HasInstance ? null : AssetBundlesLoader.Instance.GetQuestsResource<T>(
        Core.Constants.COMMON_SETTINGS_BUNDLE_NAME, folder == "" ? "SettingsBundles" : $"SettingsBundles/{folder}", name, Core.Constants.FILE_EXTENSION_ASSET);

    /// <summary>The text of a cutscene file, or none.</summary>
    public static string? LoadCutsceneFile(string name) => !AssetBundlesLoader.HasInstance ? null
        : AssetBundlesLoader.Instance.GetSettingsAsset<TextAsset>(Core.Constants.COMMON_SETTINGS_BUNDLE_NAME, CutsceneFiles, name, "xml")?.Text;
}
