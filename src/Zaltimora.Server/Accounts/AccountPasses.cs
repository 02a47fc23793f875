using System.Security.Cryptography;
using System.Text;

namespace Zaltimora.Server.Accounts;

/// <summary>
/// The passes that let the account page make an account. The game is given one for its device in the page's address,
/// and so only a page that the game opened can make an account: another program on the machine, or a page of another
/// site, has none. A pass is claimed before its password is stretched, so that requests with one are served one at a
/// time, and those without one cost nothing. Making an account spends it, and the device is given a new one.
/// </summary>
/// <remarks>They are kept in memory: a server that starts again gives each game a new one with its configuration.</remarks>
sealed class AccountPasses
{
    /// <summary>Of hexadecimal digits: sixty-four bits, which no caller guesses, in an address short enough to type.</summary>
    public const int PassLength = 16;

    /// <summary>Attempts that a pass allows, made or refused, before it is spent.</summary>
    const int MostTries = 12;

    readonly Lock gate = new();
    readonly Dictionary<string, string> byDevice = [];
    readonly Dictionary<string, Entry> entries = [];

    /// <summary>The pass of a device, made when it has none.</summary>
    public string For(Device device)
    {
        lock (gate)
        {
            if (byDevice.TryGetValue(device.Uid, out var pass))
                return pass;
            pass = RandomNumberGenerator.GetHexString(PassLength, lowercase: true);
            (byDevice[device.Uid], entries[pass]) = (pass, new(device.Uid));
            return pass;
        }
    }

    /// <summary>A few characters that change when the device's pass does, and that do not give the pass away.</summary>
    public string PrintFor(Device device)
    {
        // Every answer asks, and a pass seldom changes: the last one printed is remembered with its print.
        var pass = For(device);
        if (lastPrinted is { } known && known.Pass == pass)
            return known.Print;
        var print = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(pass)))[..8];
        lastPrinted = new(pass, print);
        return print;
    }

    Printed? lastPrinted;

    sealed record Printed(string Pass, string Print);

    public bool IsOpen(string? pass)
    {
        lock (gate)
            return pass is not null && entries.TryGetValue(pass, out var entry) && !entry.Claimed;
    }

    /// <summary>Takes a pass for one attempt; null if it is unknown, spent, or in use by another request.</summary>
    public Claim? Take(string? pass)
    {
        lock (gate)
        {
            if (pass is null || !entries.TryGetValue(pass, out var entry) || entry.Claimed)
                return null;
            entry.Claimed = true;
            entry.Tries++;
            return new(this, pass);
        }
    }

    void Release(string pass, bool spent)
    {
        lock (gate)
        {
            var entry = entries[pass];
            entry.Claimed = false;
            if (!spent && entry.Tries < MostTries)
                return;
            entries.Remove(pass);
            byDevice.Remove(entry.Device);
        }
    }

    sealed class Entry(string device)
    {
        public string Device { get; } = device;
        public bool Claimed { get; set; }
        public int Tries { get; set; }
    }

    /// <summary>A pass held for one request. It goes back when disposed, unless it made an account.</summary>
    public sealed class Claim(AccountPasses passes, string pass) : IDisposable
    {
        bool spent;
        bool released;

        /// <summary>What the pass was for is done: once the request has been committed, it is not let back.</summary>
        public void Spend() => spent = true;

        /// <summary>The request was undone, and with it whatever spent the pass.</summary>
        public void Undo() => spent = false;

        public void Dispose()
        {
            if (released)
                return;
            released = true;
            passes.Release(pass, spent);
        }
    }
}
