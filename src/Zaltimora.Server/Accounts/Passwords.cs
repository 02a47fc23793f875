using System.Globalization;
using System.Security.Cryptography;

namespace Zaltimora.Server.Accounts;

/// <summary>The client sends a password's MD5 digest, which is as good as the password: it is kept salted and stretched.</summary>
public static class Passwords
{
    const int Rounds = 220_000;

    public static string Protect(string digest) => Stretch(digest, RandomNumberGenerator.GetBytes(16), Rounds);

    /// <summary>The same, taken from what was stretched before the request took the server's lock, if it was.</summary>
    public static string Protect(Visit visit, string digest) =>
        visit.Stretched is { Digest: var ahead, Protected: { } secret } && ahead == digest ? secret : Protect(digest);

    /// <summary>The credential that a log-in names; refuses the request if the name or the password is wrong.</summary>
    /// <param name="digest">The password's MD5 digest, as the client sends it.</param>
    public static Credential Check(Visit visit, string name, string digest)
    {
        var credential = visit.Accounts.FindCredential(CredencialesConocidas.zndaccount, name.Trim());
        var matches =
            credential?.Secret is { } stored
            && (
                visit.Stretched is { Stored: var known, Matched: var matched } && known == stored
                    ? matched && visit.Stretched.Digest == digest
                    : Matches(digest, stored)
            );
        Refusal.Unless(matches, "login_refused");
        return credential!;
    }

    /// <summary>
    /// Stretches a log-in's password against the secret that was kept for its name, or a new account's, so that a
    /// request need not do it while it holds the server's lock. Null when the form has no password.
    /// </summary>
    internal static Stretched? Ahead(Given given, Func<string, string?> storedFor)
    {
        if (given is { contrasena: { } digest, usuario: { } name })
            return storedFor(name.Trim()) is { } stored
                ? new(digest, stored, Matches(digest, stored), null)
                : new(digest, null, false, null);
        if (given.password is { } password)
        {
            var fresh = Signatures.Md5Sum(password);
            return new(fresh, null, false, Protect(fresh));
        }
        return null;
    }

    /// <summary>
    /// What a request may carry of a password: a log-in's or a link's name and digest (<see
    /// cref="Calls.Registration.SetLogin"/>, <see cref="Calls.Registration.SetEnlazarZND"/>), or the account page's new
    /// password, before it is digested.
    /// </summary>
    internal sealed record Given(string? usuario, string? contrasena, string? password);

    /// <summary>A password stretched ahead: whether it matched what was kept, or the secret to keep for it.</summary>
    internal sealed record Stretched(string Digest, string? Stored, bool Matched, string? Protected);

    static bool Matches(string digest, string stored) =>
        stored.Split(':') is [var rounds, var salt, _]
        && Signatures.Match(
            stored,
            Stretch(digest, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture))
        );

    static string Stretch(string digest, byte[] salt, int rounds)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(digest, salt, rounds, HashAlgorithmName.SHA512, 32);
        return FormattableString.Invariant($"{rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(key)}");
    }
}
