/*
 * Links a social profile from two places, the comparison after a job and the account screen, and
 * checks that the reward message follows the log-in. The first test also compares the shields held
 * by the server, before and after, with the figure in the resource bar.
 */
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Tests.Screens;

namespace Zaltimora.Tests.Journeys;

/// <summary>Shields that a linked profile earns arrive with a word, wherever the profile was linked from.</summary>
public sealed class LinkRewardJourneys
{
    const string Rewarded = "All set, and 20 shields are yours.";

    [Fact]
    public void A_profile_linked_to_compare_a_job_says_what_it_earned()
    {
        using var game = new GameDriver().OpenJob(Carrera.TiposTrabajo.entrenar);
        game.PlayToResults();
        // Read after the results, so that the difference of 20 measures the link alone.
        var shields = game.OnServer(player => player.Wallet.Shields);

        game.ClickKey("minijuego_comparar");
        game.ClickKey("social_entrar");
        game.UntilShown(Rewarded);
        Assert.Equal(shields + 20, game.OnServer(player => player.Wallet.Shields));
        // The bar is waited for rather than asserted at once, since it may show the new sum some
        // frames after the server holds it.
        game.Until(() => BarraRecursosBehavior.barraActual!.ValorEscudos.Text == I18N.Number(shields + 20));
        game.ClickKey("aceptar");
        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
    }

    [Fact]
    public void A_profile_linked_from_the_account_says_what_it_earned_once()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenOptions();
        game.OpenAccount();
        game.ClickNamed("link-social");
        game.ClickKey("social_entrar");
        game.UntilShown(Rewarded);
        game.ClickKey("aceptar");
        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
        Assert.True(Config.Account.isFacebookAccount);
    }
}
