using System.Reflection;

namespace Quillmoor.Engine.Scenes;

public abstract partial class Component
{
    [NotCopied] private bool _isWaking;

    /// <summary>Whether <see cref="OnWake"/> has been called.</summary>
    [field: NotCopied]
    public bool IsAwake { get; private set; }

    /// <summary>Whether it is awake and enabled on an active object.</summary>
    [field: NotCopied]
    public bool IsLive { get; private set; }

    [field: NotCopied]
    internal bool HasStarted { get; set; }

    /// <summary>A bit for each per-frame callback whose list holds this component.</summary>
    [field: NotCopied]
    internal int ListedFor { get; set; }

    /// <summary>Once, when its object is first active: inside the call that adds, copies or activates it, enabled or not.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame callback, when everything made with it is awake.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each frame in which time runs, before any <see cref="OnFrame"/>.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time it stops being live, destruction included.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, on destruction, if it ever woke.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The size or pivot of its object's <see cref="LayoutRect"/> changed.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>Its object, or an object above it, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child of its object came, went, was doomed, switched on or off, or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnAppPaused(bool isPaused) { }

    protected virtual void OnAppFocused(bool hasFocus) { }

    protected virtual void OnAppQuit() { }

    protected sealed override void TearDown()
    {
        SayGoodbye();
        SceneObject.Remove(this);
    }

    internal void SayGoodbye()
    {
        StopAllRoutines();
        if (IsLive)
        {
            IsLive = false;
            Call(Callback.Disabled);
            FollowLife(false);
        }

        Call(Callback.Destroyed);
        EndListenings();
        StopAllRoutines();
    }

    /// <summary>Makes the callbacks that are due now that a switch, its own or an object's, has changed.</summary>
    internal void Reconcile()
    {
        if (_isWaking || IsDestroyed)
            return;

        if (!IsAwake && SceneObject.IsActive && !IsDoomed)
        {
            IsAwake = _isWaking = true;
            Call(Callback.Wake);
            _isWaking = false;
        }

        var shouldLive = IsAwake && Enabled && SceneObject.IsActive;
        if (shouldLive == IsLive || (shouldLive && IsDoomed))
            return;

        IsLive = shouldLive;
        if (shouldLive)
        {
            Lifecycle.Enlist(this);
            FollowLife(true);
            Call(Callback.Enabled);
        }
        else
        {
            Call(Callback.Disabled);
            FollowLife(false);
        }
    }

    internal void Call(Callback callback)
    {
        if (!IsAwake)
            return;

        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The per-frame callbacks that a type overrides, as bits.</summary>
    internal static int FrameCallbacksOf(Type type)
    {
        const BindingFlags hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        int Bit(string method, Callback callback) =>
            type.GetMethod(method, hidden, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : 1 << (int)callback;

        return Bit(nameof(OnFixedStep), Callback.FixedStep) | Bit(nameof(OnFrame), Callback.Frame)
            | Bit(nameof(OnLateFrame), Callback.LateFrame);
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Wake: OnWake(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.FirstFrame: OnFirstFrame(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.RectChanged: OnRectChanged(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
            case Callback.ChildrenChanged: OnChildrenChanged(); break;
            case Callback.AppPaused or Callback.AppResumed: OnAppPaused(callback == Callback.AppPaused); break;
            case Callback.AppFocused or Callback.AppUnfocused: OnAppFocused(callback == Callback.AppFocused); break;
            case Callback.AppQuit: OnAppQuit(); break;
        }
    }
}
