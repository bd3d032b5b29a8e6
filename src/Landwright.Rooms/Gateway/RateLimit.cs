namespace Landwright.Rooms.Gateway;

/// <summary>A token bucket: what one client may send, in messages and in bytes, with a burst on top of a steady rate.</summary>
public sealed class RateLimit(double messagesPerSecond, double bytesPerSecond, double burstSeconds)
{
    double messages = messagesPerSecond * burstSeconds;
    double bytes = bytesPerSecond * burstSeconds;
    long last = Environment.TickCount64;

    /// <summary>Takes one message of this size, unless the client has spent its allowance.</summary>
    public bool Take(int size)
    {
        var now = Environment.TickCount64;
        var seconds = (now - last) / 1000.0;
        last = now;
        messages = Math.Min(messagesPerSecond * burstSeconds, messages + seconds * messagesPerSecond);
        bytes = Math.Min(bytesPerSecond * burstSeconds, bytes + seconds * bytesPerSecond);
        if (messages < 1 || bytes < size)
            return false;
        messages -= 1;
        bytes -= size;
        return true;
    }
}
