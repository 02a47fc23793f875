namespace Zaltimora.Game.OutsideServices;

/// <summary>The hook for a video-offer service that this edition does not carry.</summary>
public static class FansXPWrapper
{
    public static bool Supported => false;

    public static bool IsReady() => Supported;

    public static void Request() { }
}
