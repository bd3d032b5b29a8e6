namespace Landwright.Rooms.Core;

/// <summary>The bounds on everything a client may ask of the service. Each link checks them at the call, and the service again.</summary>
public static class RoomLimits
{
    /// <summary>One encoded message, request or notice, never exceeds this.</summary>
    public const int MessageBytes = 32 * 1024;

    /// <summary>An event's content, its kind tag included. It leaves room in a message for the sender, code and framing.</summary>
    public const int ContentBytes = MessageBytes - 512;

    public const int KeyBytes = 64;

    /// <summary>One text value of a property.</summary>
    public const int TextBytes = 4096;

    public const int Properties = 64;

    /// <summary>The whole property table, encoded, so that the table sent on joining fits one message with the roster.</summary>
    public const int TableBytes = 24 * 1024;

    public const int LobbyProperties = 8;

    public const int RoomNameBytes = 32;

    public const int GameVersionBytes = 32;

    public const int UserIdBytes = 64;

    public const int SecretBytes = 64;

    public const int MaxPlayers = 16;

    public const int Targets = MaxPlayers;

    /// <summary>Actor numbers are never reused, so a room admits this many joins in its life and then counts as full.</summary>
    public const int ActorNumbers = 100_000;

    /// <summary>The former members that a room remembers, so that they may rejoin it while it is closed.</summary>
    public const int FormerMembers = 256;

    public const int Rooms = 100_000;

    public const int MessageTextBytes = 256;
}
