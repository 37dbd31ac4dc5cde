/*
 * Offers typed Listen and Broadcast calls over the untyped channels of the current world. Each
 * call finds its channel by key, creating it on first use, and the channel keeps the handlers as
 * plain delegates. The overloads for several arguments pack them into a tuple, which a static
 * lambda unpacks for each handler. All listeners of a key must therefore agree with its broadcasts
 * on the number and types of arguments.
 */
namespace Cinderframe.Platform.Events;

/// <summary>
/// Broadcasts by key within the current world. Handlers run at once, in the order they joined (or ahead of the rest with
/// <c>first</c>), and leave when their component is destroyed.
/// </summary>
public static class EventBus
{
    public static void Listen(Component listener, string key, Action handler, bool first = false) =>
        Channel(key).Add(listener, handler, first);

    public static void Listen<T>(Component listener, string key, Action<T> handler, bool first = false) =>
        Channel(key).Add(listener, handler, first);

    public static void Listen<T1, T2>(Component listener, string key, Action<T1, T2> handler, bool first = false) =>
        Channel(key).Add(listener, handler, first);

    public static void Listen<T1, T2, T3>(Component listener, string key, Action<T1, T2, T3> handler, bool first = false) =>
        Channel(key).Add(listener, handler, first);

    public static void Leave(Component listener, string key) => Channel(key).Remove(listener);

    /// <summary>
    /// The 0 only fills the argument slot that Send requires; the lambda ignores it.
    /// </summary>
    public static void Broadcast(string key) => Channel(key).Send(0, static (Action handler, int _) => handler());

    /// <summary>
    /// T follows the static type of the value and must suit the handlers: broadcasting the int 5 to
    /// an Action&lt;float&gt; throws, as nothing is converted.
    /// </summary>
    public static void Broadcast<T>(string key, T value) =>
        Channel(key).Send(value, static (Action<T> handler, T value) => handler(value));

    public static void Broadcast<T1, T2>(string key, T1 a, T2 b) =>
        Channel(key).Send((a, b), static (Action<T1, T2> handler, (T1, T2) all) => handler(all.Item1, all.Item2));

    public static void Broadcast<T1, T2, T3>(string key, T1 a, T2 b, T3 c) => Channel(key).Send(
        (a, b, c), static (Action<T1, T2, T3> handler, (T1, T2, T3) all) => handler(all.Item1, all.Item2, all.Item3));

    /// <summary>Fails when nobody listens.</summary>
    public static void BroadcastRequired<T>(string key, T value)
    {
        Channel(key).RequireListener();
        Broadcast(key, value);
    }

    /// <summary>Fails when nobody listens.</summary>
    public static void BroadcastRequired<T1, T2>(string key, T1 a, T2 b)
    {
        Channel(key).RequireListener();
        Broadcast(key, a, b);
    }

    /// <summary>
    /// Channels belong to the world, so the same key in another world reaches other listeners.
    /// </summary>
    private static EventChannel Channel(string key)
    {
        var channels = World.Current.EventChannels;
        return channels.TryGetValue(key, out var channel) ? channel : channels[key] = new EventChannel(key);
    }
}
