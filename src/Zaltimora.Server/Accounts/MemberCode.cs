namespace Zaltimora.Server.Accounts;

/// <summary>The six-character code by which one footballer, a player's or the server's own, adds another as a fan.</summary>
public static class MemberCode
{
    // No I, O, 0 or 1, which are mistaken for each other.
    const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int Length = 6;
    const int BitsEach = 5;
    const uint Mask = (1 << (Length * BitsEach)) - 1;

    // Each undoes the other, so that neighbouring ids get unlike codes.
    const uint Spread = 0x9E3779B1;
    const uint Gather = 0x0E8B2F51;

    public static string Of(int id)
    {
        var bits = (uint)id * Spread;
        return new([.. Enumerable.Range(0, Length).Select(i => Alphabet[(int)(bits >> (i * BitsEach)) & 31])]);
    }

    /// <summary>The id that a code stands for, whether or not anyone has it; null when it is no code.</summary>
    public static int? Parse(string code)
    {
        var digits = code.Trim().ToUpperInvariant().Select(letter => Alphabet.IndexOf(letter)).ToList();
        if (digits.Count != Length || digits.Contains(-1))
            return null;
        var bits = (uint)digits.Select((digit, i) => digit << (i * BitsEach)).Sum();
        return (int)(bits * Gather & Mask);
    }
}
