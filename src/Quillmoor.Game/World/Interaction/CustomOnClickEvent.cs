namespace Quillmoor.World;

/// <summary>
/// A decoration that answers the pointer: particles and an animator trigger on a click, or a bool while hovered, and a cursor of
/// its own. Its aids for developers, the Tab overlay of its click area and the scene reload on the right button, work only in
/// debug mode, so that a player's stray right click never throws away what is unsaved.
/// </summary>
public sealed class CustomOnClickEvent : Component, IHoverHandler, IPressHandler
{
    private const int OverlayOrder = 30000;

    public SceneObject?[] goPS = [null];
    public SceneObject?[] goAnim = [null];
    public string triggerName = "OnClick";
    public bool onHoover;
    public StateAnimator?[] anim = [];
    public ParticleEmitter?[] ps = [];
    public Color DefineColor = new(1, 1, 1, 0.5f);
    public Rect RectPos = new(0, 0, 200, 200);
    public Sprite? cursorTexture;
    public Vector2 hotSpot;
    public bool isEnable;
    public float delay;
    public float delayMax = 0.05f;
    public bool isSetTexture;


    private static bool DebugAids => DebugLog.DebugMode2;

    public void OnPointerEnter(PointerEvent pointer)
    {
        Pointer.SetCursor(cursorTexture, hotSpot);
        if (!onHoover)
            return;

        Play();
        foreach (var animator in anim)
            animator.OrNull()?.SetBool(triggerName, true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        Pointer.SetCursor(null);
        if (!onHoover)
            return;

        foreach (var effect in ps)
            effect.OrNull()?.Stop();
        foreach (var animator in anim)
            animator.OrNull()?.SetBool(triggerName, false);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (onHoover)
            return;

        Play();
        foreach (var animator in anim)
            animator.OrNull()?.SetTrigger(triggerName);
    }

    protected override void OnWake() => (anim, ps) = (new StateAnimator?[goAnim.Length], new ParticleEmitter?[goPS.Length]);

    protected override void OnFirstFrame()
    {
        if (SceneObject.Get<HitBox2D>() is { } box)
            box.Size = new Vector2(RectPos.Width / 100, RectPos.Height / 100);
        for (var i = 0; i < goAnim.Length; i++)
            anim[i] = goAnim[i].OrNull()?.GetInChildren<StateAnimator>();
        for (var i = 0; i < goPS.Length; i++)
            ps[i] = goPS[i].OrNull()?.GetInChildren<ParticleEmitter>();
    }

    protected override void OnFrame()
    {
        if (!DebugAids)
            return;

        if (Pointer.ButtonWentDown(PointerButton.Right))
            SceneStack.Load(SceneStack.Active.Name);
        if (DefineColor == Color.White)
            DefineColor = new Color(GameRandom.Value, GameRandom.Value, GameRandom.Value, 0.5f);
        BuildOverlay();
        if (Keyboard.WentUp(Key.Tab) && delay <= 0)
        {
            foreach (var other in SceneStack.FindAll<CustomOnClickEvent>())
                other.SceneObject.Get<SpriteView>().OrNull()?.Enabled = !isEnable;
            isEnable = !isEnable;
            delay = delayMax;
        }

        if (delay > 0)
            delay -= GameTime.Delta;
    }

    private void Play()
    {
        foreach (var effect in ps)
            effect.OrNull()?.Play();
    }

    /// <summary>A tinted box over the click area, hidden until Tab shows it.</summary>
    private void BuildOverlay()
    {
        if (isSetTexture || SceneObject.Get<SpriteView>() is not { } view)
            return;

        isSetTexture = true;
        if (view.Color == DefineColor)
            return;

        (view.Sprite, view.Color, view.DrawMode) = (Art.Sprite("effects/dot"), DefineColor, SpriteDrawMode.Sliced);
        view.Size = new Vector2(RectPos.Width / 100, RectPos.Height / 100);
        (view.Enabled, view.Order) = (false, OverlayOrder);
    }
}
