namespace Landwright.Rooms.Grains;

/// <summary>
/// Calls a grain again while the silo that held it is being declared lost, so that the grain comes back on another silo
/// from its stored state instead of the player's request failing.
/// </summary>
static class Retry
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    public static async Task<T> Run<T>(Func<Task<T>> call)
    {
        var until = DateTime.UtcNow + Patience;
        var pause = TimeSpan.FromMilliseconds(100);
        while (true)
        {
            try
            {
                return await call();
            }
            catch (Exception exception) when (IsPassing(exception) && DateTime.UtcNow < until)
            {
                await Task.Delay(pause);
                pause = TimeSpan.FromMilliseconds(Math.Min(1000, pause.TotalMilliseconds * 2));
            }
        }
    }

    public static Task Run(Func<Task> call) => Run(async () =>
    {
        await call();
        return true;
    });

    static bool IsPassing(Exception exception) =>
        exception is SiloUnavailableException or TimeoutException or OrleansMessageRejectionException
        or Orleans.Runtime.Messaging.ConnectionFailedException;
}
