using System.Security.Cryptography;

namespace Zaltimora.Server.Configuration;

/// <summary>
/// Keeps a player's open session up to date with the configuration. What his session was told is saved with him; when
/// the server's data or its configuration's version has changed since, or what the configuration says to him alone
/// (his banner, his adverts), the next answer carries the new configuration. A new address of the server or of its
/// content goes out the same way.
/// </summary>
static class Announcements
{
    /// <summary>Follows from every data file, so a server that was given new data tells the sessions it finds.</summary>
    static readonly Lazy<string> DataPrint = new(() =>
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var name in typeof(DataFile).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(name));
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(DataFile.ReadText(name)));
        }
        hash.AppendData(BitConverter.GetBytes(ContentNetwork.Version));
        return Convert.ToHexString(hash.GetCurrentHash())[..16];
    });

    internal static void Register(Registry add)
    {
        add.Configuration(Remember);
        add.Envelope(Report);
    }

    /// <summary>What the configuration says to this player, in a few characters; a new pass for the account page too.</summary>
    static string PrintFor(Visit visit, Player? player) =>
        $"{visit.ConfigurationVersion}:{DataPrint.Value}:{Promotion.TargetFor(player)}:{player is not null && Adverts.IsSpared(player)}:{(visit.HasDevice ? visit.Passes.PrintFor(visit.Device) : "")}";

    static string GameAddress(Visit visit) => visit.Origin + GameServer.GamePath;

    /// <summary>Every configuration that a player is given is what his session knows from then on.</summary>
    static void Remember(Visit visit, ConfigData config)
    {
        if (visit.Player is not { } player)
            return;
        var told = player.State<Told>();
        (told.Print, told.Game, told.Content) = (
            PrintFor(visit, player),
            GameAddress(visit),
            ContentNetwork.Address(visit)
        );
    }

    static void Report(Player player, RespuestaBase envelope)
    {
        var (visit, told) = (player.Visit, player.Peek<Told>());
        var (game, content) = (GameAddress(visit), ContentNetwork.Address(visit));
        if (told.Print is null || told.Game != game || told.Content != content)
            told = player.State<Told>();

        // A footballer made since the session began was told the configuration of a device without one.
        told.Print ??= PrintFor(visit, null);
        told.Game ??= game;
        told.Content ??= content;

        if (told.Game != game)
            envelope.URL = told.Game = game;
        if (told.Content != content)
            envelope.CDN = told.Content = content;
        if (told.Print == PrintFor(visit, player))
            return;

        envelope.nuevaconfiguracion = ConfigurationArea.Describe(visit);
        envelope.banners = new() { ["banner_promo"] = envelope.nuevaconfiguracion.banner_promo };
    }

    /// <summary>What a player's session was last told.</summary>
    sealed class Told : ISaved
    {
        public static string Key => "configuration-told";

        public string? Print { get; set; }
        public string? Game { get; set; }
        public string? Content { get; set; }
    }
}
