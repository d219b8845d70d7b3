using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Animation;

/// <summary>
/// Reads a rig from JSON: "drawing" (a cut-out), "bones" (more of them: name, sprite, x, y, parent), "joints" (a parent and its
/// children), "hidden", "skins" (a sprite for each changed bone), "clipsFrom" (another rig's file) and "clips" (see <see cref="ClipReader"/>).
/// </summary>
public static class RigReader
{
    private static readonly ConditionalWeakTable<TextAsset, Rig> Known = [];

    public static Rig Read(string name, string text)
    {
        var json = LooseJson.Parse(text);
        var rig = json.Has("drawing") ? Rig.Of(json["drawing"].Text) : new Rig();
        rig.Name = name;
        foreach (var bone in json["bones"].Items)
            rig.With(bone["name"].Text, OrNone(bone["sprite"]), bone["x"].AsFloat, bone["y"].AsFloat, bone["parent"].Text);
        foreach (var (parent, children) in json["joints"].Members)
            rig.Joining(parent, Names(children));
        foreach (var (skin, sprites) in json["skins"].Members)
            rig.WithSkin(skin, sprites.Members.Select(entry => (entry.Key, OrNone(entry.Value))));

        return rig
            .Hiding(Names(json["hidden"]))
            .WithClips(OrNone(json["clipsFrom"]) is { } other ? Load(other)?.Clips ?? [] : [])
            .WithClips(json["clips"].Members.Select(clip => ClipReader.Read(clip.Key, clip.Value.ToString())));
    }

    internal static Rig? Load(string path) =>
        AssetLibrary.Get<TextAsset>(path) is { } file ? Known.GetValue(file, _ => Read(path, file.Text)) : null;

    private static string? OrNone(LooseJson text) => text.Text == "" ? null : text.Text;

    private static string[] Names(LooseJson list) => [.. list.Items.Select(item => item.Text)];
}
