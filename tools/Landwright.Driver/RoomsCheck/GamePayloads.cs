/*
 * Ties each listed message type to its event code in RoomPayloads, with the game's own Serialize
 * and Deserialize as the codec. Register belongs before the first link that carries these
 * messages.
 */
using Landwright.Net;

namespace Landwright.Driver;

/// <summary>Registers the game's own event payloads with the room links, so that the checks go through the game's codec.</summary>
static class GamePayloads
{
    static readonly (byte Code, Type Type)[] Types =
    [
        (RTMXMessage_SYNC.Code, typeof(RTMXMessage_SYNC)),
        (RTMXMessage_SKILL.Code, typeof(RTMXMessage_SKILL)),
        (RTMXMessage_SRV_CHAR.Code, typeof(RTMXMessage_SRV_CHAR)),
        (RTMXMessage_SRV_FINISH.Code, typeof(RTMXMessage_SRV_FINISH)),
        (RTMXMessage_SRV_PASS_BOMB.Code, typeof(RTMXMessage_SRV_PASS_BOMB)),
        (RTMXMessage_SRV_PASS_STONE.Code, typeof(RTMXMessage_SRV_PASS_STONE)),
        (RTMXMessage_SRV_START.Code, typeof(RTMXMessage_SRV_START)),
        (RTMXMessage_SRV_PASS_FLASK.Code, typeof(RTMXMessage_SRV_PASS_FLASK)),
    ];

    public static void Register()
    {
        // Deserialize needs the code to know which message the bytes hold, so each reading
        // function captures the code of its own entry.
        foreach (var (code, type) in Types)
            RoomPayloads.Register(code, type, message => ((BinaryMessage)message).Serialize(), bytes => BinaryMessage.Deserialize(code, bytes));
    }
}
