using System.Text;

namespace Landwright.Rooms.Core;

/// <summary>What opening a session gave: its number, its user, the secret that claims the user again, and any session it replaced.</summary>
public readonly record struct SessionGrant(long Session, string UserId, string ResumeSecret, long EvictedSession);

/// <summary>
/// Issues sessions and user ids for one process of the service. A user id is random, so that two processes never issue the
/// same one, and of a form that no property name of a client takes. A client that shows a user's resume secret gets that user
/// back, and the older session of that user is evicted.
/// </summary>
/// <remarks>
/// Given <paramref name="randomBytes"/>, ids and secrets come from it, so that a service inside one process can repeat a run
/// exactly; otherwise from the system's cryptographic source.
/// </remarks>
public sealed class SessionRegistry(Func<int, byte[]>? randomBytes = null)
{
    const string UserPrefix = "u-";

    readonly Dictionary<long, string> userOf = [];

    // Only a hash of each secret is kept.
    readonly Dictionary<string, (byte[] SecretHash, long Session)> users = new(StringComparer.Ordinal);

    long lastSession;

    public int Count => userOf.Count;

    public static bool IsUserId(string? id) =>
        id is { Length: > 2 } && id.StartsWith(UserPrefix, StringComparison.Ordinal) && RoomValues.IsKey(id);

    public SessionGrant Open(string claimedUserId = "", string resumeSecret = "")
    {
        var session = ++lastSession;
        if (Claims(claimedUserId, resumeSecret, out var previous))
        {
            users[claimedUserId] = (users[claimedUserId].SecretHash, session);
            userOf.Remove(previous);
            userOf[session] = claimedUserId;
            return new(session, claimedUserId, resumeSecret, previous);
        }
        var (userId, secret) = (NewUserId(), Convert.ToHexString(Bytes(24)));
        users[userId] = (Hash(secret), session);
        userOf[session] = userId;
        return new(session, userId, secret, 0);
    }

    public bool TryGetUser(long session, out string userId) => userOf.TryGetValue(session, out userId!);

    public void Close(long session)
    {
        if (userOf.Remove(session, out var userId) && users[userId].Session == session)
            users[userId] = (users[userId].SecretHash, 0);
    }

    bool Claims(string userId, string secret, out long previous)
    {
        previous = 0;
        if (!users.TryGetValue(userId, out var known) || secret.Length is 0 or > RoomLimits.SecretBytes)
            return false;
        if (!ConstantTime.Equal(known.SecretHash, Hash(secret)))
            return false;
        previous = known.Session;
        return true;
    }

    string NewUserId()
    {
        while (true)
        {
            var id = UserPrefix + Convert.ToHexString(Bytes(10)).ToLowerInvariant();
            if (!users.ContainsKey(id))
                return id;
        }
    }

    byte[] Bytes(int count) => randomBytes?.Invoke(count) ?? SystemRandom.GetBytes(count);

    static byte[] Hash(string secret) => Sha256.HashData(Encoding.UTF8.GetBytes(secret));
}
