/*
 * Gives the IRoomListener callbacks empty virtual bodies, so that a subclass overrides just those
 * it asserts on, as the probe in RoomLinkTests does with three. A callback left alone passes
 * unnoticed, so a test that must catch unexpected ones has to override them too, or implement the
 * interface directly as Heard does in UdpRoomLinkTests.
 */
namespace Landwright.Tests.Rooms;

/// <summary>A listener that hears everything and does nothing, for a test to override what it watches.</summary>
abstract class QuietListener : IRoomListener
{
    public virtual void OnConnected() { }
    public virtual void OnConnectedToMaster() { }
    public virtual void OnConnectFailed(string cause) { }
    public virtual void OnDisconnected(string cause) { }
    public virtual void OnCreatedRoom() { }
    public virtual void OnCreateRoomFailed(RoomFailure failure) { }
    public virtual void OnJoinedRoom() { }
    public virtual void OnJoinRoomFailed(RoomFailure failure) { }
    public virtual void OnJoinRandomFailed(RoomFailure failure) { }
    public virtual void OnLeftRoom() { }
    public virtual void OnMemberEntered(RoomMember member) { }
    public virtual void OnMemberLeft(RoomMember member) { }
    public virtual void OnMemberActivityChanged(RoomMember member) { }
    public virtual void OnHostChanged(RoomMember newHost) { }
    public virtual void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) { }
    public virtual void OnEvent(byte code, object? content, int senderActor) { }
}
