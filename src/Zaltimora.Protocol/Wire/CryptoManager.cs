using System.Text;

namespace Zaltimora.Protocol;

/// <summary>
/// The keyed byte scrambler for short ASCII texts. It hides values from casual reading and is not a cipher.
/// </summary>
public static class CryptoManager
{
    public static string Encrypt(string data, string key) =>
        Convert.ToBase64String(Shift(Encoding.ASCII.GetBytes(data), key, 1));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string data, string key) =>
        Encoding.ASCII.GetString(Shift(Convert.FromBase64String(data), key, -1));

    static byte[] Shift(byte[] bytes, string key, int direction)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var keyBytes = Encoding.ASCII.GetBytes(key);

        // The key runs one place behind the text: the first byte takes the key's last.
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(bytes[i] + direction * keyBytes[(i + keyBytes.Length - 1) % keyBytes.Length]);
        return bytes;
    }
}
