namespace Zaltimora.Protocol;

/// <summary>The envelope's status. Anything but <see cref="STATUS_OK"/> means that the operation did not run.</summary>
public enum ServerStatusCode
{
    STATUS_OK = 0,
    CLOSED_GAME = -1,
    USER_NOT_EXISTS = -2,
    DEVICE_UID_MISMATCH = -3,
    USER_IS_CHEATER = -4,
    SESSION_CLOSED = -5,
    USER_BLOCKED = -6,
    NO_SECTION = -7,
    NEEDS_LOGIN = -8,
    OBSOLETE_VERSION = -9,

    /// <summary>Made by the client; no server sends it.</summary>
    DISCONNECTED = -424242,
}
