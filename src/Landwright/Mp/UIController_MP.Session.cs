namespace Landwright.Mp;

/// <summary>What the battle session has to tell the screens, which answer by their own steps.</summary>
public enum SessionNotice
{
    /// <summary>The link dropped before the match started.</summary>
    LobbyFail,

    /// <summary>The game was paused in the lobby.</summary>
    LobbyCancel,

    /// <summary>The link dropped while the own player was still playing.</summary>
    GameLostConnection,

    /// <summary>The link dropped after the own player finished a private match.</summary>
    GameDisconnect,

    /// <summary>The game came back while a match that needs the room was in progress; the room is given.</summary>
    GameReconnect,

    /// <summary>A player left the results, and everybody else has voted or left.</summary>
    ResultHome,
}

// The session's word to the screens. The screens' own steps subscribe, so that the session needs none of them.
public sealed partial class UIController_MP
{
    public static event Action<SessionNotice, string?>? SessionNoticed;

    public static void NoticeFromSession(SessionNotice notice, string? room = null) => SessionNoticed?.Invoke(notice, room);
}
