/*
 * Checks how the client recovers when the server acts on a request but its answer is lost. If the
 * operation can change the player, the client fetches him again, and otherwise it does not. Both
 * tests count the fetches before and after, with a plain request sent in between to give the
 * client its occasion to fetch.
 */
using Zaltimora.Game.Core;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

public sealed class LostAnswerJourney
{
    /// <summary>The bonus's task begins with "get", yet collecting it pays the player.</summary>
    [Theory]
    [InlineData(typeof(Calls.Home.GetDailyBonus), true)]
    [InlineData(typeof(Calls.Kit.SetObjeto), true)]
    [InlineData(typeof(Calls.Home.GetRecursos), false)]
    [InlineData(typeof(Calls.Home.PeticionesIniciales), false)]
    public void A_lost_answer_has_the_player_fetched_again_only_if_its_operation_can_change_him(
        Type record,
        bool changes
    )
    {
        using var game = new GameDriver().SignUp().Launch();
        game.Tolerate("ComunRed: Error:");
        game.ReachHome();
        game.Pass(2);
        // Counted once the start has settled, so that the fetches of launching are left out.
        var fetched = game.Network.Count<Calls.Skills.GetUsuario>();

        var operation = OperationInfo.Of(record);
        // SetObjeto needs an argument for its constructor, while the other records are created
        // without one.
        var request = (Request)(
            record == typeof(Calls.Kit.SetObjeto) ? new Calls.Kit.SetObjeto(0) : Activator.CreateInstance(record)!
        );
        game.Network.Spoil(operation, Mishap.AnswerLost);
        game.Run(ComunRed.GetDatos(ComunRed.Form(request), ComunRed.ServerURL, null));
        // This request is answered normally. The fetch is looked for after it, not straight after
        // the lost answer.
        game.Run(ComunRed.GetDatos(new Calls.Home.GetRecursos(), null));
        game.Pass(2);

        Assert.Equal(changes, operation.ChangesPlayer);
        Assert.Equal(changes ? fetched + 1 : fetched, game.Network.Count<Calls.Skills.GetUsuario>());
    }

    [Fact]
    public void A_fetch_again_that_gets_no_answer_is_tried_again_without_waiting_for_another_request()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.Tolerate("ComunRed: Error:");
        game.ReachHome();
        game.Pass(2);
        var fetched = game.Network.Count<Calls.Skills.GetUsuario>();

        game.Network.Spoil<Calls.Kit.SetObjeto>(Mishap.AnswerLost);
        // The fetch that should repair the first loss is lost as well, which makes two in the
        // count: the lost one and its repeat.
        game.Network.Spoil<Calls.Skills.GetUsuario>(Mishap.AnswerLost);
        game.Run(ComunRed.GetDatos(new Calls.Kit.SetObjeto(0), null));
        game.Run(ComunRed.GetDatos(new Calls.Home.GetRecursos(), null));
        // Marks the end of what the test itself asked for, so the last check sees just what the
        // client sent by itself.
        var sent = game.Network.Sent.Count;

        // Its lost fetch is sent again by itself, once, with nothing else asked meanwhile.
        game.Pass(15);
        Assert.Equal(fetched + 2, game.Network.Count<Calls.Skills.GetUsuario>());
        Assert.All(game.Network.Sent.Skip(sent), form => Assert.NotEqual("home/getRecursos", form.Name));
    }
}
