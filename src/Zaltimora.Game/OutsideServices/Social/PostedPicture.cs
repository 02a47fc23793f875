namespace Zaltimora.Game.OutsideServices;

static class PostedPicture
{
    /// <summary>The bytes of a picture to post; null when the file cannot be read, which fails the post.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture to post could not be read: {failure.Message}");
            return null;
        }
    }
}
