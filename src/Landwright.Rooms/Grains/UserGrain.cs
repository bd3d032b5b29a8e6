using Orleans.Concurrency;
using System.Security.Cryptography;
using System.Text;
using Landwright.Rooms.Core;

namespace Landwright.Rooms.Grains;

/// <summary>
/// A user id that the service issued: the hash of the secret that reclaims it on a reconnect, and the session that speaks
/// for it now, which a newer one evicts.
/// </summary>
[Alias("Landwright.Rooms.IUserGrain")]
public interface IUserGrain : IGrainWithStringKey
{
    /// <summary>Issues a resume secret for this new user id; null when the id is already taken.</summary>
    [Alias("Issue")]
    Task<string?> Issue(Sender sender);

    /// <summary>Whether the secret reclaims this user id for the sender; the session that held it before is evicted.</summary>
    [Alias("Resume")]
    Task<bool> Resume(string secret, Sender sender);

    /// <summary>The session ended; the user keeps its id.</summary>
    [OneWay, Alias("Closed")]
    Task Closed(long session);
}

[GenerateSerializer, Alias("Landwright.Rooms.UserState")]
public sealed class UserState
{
    /// <summary>Only the hash is kept, so that the store never holds what would let someone take the id.</summary>
    [Id(0)] public byte[] SecretHash { get; set; } = [];
}

sealed class UserGrain([PersistentState("user", Hosting.RoomSilo.Storage)] IPersistentState<UserState> state) : Grain, IUserGrain
{
    Sender? current;

    public async Task<string?> Issue(Sender sender)
    {
        if (state.RecordExists)
            return null;
        var secret = Convert.ToHexString(RandomNumberGenerator.GetBytes(24));
        state.State.SecretHash = Hash(secret);
        await state.WriteStateAsync();
        current = sender;
        return secret;
    }

    public Task<bool> Resume(string secret, Sender sender)
    {
        if (!state.RecordExists || secret.Length is 0 or > RoomLimits.SecretBytes
            || !CryptographicOperations.FixedTimeEquals(Hash(secret), state.State.SecretHash))
            return Task.FromResult(false);
        if (current is { } old && old.Session != sender.Session)
            _ = old.Observer.Evict(old.Session);
        current = sender;
        return Task.FromResult(true);
    }

    public Task Closed(long session)
    {
        if (current?.Session == session)
            current = null;
        return Task.CompletedTask;
    }

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
