namespace Landwright.Net;

/// <summary>The one-byte codes of the events that travel in a room. The ELM and PATTERN codes are only reserved.</summary>
public enum RTMXMessageType : byte
{
    MSG,
    SYNC,
    START,
    ELM_START,
    ELM_STAGE,
    ELM_END,
    SKILL,
    PATTERN,
    SRV_START,
    SRV_PASS_STONE,
    SRV_PASS_BOMB,
    SRV_FINISH,
    SRV_CHAR,
    SRV_REJOIN,
    SRV_RESTART,
    SRV_VOTE_RESTART,
    SRV_PASS_FLASK,
}
