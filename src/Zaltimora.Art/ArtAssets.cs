namespace Zaltimora.Art;

/// <summary>Hands the game's art to the engine.</summary>
public sealed class ArtAssets : IAssets
{
    public Texture? FindPicture(string name) => Pictures.Find(name);

    public SoundClip? FindSound(string name) => Sounds.Find(name) ?? Music.Find(name);
}
