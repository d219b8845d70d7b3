/*
 * Steps an emitter's particles frame by frame. OnFrame moves the live ones first and then lets a
 * run add more, so a particle from a run starts moving only in the next frame. The live particles
 * fill the first ParticleCount slots of one array: Emit appends behind them, and Move closes the
 * gaps that the dead leave. A run starts in Begin, from Play or on enabling, and ends by itself
 * once its clock reaches Duration, unless it loops.
 */
namespace Quillmoor.Engine.Animation;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 1000;
    private static readonly Spread Across = (-0.5f, 0.5f);

    [NotCopied] private Particle[]? _particles;
    private float _time;
    private float _owed;
    private bool _hasBurst;

    [field: NotCopied]
    public int ParticleCount { get; private set; }

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits, or has particles in flight.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    private Span<Particle> Live => _particles.AsSpan(0, ParticleCount);

    /// <summary>Starts a run, unless it is emitting already. On an inactive object the run begins when that is activated.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Stops emitting; the particles in flight live on.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles in flight.</summary>
    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter.ParticleCount = 0);

    public void Emit(int count)
    {
        count = Sprites.Length == 0 ? 0 : Math.Min(count, MostParticles - ParticleCount);
        // Growing to twice the live count keeps copying rare: 10 live in 10 slots and 5 more make
        // 25 slots.
        if (ParticleCount + count > (_particles?.Length ?? 0))
            Array.Resize(ref _particles, 2 * ParticleCount + count);
        for (; count > 0; count--)
            _particles![ParticleCount++] = NewParticle();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, ParticleCount) = (false, 0);
    }

    protected override void OnFrame()
    {
        Move(GameTime.Delta);
        if (IsEmitting)
            Run(GameTime.Delta);
    }

    private void Apply(bool withChildren, Action<ParticleEmitter> change)
    {
        if (withChildren)
            SceneObject.GetAllInChildren<ParticleEmitter>().ForEach(change);
        else
            change(this);
    }

    private void Begin()
    {
        // A negative clock counts the delay down: Run emits nothing until it reaches 0.
        if (!IsEmitting)
            (IsEmitting, _time, _owed, _hasBurst) = (true, -StartDelay, 0, false);
    }

    private void Run(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        // Fractions carry over, so that slow rates still emit: at 50 a second and frames of 0.016
        // seconds, 0.8 gives none, then 1.6 gives one and leaves 0.6 owed.
        _owed += Rate * seconds + (_hasBurst ? 0 : Burst);
        _hasBurst = true;
        Emit((int)_owed);
        _owed %= 1;
        // A loop restarts at 0 and not at -StartDelay, so the delay comes once a run, and the next
        // frame adds the burst again.
        if (_time >= Duration)
            (IsEmitting, _time, _hasBurst) = (Loops, 0, false);
    }

    private void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-Drag * seconds);
        // Survivors are copied down in place; kept never runs ahead of the particle being read, so
        // none is overwritten before its turn.
        foreach (ref var particle in Live)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * slowing;
            particle.Place += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                _particles![kept++] = particle;
        }

        ParticleCount = kept;
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(Direction.Draw() * Maths.DegreesToRadians);
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Sprite = Spread.Pick(Sprites),
            Color = Spread.Pick(Colors),
            Birthplace = Transform.Position,
            Place = heading * Radius.Draw() + Area * new Vector2(Across.Draw(), Across.Draw()),
            Velocity = heading * Speed.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Size = Size.Draw(),
            Lifetime = Lifetime.Draw(),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        /// <summary>
        /// Where the emitter stood at the birth. Place is only an offset from the emitter, so Draw
        /// needs this when LeavesBehind is set.
        /// </summary>
        public Vector3 Birthplace;
        public Vector2 Place;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
    }
}
