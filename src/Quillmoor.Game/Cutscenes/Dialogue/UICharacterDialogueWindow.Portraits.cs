/*
 * Keeps the window's portraits in _dialogueObjects, keyed by template name. Actions and picture
 * changes go through GetDialogueGO, which makes a missing portrait on demand, while
 * IsAnimationPlaying only looks one up. ClearDialogueObjects destroys them and empties the table,
 * so the next request makes them afresh.
 */
namespace Quillmoor.Cutscenes;

// The portraits: made on first use by name, sent in and out, and given their pictures.
public sealed partial class UICharacterDialogueWindow
{
    public const string PortraitsPath = "DialogueGO/";

    public void PlayDialogueAnimation(string dialogueObjectName, DialogueObjectActionType type, string actionValue) =>
        GetDialogueGO(dialogueObjectName)?.DoAction(type, actionValue);

    /// <summary>Gives a portrait a picture: the window's own "_SD" one, or the portrait database's.</summary>
    public void ChangeDialogueSprite(string dialogueObjectName, DialogueGameObjectSpriteType spriteType, string spriteName, bool isShowExplPoint)
    {
        var holder = GetDialogueGO(dialogueObjectName);
        // For "Zoviz_Happy" this looks for "Zoviz_Happy_SD"; among entries of the same name the
        // last one wins. An entry without a prefab still falls through to the database.
        var candidate = dialoguePortraitPrefabs.LastOrDefault(entry => entry.name == spriteName + "_SD")?.prefab;
        if (candidate == null && AssetBundlesLoader.HasInstance)
        {
            var database = AssetBundlesLoader.Instance.GetQuestsResource<DialoguePrefabs>(
                Core.Constants.COMMON_RESOURCES_BUNDLE_NAME, "Prefabs/DialoguePrefabs", nameof(DialoguePrefabs), Core.Constants.FILE_EXTENSION_ASSET);
            if (database?.GetPrefab(spriteName) is { } found)
                candidate = found;
        }

        // A picture found nowhere is passed on as null, which makes a TweenDialogueGameObject drop
        // the one it shows.
        holder?.ChangeCharacterImage(spriteType, candidate, isShowExplPoint);
    }

    public bool IsAnimationPlaying(string dialogueObjectName) =>
        _dialogueObjects.TryGetValue(dialogueObjectName, out var portrait) && portrait != null && portrait.IsActionPlaying();

    /// <summary>The named portrait, made first when it is missing; none when no template has that name.</summary>
    public BaseDialogueGameObject? GetDialogueGO(string name) =>
        _dialogueObjects.TryGetValue(name, out var portrait) && portrait != null ? portrait : CreateDialogueGO(name);

    public BaseDialogueGameObject? CreateDialogueGO(string name)
    {
        if (Resources.Load<SceneObject>(PortraitsPath + name) is not { } template)
        {
            Log.Error($"There is no dialogue object {PortraitsPath}{name}.");
            return null;
        }

        var made = template.Copy(dialogueObjectsRoot);
        if (!made.TryGet<BaseDialogueGameObject>(out var portrait))
        {
            // The copy already hangs under the root, so it is destroyed when it turns out to carry
            // no portrait component.
            made.Destroy();
            return null;
        }

        // Assigning by key, not adding, lets a new portrait replace an entry whose object is gone.
        _dialogueObjects[name] = portrait;
        SetRootDirty();
        return portrait;
    }

    public void ClearDialogueObjects()
    {
        foreach (var portrait in _dialogueObjects.Values)
            portrait.OrNull()?.SceneObject.Destroy();
        _dialogueObjects.Clear();
    }

    public void HideAllDialogueObjects()
    {
        // Hidden portraits stay in the table, so a later Show reuses them.
        foreach (var portrait in _dialogueObjects.Values)
            portrait.OrNull()?.DoAction(DialogueObjectActionType.Hide, "");
    }

    public void SetRootDirty()
    {
        dialogueObjectsRoot.SceneObject.SetActive(false);
        dialogueObjectsRoot.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Renames each entry after its prefab and leaves those without one alone. ChangeDialogueSprite
    /// finds an entry only if that name ends in "_SD".
    /// </summary>
    public void FillDialogPortraitsByNames() =>
        dialoguePortraitPrefabs = [.. dialoguePortraitPrefabs.Select(entry => entry.prefab == null ? entry : entry with { name = entry.prefab.Name })];
}
