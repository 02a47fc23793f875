/*
 * Turns a line of the match script into calls to RetosPlayer.LoadEscena. ShowLeadIn plays the
 * build-up in the centre, and ShowOutcome then plays the result at the line's zone, turned by
 * which side attacks.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

/// <summary>Chooses the scenes before and after an action play.</summary>
public static class ActionScenes
{
    /// <summary>
    /// Stand in for a lost play that has no failure scene of its own.
    /// </summary>
    static readonly string[] Turnovers = ["corte", "disparo", "entrada"];
    static readonly string[] RightCornerFinishes = ["cabeza", "disparo_inv", "volea"];
    static readonly string[] LeftCornerFinishes = ["cabeza_inv", "disparo", "volea_inv"];

    /// <summary>A scene, drawn at random, in which a team-mate finishes a corner taken from one side.</summary>
    public static string CornerFinish(bool fromRight) => Rng.Pick(fromRight ? RightCornerFinishes : LeftCornerFinishes);

    extension(RetosPlayer plays)
    {
        public void ShowLeadIn(LineaPartido line, float speed)
        {
            // The upper bound is exclusive, so an unnamed lead-in is one of prejugada-4 to
            // prejugada-9.
            var (category, scene) = GetEscenaReto(
                line.prejugada is { Length: > 0 } named ? named : $"prejugada-{Rng.Range(4, 10)}"
            );
            plays.LoadEscena(category, scene, AnclasJugada.CENTRO, es_rival: !IsAttack(line), speedup: speed);
        }

        /// <summary>Shows the chosen play as it went, and returns the name by which its follow-up is found.</summary>
        [BuildsNames(
            ContentKind.PlayScene,
            "fallo-mal{pasando|regate|pared|centro|carrera|disparo|volea|cabeza|vaselina|entrada|corte|despeje|presion}"
        )]
        public string ShowOutcome(LineaPartido line, Jugada play, bool won, float speed)
        {
            var (category, scene) = GetEscenaReto(play.escena);
            // Zones count from 1 and anchors from 0: zone 5 becomes 4, CENTRO.
            var (anchor, attacks) = ((AnclasJugada)(line.zona - 1), IsAttack(line));
            if (play.escena == "")
            {
                plays.LoadEscenaRandom("jugada", AnclasJugada.CENTRO);
            }
            else if (won)
            {
                scene = scene == "pasando" ? PassInfield(line.zona) : scene;
                plays.LoadEscena(category, scene, anchor, invertir: !attacks, speedup: speed);
            }
            else if (plays.ExisteEscena("fallo", $"mal{scene}"))
            {
                plays.LoadEscena("fallo", $"mal{scene}", anchor, invertir: !attacks, speedup: speed);
            }
            else
            {
                // The other side wins the ball, so the teams swap and the turn is the opposite of
                // a won play's. The scene is sought in the play's own category, and its name is
                // the one returned.
                scene = Rng.Pick(Turnovers);
                plays.LoadEscena(category, scene, anchor, es_rival: true, invertir: attacks, speedup: speed);
            }
            return scene;
        }
    }

    static bool IsAttack(LineaPartido line) => line.accion is null or 0;

    /// <summary>
    /// Zones 1, 4 and 7 lie on the right and 3, 6 and 9 on the left, so each pass heads inward;
    /// from the middle it is an even draw.
    /// </summary>
    static string PassInfield(int zone) =>
        zone switch
        {
            1 or 4 or 7 => "pasando",
            3 or 6 or 9 => "pasando_inv",
            _ => Rng.Range(0, 2) == 1 ? "pasando" : "pasando_inv",
        };
}
