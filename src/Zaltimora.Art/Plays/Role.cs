namespace Zaltimora.Art;

/// <summary>On a scene's node whose pose names a clip made for that scene alone.</summary>
public sealed class Role(Clip clip) : Component
{
    /// <summary>Gives the clip to the figure that is cast in the role.</summary>
    public void Teach(Node figure)
    {
        if (figure.Find<ClipPlayer>() is { } player && player[clip.Name] is null)
            player.Add(clip);
    }
}
