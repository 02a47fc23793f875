namespace Zaltimora.Server;

/// <summary>An HTTP request, whatever carried it. One with a body is a form post; one without is a plain GET.</summary>
public sealed record ServerRequest(Uri Address, byte[]? Body = null)
{
    /// <summary>No form of the game comes near this size.</summary>
    public const int MaxBodyBytes = 64 * 1024;
}
