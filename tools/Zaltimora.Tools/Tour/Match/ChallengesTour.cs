/*
 * Photographs the screens around a match without playing one. Choice clicks from the hub to a
 * chosen rival, Results stages three made-up scores, and CareerEnding stages a career win and
 * follows its rewards. Each stop signs up its own player, and all of them take their pictures
 * through Shoot, which lets two seconds pass first.
 */
using Zaltimora.Game.Match;
using Zaltimora.Server.Kit;

namespace Zaltimora.Tools;

/// <summary>The screens before and after a match.</summary>
sealed class ChallengesTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("challenge-choice", Choice),
            Stop.Play("challenge-result", Results),
            Stop.Play("challenge-career", CareerEnding),
        ];

    static void Choice(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().Jump(SceneNames.Retos);
        var hub = game.Until<GUIRetos>();
        Shoot(game, tour, "challenge-hub");
        game.Click(hub.btnRetos);
        var preview = game.Until<GUISeleccionarRival>();
        Shoot(game, tour, "challenge-preview-empty");
        game.Click(preview.BotonSeleccionar);
        Shoot(game, tour, "challenge-rivals");
        game.ClickNamed("Rival4");
        // The play button becomes active only some time after the rival is clicked, so the picture
        // waits for it rather than for a fixed time.
        game.Until(() => preview.BotonJugar.IsActiveInTree);
        Shoot(game, tour, "challenge-preview");
    }

    static void Results(GameDriver game, Tour tour)
    {
        game.SignUp().Connect();
        var result = game.StageResult(
            new()
            {
                golesfavor = 3,
                golescontra = 1,
                ganadas = 6,
                puntos_acumulados = 30,
                respuesta_acumulado = 0.25f,
            },
            new() { creditos = 1360, fama = 125 }
        );
        Shoot(game, tour, "challenge-result-win");
        game.Click(result.btnDetallesOponente);
        Shoot(game, tour, "challenge-result-rival");

        // A draw decided by the shoot-out: 1-1, then lost 3-4 on penalties, with a smaller reward
        // than the win above.
        game.StageResult(
            new()
            {
                golesfavor = 1,
                golescontra = 1,
                penaltisfavor = 3,
                penaltiscontra = 4,
                ganadas = 2,
                respuesta_acumulado = 0.6f,
            },
            new() { creditos = 100, fama = 35 }
        );
        Shoot(game, tour, "challenge-result-penalties");
        // A null reward in place of credits and fame stages the result that has no confirmation.
        game.StageResult(
            new()
            {
                golesfavor = 2,
                golescontra = 2,
                ganadas = 3,
            },
            null
        );
        Shoot(game, tour, "challenge-result-unconfirmed");
    }

    static void CareerEnding(GameDriver game, Tour tour)
    {
        game.SignUp().Connect();
        // The item is described on the server, in the player's language, and that description is
        // handed to the staged win as its prize.
        game.StageCareerWin(2, game.OnServer(player => ItemCatalogue.All[30].Describe(player.Language)));
        Shoot(game, tour, "challenge-career-result");
        game.ClickKey("continuar");
        game.ClickKey("recoger");
        // The extras screen comes up only after the result has been continued and the prize
        // collected; its next button then leads through the two remaining pictures.
        var extras = game.Until<GUIExtrasFinalReto>();
        Shoot(game, tour, "challenge-career-city-done");
        game.Click(extras.btnNext);
        Shoot(game, tour, "challenge-career-country");
        game.Click(extras.btnNext);
        Shoot(game, tour, "challenge-career-city");
    }

    static void Shoot(GameDriver game, Tour tour, string name)
    {
        game.Pass(2);
        tour.Shot(name);
    }
}
