namespace Quillmoor.Engine.Animation;

/// <summary>
/// Throws out small sprites in its object's x/y plane. In the world it measures in world units; on an interface object it measures
/// in interface units and draws in its place among the graphics.
/// </summary>
public sealed partial class ParticleEmitter : Drawable, ITinted
{
    /// <summary>The pictures that particles choose from.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public Sprite? Sprite
    {
        get => Sprites.FirstOrDefault();
        set => Sprites = value == null ? [] : [value];
    }

    /// <summary>Tints every particle, those in flight too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colours that particles choose from.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Seconds for which it emits; with <see cref="Loops"/>, the time between bursts.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public float StartDelay { get; set; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Spread Lifetime { get; set; } = 0.6f;
    public Spread Speed { get; set; }

    /// <summary>The longer side of a particle.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>Where they head, in degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>The box around the origin in which they are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly they lose speed: at 1, most of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A factor of the size, over a life from 0 to 1.</summary>
    public Keyframes SizeOverLife { get; set; } = "1";

    public Keyframes AlphaOverLife { get; set; } = "0:1 0.6:1 1:0";

    /// <summary>Turns each picture's right side the way it flies: for sparks and streaks.</summary>
    public bool AlignsToMotion { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves on, as a trail does.</summary>
    public bool LeavesBehind { get; set; }

    public override Rect? LocalBounds => null;

    private bool IsInInterface => Transform is LayoutRect;

    public override bool IsSeenBy(Camera camera) => ParticleCount > 0 && !IsInInterface && base.IsSeenBy(camera);

    protected override void OnWake()
    {
        if (IsInInterface)
            SceneObject.GetOrAdd<InterfaceParticles>().Emitter = this;
    }

    protected override void Draw(Painter painter)
    {
        var toScreen = painter.Matrix;
        foreach (ref readonly var particle in Live)
        {
            var life = particle.Age / particle.Lifetime;
            var place = LeavesBehind ? particle.Place + Transform.ToLocal(particle.Birthplace).XY : particle.Place;
            var turn = AlignsToMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var shape = particle.Sprite.PixelSize / MathF.Max(particle.Sprite.PixelSize.X, particle.Sprite.PixelSize.Y);
            var color = particle.Color * Color;

            painter.Matrix = Matrix3x2.CreateRotation(turn + particle.Rotation * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(place) * toScreen;
            painter.DrawSprite(particle.Sprite, Rect.Around(Vector2.Zero, shape * particle.Size * SizeOverLife.At(life)), color.WithAlpha(color.A * AlphaOverLife.At(life)));
        }

        painter.Matrix = toScreen;
    }

    private sealed class InterfaceParticles : Graphic
    {
        public InterfaceParticles() => IsHitTarget = false;

        public ParticleEmitter? Emitter { get; set; }

        protected internal override Rect? PaintedArea => null;

        protected internal override void Draw(Painter painter)
        {
            var inherited = painter.Material;
            painter.Material = Emitter?.Material ?? inherited;
            Emitter?.Draw(painter);
            painter.Material = inherited;
        }
    }
}
