/*
 * Checks the text scrambling and the stored keys, the latter in a temporary folder that goes with
 * the test.
 */
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Wire;

public sealed class SecretsTests
{
    [Fact]
    public void TheKeyRunsOnePlaceBehindTheText()
    {
        var scrambled = CryptoManager.Encrypt("abc", "\u0001z");

        // The first letter takes the key's last character, and the second takes its first: 219,
        // 99, 221.
        Assert.Equal([97 + 122, 98 + 1, 99 + 122], Convert.FromBase64String(scrambled));
        Assert.Equal("abc", CryptoManager.Decrypt(scrambled, "\u0001z"));
        // A letter outside ASCII comes back as a question mark.
        Assert.Equal("a?o", CryptoManager.Decrypt(CryptoManager.Encrypt("año", "key"), "key"));
    }

    [Fact]
    public void SecretsAreDrawnOnceAndADamagedFileIsLeftAlone()
    {
        using var folder = new TempFolder();
        Assert.Equal(SharedSecrets.LoadOrCreate(folder.Path), SharedSecrets.LoadOrCreate(folder.Path));

        // One key alone is an incomplete file. It must be refused, not overwritten with new keys.
        File.WriteAllText(folder[SharedSecrets.FileName], """{"GlobalKey":"k"}""");
        Assert.Throws<InvalidDataException>(() => SharedSecrets.LoadOrCreate(folder.Path));
        Assert.Equal("""{"GlobalKey":"k"}""", File.ReadAllText(folder[SharedSecrets.FileName]));
    }
}
