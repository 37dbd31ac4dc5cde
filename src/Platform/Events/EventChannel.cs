/*
 * Keeps one key's subscriptions in an array that is swapped whole, so a running Send goes on over
 * the array it started with. A listener that joins meanwhile first hears the next broadcast, while
 * one that leaves is skipped at once, because the old and new arrays share the subscription
 * objects and their HasLeft flag.
 */
namespace Cinderframe.Platform.Events;

/// <summary>The listeners of one key.</summary>
internal sealed class EventChannel(string key)
{
    // Replaced, never changed, so that a listener may join or leave during a broadcast.
    private Subscription[] subscriptions = [];

    public void Add(Component listener, Delegate handler, bool first)
    {
        Prune();
        // Comparing with the first is enough, since each subscription passed this check on
        // joining. Pruning comes first, so a key whose listeners are all gone can take a new
        // signature.
        if (subscriptions is [var other, ..] && other.Handler.GetType() != handler.GetType())
            throw new InvalidOperationException($"The listeners of \"{key}\" take other arguments than {listener} does.");

        var subscription = new Subscription(listener, handler);
        subscriptions = first ? [subscription, .. subscriptions] : [.. subscriptions, subscription];
    }

    public void Remove(Component listener)
    {
        foreach (var subscription in subscriptions)
            subscription.HasLeft |= subscription.Listener == listener;

        Prune();
    }

    public void RequireListener()
    {
        if (!Array.Exists(subscriptions, static subscription => subscription.IsLive))
            throw new InvalidOperationException($"Nobody listens to \"{key}\".");
    }

    public void Send<THandler, TArguments>(TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        foreach (var subscription in subscriptions)
        {
            if (!subscription.IsLive)
                continue;

            // A mismatch throws to the broadcaster, whereas an exception inside a handler is
            // logged and the remaining handlers still run.
            if (subscription.Handler is not THandler handler)
                throw new InvalidOperationException($"The listeners of \"{key}\" take other arguments than were sent.");

            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Fault(subscription.Listener, exception);
            }
        }
    }

    public void Prune() => subscriptions = Array.FindAll(subscriptions, static subscription => subscription.IsLive);

    private sealed record Subscription(Component Listener, Delegate Handler)
    {
        public bool HasLeft { get; set; }
        public bool IsLive => !HasLeft && !Listener.IsDestroyed;
    }
}
