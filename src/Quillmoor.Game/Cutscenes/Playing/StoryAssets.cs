namespace Quillmoor.Cutscenes;

/// <summary>Where cutscenes and behaviours lie in the settings bundle.</summary>
public static class StoryAssets
{
    public const string QuestCutscenes = "ActionsScriptableObjects";
    public const string Behaviours = "CharacterActionsScriptableObjects";
    public const string Graphs = "Waypoints";

    public static T? Load<T>(string folder, string name) where T : class => !AssetBundlesLoader.HasInstance ? null : AssetBundlesLoader.Instance.GetQuestsResource<T>(
        Core.Constants.COMMON_SETTINGS_BUNDLE_NAME, $"SettingsBundles/{folder}", name, Core.Constants.FILE_EXTENSION_ASSET);
}
