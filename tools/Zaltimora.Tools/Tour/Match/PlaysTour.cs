/*
 * Films play scenes in the scene tester and lays the pictures out on contact sheets, one row to a
 * scene and camera. `Strips` lists those pairs, `Stops` cuts the list into sheets of up to ten,
 * and a sheet's stop opens the tester once and has `Film` add the rows in turn. The rows of a
 * sheet share one player and one stadium, so `Film` sets the net, the scene and the camera again
 * for each.
 */
using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>A film strip of every play scene, through each of its own cameras, over the time that a match shows it.</summary>
sealed class PlaysTour : ITourArea
{
    /// <summary>
    /// Also the sheet's column count, so a strip fills exactly one row. Seven pictures leave six
    /// gaps, hence the division by `Frames - 1` in `Film`.
    /// </summary>
    const int Frames = 7;
    const int StripsPerSheet = 10;

    public IEnumerable<Stop> Stops =>
        [
            Stop.Play(
                "plays-tester",
                (game, tour) =>
                {
                    Open(game);
                    tour.Shot("plays-tester");
                    game.Click("jugada-regate");
                    game.Pass(2);
                    tour.Shot("plays-tester-playing");
                }
            ),
            .. Strips()
                .Chunk(StripsPerSheet)
                .Select((strips, page) => Sheet($"plays-{page + 1:00}-{strips[0].Scene}", strips)),
        ];

    /// <summary>The left-hand twin of a scene is shown through one camera only.</summary>
    static IEnumerable<(string Scene, int Camera)> Strips() =>
        from scene in PlayScenes.All
        let isTwin = scene.Name.Contains("izq") || scene.Name.EndsWith("_inv", StringComparison.Ordinal)
        from camera in Enumerable.Range(0, isTwin ? 1 : PlayScenes.CamerasOf(scene.Name))
        orderby isTwin
        select (scene.Name, camera);

    static RetosPlayer Open(GameDriver game)
    {
        game.SignUp().Connect().Jump(SceneNames.SceneTester);
        var tester = game.Until<SceneTester>();
        game.Until(() => tester.IsReady);
        game.Pass(0.5f);
        return tester.Player;
    }

    static Stop Sheet(string name, (string Scene, int Camera)[] strips) =>
        Stop.Play(
            name,
            (game, tour) =>
            {
                var (player, sheet) = (Open(game), new Sheet(Frames, 282, 188));
                // The shape of a cell: 282 / 188 = 1.5.
                player.Camara.Aspect = 1.5f;
                foreach (var (scene, camera) in strips)
                    Film(game, player, scene, camera, sheet);
                tour.Save(name, sheet.Compose());
            }
        );

    static void Film(GameDriver game, RetosPlayer player, string name, int camera, Sheet sheet)
    {
        var (category, scene) = RetosPlayer.GetEscenaReto(name);
        var isTurned = category == "oponente";
        var anchor = isTurned ? RetosPlayer.AnclasJugada.VISIT : PlayStage.AnchorOf(name);
        // Set both ways for each strip, or a net hidden for a `gol_red` scene would stay hidden in
        // the rows after it.
        Scenes.Find<ControlEstadio>()!.RedesPorteria[0].Active = !scene.StartsWith("gol_red", StringComparison.Ordinal);
        player.LoadEscena(category, scene, anchor, isTurned, isTurned);
        player.CambiarCamara(camera);
        // Whole game frames between two pictures. A scene of 3.4 seconds gives about 0.57 seconds,
        // and the caption is worked out from the rounded step, not from the ideal one.
        var step = Maths.Round(SecondsOf(category, scene) / (Frames - 1) / GameDriver.FrameLength);
        game.Step();
        for (var frame = 0; frame < Frames; frame++)
        {
            sheet.Add($"{name}  {frame * step * GameDriver.FrameLength:0.0} s", player.Camara);
            game.Step(step);
        }
    }

    /// <summary>
    /// The first arm that fits wins: an "oponente" scene named `gol_` and one more part gets 1.4
    /// seconds, not 1.8.
    /// </summary>
    static float SecondsOf(string category, string scene) =>
        (category, scene.Split('_')) switch
        {
            ("prejugada" or "final" or "saque", _) or (_, ["present"]) => 9,
            (_, ["gol", _, _]) => 0.8f,
            (_, ["gol", _]) => 1.4f,
            ("oponente", _) or (_, ["punyos" or "palomita" or "balonsolo", ..]) => 1.8f,
            ("secuencia", _) => 2.4f,
            _ => 3.4f,
        };
}
