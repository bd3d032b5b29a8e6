/*
 * Answers the room service's notices by running the slots that requests such as ConnectToMaster
 * and JoinPrivate have armed. A slot is only run here: emptying it is left to the callback in it,
 * as ArmConnect's and ArmJoin's do first. Where a notice can change who is in the room, the player
 * list is rebuilt before the callback, so that i_IDof already gives the new positions.
 */
namespace Landwright.Net;

// The service's notices: one log line each, then the slot that waits for it.
public sealed partial class RTMXConnection
{
    void IRoomListener.OnConnected() => Log("OnConnected");

    void IRoomListener.OnConnectedToMaster()
    {
        Log("OnConnectedToMaster");
        _a_connected?.Invoke();
    }

    /// <summary>
    /// Runs no slot: ArmConnect keeps the failure answer in _a_disconnected, so a waiting caller
    /// hears of it through the disconnect notice.
    /// </summary>
    void IRoomListener.OnConnectFailed(string cause) => Log($"OnConnectionFail: {cause}");

    void IRoomListener.OnDisconnected(string cause)
    {
        Log("OnDisconnected");
        // From here until the next refresh i_IDof finds nobody and gives 1 for any user, the
        // callback below included.
        _players_sorted.Clear();
        _a_disconnected?.Invoke();
    }

    void IRoomListener.OnCreatedRoom()
    {
        Log($"OnCreatedRoom: {Client.RoomName}");
        // The host operations wait for the joined notice instead, since they arm _a_joinedRoom and
        // not this slot.
        _a_createdRoom?.Invoke();
    }

    void IRoomListener.OnCreateRoomFailed(RoomFailure failure)
    {
        Log($"OnCreateRoomFailed: {failure}");
        _a_createFailed?.Invoke(failure);
    }

    void IRoomListener.OnJoinedRoom()
    {
        Log($"OnJoinedRoom: {Client.RoomName}");
        RefreshPlayers();
        _a_joinedRoom?.Invoke();
    }

    void IRoomListener.OnJoinRoomFailed(RoomFailure failure)
    {
        Log($"OnJoinRoomFailed: {failure}");
        _a_joinFailed?.Invoke(failure);
    }

    void IRoomListener.OnJoinRandomFailed(RoomFailure failure)
    {
        Log($"OnJoinRandomFailed: {failure}");
        // For FindPublicAndJoin this is no failure yet: its callback goes on to host a public
        // room.
        _a_randomJoinFailed?.Invoke(failure);
    }

    void IRoomListener.OnLeftRoom()
    {
        Log("OnLeftRoom");
        RefreshPlayers();
        OnLeaveRoom?.Invoke();
    }

    void IRoomListener.OnMemberEntered(RoomMember member)
    {
        Log($"OnPlayerEnteredRoom: {member.UserId} {Text(member.IsLocal)} {Text(member.IsHost)}");
        RefreshPlayers();
        OnClientConnected?.Invoke(member);
    }

    void IRoomListener.OnMemberLeft(RoomMember member)
    {
        Log($"OnPlayerLeftRoom: {member.UserId} {Text(member.IsLocal)} {Text(member.IsHost)}");
        // Positions close up when a member goes: with actors 2, 5 and 7, the loss of 2 moves actor
        // 5 from position 2 to 1.
        RefreshPlayers();
        OnClientDisconnected?.Invoke(member);
    }

    void IRoomListener.OnMemberActivityChanged(RoomMember member)
    {
        Log($"OnPlayerActivityChanged: {member.UserId}, inactive: {Text(member.IsInactive)}");
        OnPlayerActivityChanged?.Invoke(member);
    }

    void IRoomListener.OnHostChanged(RoomMember newHost)
    {
        Log($"OnMasterClientSwitched: {newHost.ActorNumber}, isLocal: {Text(newHost.IsLocal)}");
        RefreshPlayers();
        OnBecameHost?.Invoke(true);
    }

    void IRoomListener.OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
    {
        Log($"OnRoomPropertiesUpdate: {string.Join(", ", changed.Select(pair => $"{pair.Key}={pair.Value}"))}");
        _a_roomPropertiesChanged?.Invoke(changed);
        OnGamePropertyChanged?.Invoke(changed);
    }

    void IRoomListener.OnEvent(byte code, object? content, int senderActor) => OnEventHandler(code, content, senderActor);
}
