using System.Security.Cryptography;
using System.Text;

namespace Zaltimora.Protocol;

/// <summary>The layout of each signed field, written once for the end that signs and the end that checks.</summary>
public static class Signatures
{
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string SocialLogin(SharedSecrets secrets, string? token, string? userId) =>
        Md5Sum(secrets.Scramble($"{token}:{userId}:{secrets.GlobalSig1}"));

    public static string VideoReward(SharedSecrets secrets, long timestamp, string claimKey) =>
        Md5Sum(FormattableString.Invariant($"{timestamp}:{claimKey}:{secrets.GlobalKey}"));

    public static string Purchase(SharedSecrets secrets, string deviceId, string receipt, string userId, int state) =>
        Md5Sum($"{deviceId}{receipt}{userId}{secrets.GlobalSig2}{state}");

    /// <summary>What the stand-in for the device's store signs a receipt with.</summary>
    public static string StoreReceipt(SharedSecrets secrets, string product, string order) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(
                Encoding.UTF8.GetBytes(secrets.GlobalSig2),
                Encoding.UTF8.GetBytes($"{product}:{order}")
            )
        );

    /// <summary>Compares in constant time, so that a forger learns nothing from how long a refusal takes.</summary>
    public static bool Match(string expected, string? received) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(expected),
            Encoding.UTF8.GetBytes(received ?? "")
        );
}
