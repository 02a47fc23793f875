namespace Zaltimora.Server.Configuration;

/// <summary>
/// The notice that welcomes a player back once his footballer has been taken into an account: a maker's account or a
/// social profile. The next session to open, on any device, is told it once, with the shields that came of it.
/// </summary>
static class AccountNotice
{
    internal static void Register(Registry add) => add.On<CredentialRewarded>(Note);

    /// <summary>Adds the notice to the account that a run of the game opens with, if one waits; it is then given.</summary>
    public static void Attach(Visit visit, DatosCuenta? account)
    {
        if (account is null || visit.Player?.State<Waiting>() is not { Shields: > 0 } waiting)
            return;
        account.accountimported = new() { coins = waiting.Shields };
        waiting.Shields = 0;
    }

    static void Note(Player player, CredentialRewarded linked)
    {
        if (linked.Kind != CredencialesConocidas.email)
            player.State<Waiting>().Shields += linked.Shields;
    }

    sealed class Waiting : ISaved
    {
        public static string Key => "account-notice";

        public int Shields { get; set; }
    }
}
