using System.Security.Cryptography;

namespace Landwright.Rooms.Grains;

/// <summary>A user id that the service issued, and the hash of the secret that reclaims it on a reconnect.</summary>
[Alias("Landwright.Rooms.IUserGrain")]
public interface IUserGrain : IGrainWithStringKey
{
    /// <summary>Issues a fresh resume secret for this new user id; nothing when the id is already taken.</summary>
    [Alias("Issue")]
    Task<byte[]?> Issue();

    /// <summary>Whether the secret reclaims this user id. It stays the same, so that a welcome lost on the way costs nothing.</summary>
    [Alias("Resume")]
    Task<bool> Resume(byte[] secret);
}

[GenerateSerializer, Alias("Landwright.Rooms.UserState")]
public sealed class UserState
{
    /// <summary>Only the hash is kept, so that the store never holds what would let someone take the id.</summary>
    [Id(0)] public byte[] SecretHash { get; set; } = [];
}

sealed class UserGrain([PersistentState("user", Hosting.RoomSilo.Storage)] IPersistentState<UserState> state) : Grain, IUserGrain
{
    public async Task<byte[]?> Issue()
    {
        if (state.RecordExists)
            return null;
        return await Replace();
    }

    public Task<bool> Resume(byte[] secret) => Task.FromResult(
        state.RecordExists && secret.Length == Wire.UdpWire.SecretSize
        && CryptographicOperations.FixedTimeEquals(SHA256.HashData(secret), state.State.SecretHash));

    async Task<byte[]> Replace()
    {
        var secret = RandomNumberGenerator.GetBytes(Wire.UdpWire.SecretSize);
        state.State.SecretHash = SHA256.HashData(secret);
        await state.WriteStateAsync();
        return secret;
    }
}
