namespace Rokalt.Game.Core;

/// <summary>How a download ended.</summary>
public enum DownloadResult
{
    InProgress = 0,
    Success = 1,

    /// <summary>No response at all: no route, refused, timed out, cut off, or an address that is not http(s).</summary>
    ConnectionError = 2,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError = 3,
}
