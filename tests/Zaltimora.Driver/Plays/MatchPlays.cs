using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

/// <summary>Playing a match of any kind.</summary>
public static class MatchPlays
{
    extension(GameDriver game)
    {
        /// <summary>Plays from the line-up, or from wherever the match stands, until its result screen has loaded.</summary>
        public GameDriver PlayMatch(MatchForm form = MatchForm.Well, bool takesHeader = false)
        {
            new MatchPlayer(game) { Form = form, TakesHeader = takesHeader }.PlayUntil(() =>
                Scenes.CurrentName == SceneNames.FinalReto
            );
            return game;
        }

        /// <summary>A shortcut to the line-up of a challenge, for a game that is connected.</summary>
        /// <param name="rival">His place in the list, which goes from easy to hard.</param>
        public GameDriver LineUp(int rival = 2)
        {
            Retos.LimpiarDatos();
            game.Run(UtilidadesRedRetos.GetRivales((_, list) => Retos.RivalSeleccionado = list!.rivales[rival]));
            var chosen = Retos.RivalSeleccionado!;
            game.Run(
                UtilidadesRedRetos.GetDetalleRival(
                    chosen.idusuario,
                    chosen.idjuego,
                    (_, details) => Retos.DetallesRival = details
                )
            );
            game.Jump(SceneNames.JugarReto);
            return game;
        }

        /// <summary>Goes on from the line-up, or from a challenge's if none shows. The script may be changed first.</summary>
        public MatchPlayer BeginMatch(Action<StatusGetPartido>? edit = null)
        {
            if (Scenes.CurrentName != SceneNames.JugarReto)
                game.LineUp();
            game.Until(() => Retos.PartidoJugado is not null);
            edit?.Invoke(Retos.PartidoJugado!);
            Array.ForEach(Retos.PartidoJugado!.partido, line => line.calcularTipo());
            return new(game);
        }
    }

    /// <summary>Gives a script one line of every kind, and keeps its number of plays so that the server accepts it.</summary>
    public static void WithEveryKindOfLine(StatusGetPartido script)
    {
        var lines = script.partido.Where(line => line.especial is null).ToList();
        LineaEspecial[] setPieces =
        [
            new()
            {
                tipo = 1,
                tiempos = [1],
                precisiones = [70],
            },
            new()
            {
                tipo = 2,
                tiempos = [0.9f, 1],
                precisiones = [70, 70],
            },
            new()
            {
                tipo = 3,
                tiempos = [2.4f, 1.6f],
                precisiones = [70],
            },
        ];
        for (var surplus = setPieces.Length - (script.partido.Length - lines.Count); surplus > 0; surplus--)
            lines.RemoveRange(lines.FindLastIndex(line => line.acciones is not null), 2);

        lines.InsertRange(
            lines.Count - 1,
            [
                new() { minuto = 78 },
                .. setPieces.Select(piece => new LineaPartido { minuto = 78 + 3 * piece.tipo, especial = piece }),
            ]
        );
        script.partido = [.. lines];
    }

    /// <summary>Keeps the number of plays, but makes each a penalty that is saved, so that it stays goalless.</summary>
    /// <param name="headerChance">Of the last-minute header, in percent.</param>
    public static void AllSaved(StatusGetPartido script, int headerChance = 0)
    {
        var saves = script
            .partido.Where(line => line.EsJugable)
            .Select(_ => new LineaPartido
            {
                especial = new()
                {
                    tiempos = [1],
                    precisiones = [0],
                    probabilidadgol = -1,
                },
            });
        (script.partido, script.probabilidadolla) = ([script.partido[0], .. saves, script.partido[^1]], headerChance);
    }

    /// <summary>Cuts a script down to its first line and its last, so that it ends level.</summary>
    public static void Goalless(StatusGetPartido script) => script.partido = [script.partido[0], script.partido[^1]];
}
