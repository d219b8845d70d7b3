/*
 * Keeps a joint for each bone of a rig, with a float for each channel, and draws the sprites from
 * them. Puppet is given Bind, which turns a track into a setter that writes into a joint; Draw and
 * MatrixOf read the result. No matrix or colour is cached: a joint works them out on demand by
 * multiplying up its chain of parents to the root, which stands for the whole rig.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>The bones of one figure as they stand now.</summary>
[NotCopied]
internal sealed class RigPose
{
    private const int ChannelCount = (int)Channel.Active + 1;

    private readonly Rig _rig;
    private readonly Joint _root = new(new Bone("", null, Vector2.Zero));
    /// <summary>
    /// In the order of the rig's bones when the pose was made. Find uses the rig's own index here,
    /// so bones must be added before that.
    /// </summary>
    private readonly Joint[] _joints;

    public RigPose(Rig rig)
    {
        _rig = rig;
        _joints = [.. rig.Bones.Select(bone => new Joint(bone))];
        // Linked in a second pass, so that a bone may name a parent that comes later in the list;
        // an unknown parent becomes the root.
        foreach (var joint in _joints)
            joint.Parent = Find(joint.Bone.Parent) ?? _root;
        Puppet = new Puppet(Bind);
    }

    public Puppet Puppet { get; }

    /// <summary>Shows a sprite on a bone in place of the skin's; null goes back to that.</summary>
    public void Attach(string bone, Sprite? sprite) => Find(bone)?.Attachment = sprite;

    public Sprite? AttachmentOf(string bone) => Find(bone)?.Attachment;

    public void Show(string bone, bool? isShown) => Find(bone)?.IsForcedShown = isShown;

    /// <summary>From a bone's own pixels to the rig's.</summary>
    public Matrix3x2 MatrixOf(string bone) => (Find(bone) ?? _root).Matrix;

    /// <summary>Draws in pixels of the drawing, by the painter's present matrix.</summary>
    public void Draw(Painter painter, string? skin, Color tint)
    {
        var toScreen = painter.Matrix;
        foreach (var joint in _joints)
        {
            var sprite = joint.Frame ?? joint.Attachment ?? _rig.SpriteOf(joint.Bone, skin);
            var color = joint.Color * tint;
            if (sprite == null || color.A <= 0)
                continue;

            painter.Matrix = joint.Matrix * toScreen;
            painter.DrawSprite(sprite, sprite.AroundPivot(sprite.PixelSize * joint.Bone.Scale), color);
        }

        painter.Matrix = toScreen;
    }

    private Joint? Find(string bone) => bone == "" ? _root : _rig.IndexOf(bone) is >= 0 and var index ? _joints[index] : null;

    private AnimatedProperty? Bind(Track track)
    {
        if (Find(track.Path) is not { } joint || track.Channel == Channel.Field)
            return null;
        if (track.Channel != Channel.Picture)
            return new AnimatedProperty(null, joint[track.Channel], value => joint[track.Channel] = value);

        // Sprites are looked up once, at binding. The starting value of -1 means no frame, which
        // leaves the choice of sprite to Draw's fallbacks.
        Sprite[] frames = [.. track.Pictures.Select(Art.Sprite)];
        return new AnimatedProperty(null, -1, value => joint.Frame = value < 0 ? null : frames[(int)value]);
    }

    private sealed class Joint
    {
        private readonly float[] _channels = new float[ChannelCount];

        public Joint(Bone bone)
        {
            Bone = bone;
            // Channels from ScaleX on rest at 1 and those before it at 0, so the order of the enum
            // matters here.
            _channels.AsSpan((int)Channel.ScaleX).Fill(1);
            this[Channel.Active] = bone.IsHidden ? 0 : 1;
        }

        public Bone Bone { get; }
        public Joint? Parent { get; set; }
        public Sprite? Attachment { get; set; }
        public Sprite? Frame { get; set; }
        public bool? IsForcedShown { get; set; }

        public Matrix3x2 Matrix
        {
            get
            {
                // Places are measured from the rig's origin, so the parent's is taken off: a bone
                // at (10, 60) under one at (0, 40) lies at (10, 20) from it.
                var place = Bone.Place - (Parent?.Bone.Place ?? Vector2.Zero) + new Vector2(this[Channel.X], this[Channel.Y]);
                var own = Matrix3x2.CreateScale(this[Channel.ScaleX], this[Channel.ScaleY])
                    * Matrix3x2.CreateRotation(this[Channel.Rotation] * Maths.DegreesToRadians)
                    * Matrix3x2.CreateTranslation(place);
                return Parent is null ? own : own * Parent.Matrix;
            }
        }

        public Color Color
        {
            get
            {
                // Hiding works through alpha, which multiplies down the chain, so a hidden bone
                // hides its children too.
                var isShown = IsForcedShown ?? this[Channel.Active] != 0;
                var own = new Color(this[Channel.Red], this[Channel.Green], this[Channel.Blue], isShown ? this[Channel.Alpha] : 0);
                return Parent is null ? own : own * Parent.Color;
            }
        }

        public ref float this[Channel channel] => ref _channels[(int)channel];
    }
}
