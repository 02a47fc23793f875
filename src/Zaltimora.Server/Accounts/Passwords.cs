using System.Globalization;
using System.Security.Cryptography;

namespace Zaltimora.Server.Accounts;

/// <summary>The client sends a password's MD5 digest, which is as good as the password: it is kept salted and stretched.</summary>
public static class Passwords
{
    const int Rounds = 220_000;

    public static string Protect(string digest) => Stretch(digest, RandomNumberGenerator.GetBytes(16), Rounds);

    /// <summary>The credential that a log-in form names; refuses the request if the name or the password is wrong.</summary>
    public static Credential Check(Visit visit, Form form)
    {
        var digest = form.Text("contrasena");
        var credential = visit.Accounts.FindCredential(CredencialesConocidas.zndaccount, form.Text("usuario").Trim());
        Refusal.Unless(credential?.Secret is { } stored && Matches(digest, stored), "login_refused");
        return credential;
    }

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
