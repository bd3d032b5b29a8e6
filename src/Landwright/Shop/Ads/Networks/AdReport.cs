namespace Landwright.Shop;

/// <summary>One kind of report from a network adapter. It reaches each listener once, however often that subscribed.</summary>
public sealed class AdReport
{
    readonly Dictionary<object, Action<string>> handlers = [];

    public void Listen(object listener, Action<string> handler) => handlers[listener] = handler;

    public void Forget(object listener) => handlers.Remove(listener);

    internal void Raise() => Raise("");

    internal void Raise(string adTag)
    {
        // A handler may draw the network again, which renews the subscriptions.
        foreach (var handler in handlers.Values.ToArray())
            Utils.Callback(handler, adTag);
    }
}
