namespace Zaltimora.Engine;

/// <summary>The art that is packed with the program, by name.</summary>
public interface IAssets
{
    Texture? FindPicture(string name);

    SoundClip? FindSound(string name);
}

public static class AssetLookup
{
    /// <summary>The picture of that name; a missing one is logged as an error.</summary>
    public static Texture? Picture(this IAssets assets, string name)
    {
        var picture = assets.FindPicture(name);
        if (picture is null)
            Log.Missing("picture", name);
        return picture;
    }
}
