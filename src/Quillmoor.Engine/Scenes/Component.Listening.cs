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
    public void Listen(Action subscribe, Action unsubscribe) => Begin(new Listening(subscribe, unsubscribe, WhileLive: false));

    /// <summary>
    /// Subscribes each time the component becomes live, before its <see cref="OnEnabled"/>, and unsubscribes each time it stops,
    /// after its <see cref="OnDisabled"/>. Declared once, where it wakes; it subscribes at once if the component is live already.
    /// </summary>
    /// <exception cref="InvalidOperationException">The same subscription is declared a second time.</exception>
    public void ListenWhileLive(Action subscribe, Action unsubscribe) => Begin(new Listening(subscribe, unsubscribe, WhileLive: true));

    private void Begin(Listening listening)
    {
        if (IsDestroyed || IsDoomed)
        {
            Log.Warning($"{this} is going and listens to nothing more.");
            return;
        }

        // A lambda that captures only its component is equal to the one made by the same line before: the same line run twice.
        if (_listenings?.Exists(known => known.Subscribe.Equals(listening.Subscribe)) == true)
            throw new InvalidOperationException($"{this} already listens with {listening.Subscribe.Method.Name}.");

        (_listenings ??= []).Add(listening);
        if (!listening.WhileLive || IsLive)
            Log.Guard(listening.Subscribe);
    }

    /// <summary>Subscribes or unsubscribes the listenings that follow the component's life.</summary>
    private void FollowLife(bool isLive)
    {
        // By index: a callback may declare another listening while the list is walked.
        for (var i = 0; _listenings is { } listenings && i < listenings.Count; i++)
        {
            if (listenings[i].WhileLive)
                Log.Guard(isLive ? listenings[i].Subscribe : listenings[i].Unsubscribe);
        }
    }

    /// <summary>Ends the listenings for the whole life; those that followed the life were ended when it stopped.</summary>
    private void EndListenings()
    {
        if (_listenings is not { } ending)
            return;

        _listenings = null;
        foreach (var listening in ending)
        {
            if (!listening.WhileLive)
                Log.Guard(listening.Unsubscribe);
        }
    }

    private sealed record Listening(Action Subscribe, Action Unsubscribe, bool WhileLive);
}
