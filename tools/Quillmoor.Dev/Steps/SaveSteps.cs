/*
 * Checks the save's progress and alters the files in Host.DataFolder to imitate damage, backups
 * and older layouts. The file steps work directly on disk, around the game's own saving, so what
 * they write lasts only until the game writes that file again. Copy save must come before restore
 * save, which reads the copy it left. IsOnMap is the condition expect ranch waits on before it
 * reads the progress.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmoor.Dev;

/// <summary>Steps that look at the player's save.</summary>
internal static class SaveSteps
{
    [Step("expect ranch", "Waits until the map has loaded, from a save whose next level is this one.")]
    private static void ExpectRanch(Player player, int level)
    {
        player.WaitUntil(IsOnMap, "the map to load");
        // The var pattern matches whatever the level is; it only names the value, so that the
        // message can report it.
        if (StorageController.Instance.Progress.Match3Level is var saved && saved != level)
            throw new StepFailedException($"the save is at level {saved}");
    }

    [Step("damage save", "Changes one byte in the middle of the save file, as a failing disk might.", BeforeLaunch = true)]
    private static void DamageSave(Player player)
    {
        // Flipping a single bit keeps the file's length: a byte 0x41 becomes 0x61. A second run on
        // the same file would flip it back. A missing or empty file throws.
        var path = Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME);
        var bytes = File.ReadAllBytes(path);
        bytes[bytes.Length / 2] ^= 0x20;
        File.WriteAllBytes(path, bytes);
    }

    [Step("copy save", "Copies the save file aside, as a backup of the computer would.")]
    private static void CopySave(Player player) => File.Copy(SavePath, SavePath + CopySuffix, overwrite: true);

    [Step("restore save", "Puts the copy of the save file back in its place, as restoring a backup of the computer would.", BeforeLaunch = true)]
    private static void RestoreSave(Player player) => File.Copy(SavePath + CopySuffix, SavePath, overwrite: true);

    /// <summary>
    /// A folder cannot be opened as a file, so writing the draft fails for as long as it stands
    /// there.
    /// </summary>
    [Step("block save", "Puts a folder where the save's next draft is written, as another program holding the place would; the next save fails.")]
    private static void BlockSave(Player player) =>
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME) + ".tmp");

    [Step("untag save", "Writes the save file again as an older build did, without the tag that marks a whole file.")]
    private static void UntagSave(Player player)
    {
        // Passphrase and IV stay the same in both directions, so the text is unchanged and only
        // the wrapping differs. What decryption reports through its out parameter is ignored.
        var path = Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME);
        var settings = ResourceManager.GetGeneralSettings();
        var iv = Encoding.ASCII.GetBytes(settings.SaveIV);
        var text = StringCipher.DecryptTagged(File.ReadAllText(path), settings.SavePassPhrase, iv, out _);
        File.WriteAllText(path, StringCipher.Encrypt(text, settings.SavePassPhrase, iv));
    }

    [Step("age bundle list", "Writes the saved list of bundles again in the older layout: under \"data\", the first bundle by its version alone, the rest with \"v\", \"fs\" and \"crc\".")]
    private static void AgeBundleList(Player player)
    {
        // Entries keep their order, which decides which one is first. A first entry with "v" of
        // "3" becomes the bare number 3; a later one keeps "v" as text, with "size" moved to "fs"
        // and "hash" to "crc". A first version that is not a whole number throws, as does a
        // missing field, and the file is then left as it was, since writing comes last.
        var path = Path.Combine(Host.DataFolder, string.Format(CultureInfo.InvariantCulture, BundlesStorage.BUNDLES_FILENAME_FORMAT, ResourceManager.GetGeneralSettings().MajorBundleVersionInt));
        var older = new JsonObject();
        foreach (var (index, (name, entry)) in JsonNode.Parse(File.ReadAllText(path))!.AsObject().Index())
        {
            var version = entry!["v"]!.GetValue<string>();
            older[name] = index == 0
                ? int.Parse(version, CultureInfo.InvariantCulture)
                : new JsonObject { ["v"] = version, ["fs"] = entry["size"]!.GetValue<string>(), ["crc"] = entry["hash"]!.GetValue<string>() };
        }

        File.WriteAllText(path, new JsonObject { ["data"] = older }.ToJsonString());
    }

    private const string CopySuffix = ".copy";

    private static string SavePath => Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME);

    /// <summary>
    /// HasInstance is asked first, so the scene loader is not touched before the game controller
    /// exists. The map's name alone is not enough: the loading queue must be done too.
    /// </summary>
    internal static bool IsOnMap() =>
        GameController.HasInstance && SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue();
}
