namespace Quillmoor.Engine.Scenes;

/// <summary>Subscriptions that end with the component that made them.</summary>
public abstract partial class Component
{
    [NotCopied] private List<Listening>? _listenings;

    /// <summary>
    /// Subscribes at once and unsubscribes when the component is destroyed, after its <see cref="OnDestroyed"/>, e.g.
    /// <c>Listen(() => Language.OnAbortSwitch += Refresh, () => Language.OnAbortSwitch -= Refresh)</c> where it wakes.
    /// </summary>
    /// <exception cref="InvalidOperationException">The same subscription is declared a second time.</exception>
    public void Listen(Action subscribe, Action unsubscribe) => Declare(subscribe, unsubscribe, Listening.Term.Life)?.Start();

    /// <summary>
    /// Subscribes each time the component becomes live, before its <see cref="OnEnabled"/>, and unsubscribes each time it stops,
    /// after its <see cref="OnDisabled"/>. Declared once, where it wakes; it subscribes at once if the component is live already.
    /// </summary>
    /// <exception cref="InvalidOperationException">The same subscription is declared a second time.</exception>
    public void ListenWhileLive(Action subscribe, Action unsubscribe)
    {
        if (Declare(subscribe, unsubscribe, Listening.Term.WhileLive) is { } listening && IsLive)
            listening.Start();
    }

    /// <summary>
    /// A subscription for a wait that the component begins and ends itself, such as a wait for one answer: nothing is subscribed until
    /// <see cref="Listening.Start"/>, <see cref="Listening.Stop"/> ends it once heard, and the component's destruction ends it, after
    /// its <see cref="OnDestroyed"/>, if it was never heard. Kept in a field and declared on first use, e.g.
    /// <c>private Listening LoginAnswer => _loginAnswer ??= ListenOnDemand(() => Social.OnLogin += Heard, () => Social.OnLogin -= Heard);</c>
    /// </summary>
    /// <exception cref="InvalidOperationException">The same subscription is declared a second time.</exception>
    public Listening ListenOnDemand(Action subscribe, Action unsubscribe) =>
        Declare(subscribe, unsubscribe, Listening.Term.OnDemand) ?? new Listening(this, subscribe, unsubscribe, Listening.Term.OnDemand);

    private Listening? Declare(Action subscribe, Action unsubscribe, Listening.Term term)
    {
        if (IsDestroyed || IsDoomed)
        {
            Log.Warning($"{this} is going and listens to nothing more.");
            return null;
        }

        // A lambda that captures only its component is equal to the one made by the same line before: the same line run twice.
        if (_listenings?.Exists(known => known.Subscribe.Equals(subscribe)) == true)
            throw new InvalidOperationException($"{this} already listens with {subscribe.Method.Name}.");

        var listening = new Listening(this, subscribe, unsubscribe, term);
        (_listenings ??= []).Add(listening);
        return listening;
    }

    /// <summary>Subscribes or unsubscribes the listenings that follow the component's life.</summary>
    private void FollowLife(bool isLive)
    {
        // By index: a callback may declare another listening while the list is walked.
        for (var i = 0; _listenings is { } listenings && i < listenings.Count; i++)
        {
            if (listenings[i].Follows != Listening.Term.WhileLive)
                continue;
            if (isLive)
                listenings[i].Start();
            else
                listenings[i].Stop();
        }
    }

    /// <summary>Ends every listening still subscribed; those that followed the life were ended when it stopped.</summary>
    private void EndListenings()
    {
        if (_listenings is not { } ending)
            return;

        _listenings = null;
        foreach (var listening in ending)
            listening.Stop();
    }
}

/// <summary>
/// One subscription. A component's: the engine ends it with the component, whoever began it. One of what is no component
/// (<see cref="Of"/>): its owner starts it and stops it, and ends it when its own life ends; the reset of the frame loop, which
/// ends every object's life, ends it too.
/// </summary>
[NotCopied]
public sealed class Listening
{
    // The plain objects' listenings that are on, for the reset of the frame loop to end.
    private static readonly List<Listening> UnownedOn = [];

    private readonly Component? _owner;
    private readonly Action _unsubscribe;

    internal Listening(Component? owner, Action subscribe, Action unsubscribe, Term follows) =>
        (_owner, Subscribe, _unsubscribe, Follows) = (owner, subscribe, unsubscribe, follows);

    /// <summary>
    /// A subscription of a plain object, begun with <see cref="Start"/> and ended with <see cref="Stop"/>, e.g.
    /// <c>_queueEnd = Listening.Of(() => Cutscenes.OnQueueFinished += Finished, () => Cutscenes.OnQueueFinished -= Finished)</c>.
    /// </summary>
    public static Listening Of(Action subscribe, Action unsubscribe) => new(null, subscribe, unsubscribe, Term.OnDemand);

    /// <summary>What begins and ends the subscription besides the component's destruction.</summary>
    internal enum Term
    {
        /// <summary>Begun as it is declared.</summary>
        Life,

        /// <summary>Begun and ended with each switch of the component on and off.</summary>
        WhileLive,

        /// <summary>Begun and ended by the component.</summary>
        OnDemand,
    }

    /// <summary>Whether the handler is subscribed now.</summary>
    public bool IsOn { get; private set; }

    internal Action Subscribe { get; }

    internal Term Follows { get; }

    /// <summary>
    /// Subscribes, unless its component is going. Started again, it takes the first subscription off before it subscribes, so the
    /// handler is heard once, also where the event lets go of its listeners as it is raised.
    /// </summary>
    public void Start()
    {
        if (_owner is not null && (_owner.IsDestroyed || _owner.IsDoomed))
        {
            Log.Warning($"{_owner} is going and listens to nothing more.");
            return;
        }

        if (IsOn)
            Log.Guard(_unsubscribe);
        else if (_owner is null)
            UnownedOn.Add(this);
        IsOn = true;
        Log.Guard(Subscribe);
    }

    /// <summary>Unsubscribes, if it is subscribed.</summary>
    public void Stop()
    {
        if (!IsOn)
            return;

        IsOn = false;
        if (_owner is null)
            UnownedOn.Remove(this);
        Log.Guard(_unsubscribe);
    }

    /// <summary>Ends the plain objects' listenings that are still on, as the world they listened in goes.</summary>
    internal static void EndUnowned()
    {
        while (UnownedOn.Count > 0)
            UnownedOn[^1].Stop();
    }
}
