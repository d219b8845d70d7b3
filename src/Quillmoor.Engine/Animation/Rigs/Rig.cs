namespace Quillmoor.Engine.Animation;

/// <summary>A cut-out figure: sprites on bones, back to front, with its clips and skins. In a clip, a track's path is a bone's name.</summary>
public sealed class Rig : EngineObject
{
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, Clip> _clips = [];
    private readonly Dictionary<string, Dictionary<string, Sprite?>> _skins = [];

    public IReadOnlyList<Bone> Bones => _bones;
    public IReadOnlyCollection<Clip> Clips => _clips.Values;
    public IReadOnlyCollection<string> Skins => _skins.Keys;

    /// <summary>What the bones cover at rest, in pixels around the origin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>A rig with a bone for each part of a cut-out drawing; a drawing without parts gives the one bone "body".</summary>
    public static Rig Of(string drawing)
    {
        var rig = new Rig { Name = drawing };
        foreach (var part in Art.Parts(drawing))
            rig.With(new Bone(part.Id, part.Sprite, part.Offset * Sprite.PixelsPerUnit));
        return rig.Bones.Count > 0 ? rig : rig.With("body", drawing);
    }

    /// <summary>The rig in a file such as "animation/dog.rig", read once; see <see cref="RigReader"/>.</summary>
    public static Rig? Load(string path) => RigReader.Load(path);

    /// <summary>Adds a bone in front of the others.</summary>
    public Rig With(Bone bone)
    {
        _bones.Add(bone);
        if (bone.Sprite != null)
        {
            var area = bone.Sprite.AroundPivot(bone.Sprite.PixelSize * bone.Scale);
            area = new Rect(area.Min + bone.Place, area.Size);
            Bounds = Bounds.IsEmpty ? area : Bounds.Union(area);
        }

        return this;
    }

    /// <inheritdoc cref="With(Bone)"/>
    public Rig With(string bone, string? sprite, float x = 0, float y = 0, string parent = "") =>
        With(new Bone(bone, sprite is null ? null : Art.Sprite(sprite), new Vector2(x, y)) { Parent = parent });

    /// <summary>Hangs bones on another. Names that the rig lacks are passed over, so that one skeleton serves several drawings.</summary>
    public Rig Joining(string parent, params string[] children) =>
        IndexOf(parent) < 0 ? this : Change(children, bone => bone with { Parent = parent });

    public Rig Hiding(params string[] bones) => Change(bones, bone => bone with { IsHidden = true });

    public Rig WithClips(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            _clips[clip.Name] = clip;
        return this;
    }

    /// <summary>Adds a set of other sprites for some bones; a null sprite leaves its bone bare.</summary>
    public Rig WithSkin(string name, params IEnumerable<(string Bone, string? Sprite)> sprites)
    {
        _skins[name] = sprites.ToDictionary(entry => entry.Bone, entry => entry.Sprite is null ? null : Art.Sprite(entry.Sprite));
        return this;
    }

    public Clip? FindClip(string? name) => _clips.GetValueOrDefault(name ?? "");

    internal int IndexOf(string bone) => _bones.FindIndex(other => other.Name == bone);

    internal Sprite? SpriteOf(Bone bone, string? skin) =>
        skin is not null && _skins.TryGetValue(skin, out var sprites) && sprites.TryGetValue(bone.Name, out var sprite) ? sprite : bone.Sprite;

    private Rig Change(string[] names, Func<Bone, Bone> change)
    {
        foreach (var index in names.Select(IndexOf).Where(index => index >= 0))
            _bones[index] = change(_bones[index]);
        return this;
    }
}
