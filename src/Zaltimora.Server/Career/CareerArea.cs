/*
 * Runs the career from the map to the match against a city's champion. The handlers share the
 * player's CareerState, which holds his progress, and Route.Rules, which holds the prices and
 * bonuses. A match goes out through Referee.HandOut in StartMatch and comes back through
 * Referee.Settle, which is given this class's Settle to work out the reward. A win there moves the
 * career on and raises CityWon, which Links counts.
 */
using System.Globalization;

namespace Zaltimora.Server.Career;

/// <summary>A city's champion has been beaten, and perhaps with him the last city of a country.</summary>
public sealed record CityWon(bool EndsCountry) : IGameEvent;

/// <summary>The career: its route, its days and their jobs, and the match that leads to the next city.</summary>
static class CareerArea
{
    /// <summary>The refusal of what belongs to another day, as when the day has ended meanwhile.</summary>
    public const string WrongDay = "career_wrong_day";

    public static void Register(Registry add)
    {
        add.Operation<Calls.Career.GetListado, Carrera>(List);
        add.Command<Calls.Career.SetAsignarTrabajos>(Jobs.Assign);
        add.Command<Calls.Career.IniciarTrabajo>(Jobs.Start);
        add.Operation<Calls.Career.SetTrabajo, RecompensaTrabajo>(Jobs.Score);
        add.Operation<Calls.Career.SetRecogerRecompensasTrabajos, ResolucionJornada>(Jobs.Collect);
        // Skipping by request and by watching a video share SkipDay and its check; only the price
        // differs, and the video's is 0.
        add.Command<Calls.Career.SetSaltarDia>((player, _) => SkipDay(player, Route.Rules.SkipShields));
        add.On<DayVideoWatched>((player, _) => SkipDay(player, shields: 0));

        add.Operation<Calls.Career.GetBoss, DetalleRival>(DescribeChampion);
        add.Operation<Calls.Career.GetTrabajoFinal, StatusGetPartido>(StartMatch);
        add.Operation(
            (Player player, Calls.Career.SetTrabajoFinal set) =>
                Referee.Settle(
                    player,
                    MatchKind.Career,
                    new(set.idpartido, set.resultado, set.firma, set.acciones, set.balonalaolla),
                    played => Settle(player, played)
                )
        );

        // The client is shown the same figure that SkipDay charges.
        add.Configuration(config => config.costedesbloqueodiacarrera = Route.Rules.SkipShields);
        add.Localisation(NameDayBonus);
        add.NamedPicture("tutorialcarrera", "tutorialcarrera");
        add.NamedPicture("minijuego_equipo_low2", ClubCatalogue.ChangeStrip.LowTextureName);
    }

    /// <summary>The words of a collected day say how many shields the club adds to it.</summary>
    [BuildsNames(ContentKind.Text, "carrera_recompensarecogida_sinprima")]
    static void NameDayBonus(Visit visit, DatosLocalizacion texts)
    {
        const string Collected = "carrera_recompensarecogida";
        var shields = Route.Rules.DayBonus.Shields;
        // Either text ends up under the same key, so the client looks up just one. A bonus of 5 is
        // formatted into the usual words; a bonus of 0 puts the "_sinprima" words in their place.
        // The dictionary must hold the texts by now, since they are read from it.
        texts.diccionario[Collected] =
            shields > 0
                ? string.Format(CultureInfo.InvariantCulture, texts.diccionario[Collected], shields)
                : texts.diccionario[Collected + "_sinprima"];
    }

    static Carrera List(Player player, Calls.Career.GetListado list)
    {
        var career = CareerState.Of(player);
        var view = CareerView.Whole(player, career, list.idamigos is { } friends ? Check.Json<string[]>(friends) : []);
        // Marked only after the view is built, so that the first answer is made from a career
        // whose map has not been seen.
        career.HasSeenMap = true;
        return view;
    }

    static void SkipDay(Player player, int shields)
    {
        var career = CareerState.Of(player);
        // Only a day that is over can be skipped. Payment comes before the skip, so if it throws,
        // the career has not moved.
        Refusal.Unless(career.DayIsOver, WrongDay);
        player.Wallet.PayShields(shields);
        career.Skip(player.Now);
    }

    /// <summary>
    /// With no city left to beat there is no champion, and both asking about him and starting the
    /// match are refused.
    /// </summary>
    static Footballer Champion(CareerState career) =>
        Route.Rules.ChampionOf(career.NextToBeat ?? throw new Refusal(WrongDay));

    static DetalleRival DescribeChampion(Player player, Calls.Career.GetBoss _)
    {
        var rival = Champion(CareerState.Of(player));
        return rival.InDetail(Referee.Difficulty(player, rival), player.Language);
    }

    static StatusGetPartido StartMatch(Player player, Calls.Career.GetTrabajoFinal _)
    {
        var career = CareerState.Of(player);
        // It must be the day of the match, and that day must not be over; a win ends it in Settle.
        Refusal.Unless(career.IsMatchDay && !career.DayIsOver, WrongDay);
        return Referee.HandOut(player, new(MatchKind.Career, Champion(career), Energy: Route.Rules.MatchEnergy));
    }

    static ResolucionPartidoCarrera Settle(Player player, MatchPlayed played)
    {
        var (route, career) = (Route.Rules, CareerState.Of(player));
        // The city is read before CitiesWon goes up, because the bonus and the completed picture
        // belong to the city just won. The country's picture below reads career.City again, after
        // the count.
        var (left, reward) = (career.City, played.Earnings(player.Level));
        // In a country of three cities, only the one at index 2 ends it, and winning there earns
        // the city's bonus and the country's together.
        var endsCountry = left == route.CountryOf(left).Cities[^1];
        if (played.IsWon)
        {
            // A match that ran past the end of its day does not use up the next one.
            career.DayIsOver |= career.IsMatchDay;
            reward += endsCountry ? route.CityBonus + route.CountryBonus : route.CityBonus;
            career.CitiesWon++;
            player.Raise(new CityWon(endsCountry));
        }

        // A match that was not won is paid too, with its earnings alone, and its answer carries
        // the progress but no pictures.
        var answer = MatchPlayed.Pay<ResolucionPartidoCarrera>(player, reward);
        answer.nuevosdatoscarrera = CareerView.Progress(player, career);
        if (played.IsWon)
        {
            answer.imagenciudadcompletada = left.Picture;
            // Null after the last city of the route, when nobody is left to beat.
            answer.imagenciudaddesbloqueada = career.NextToBeat?.Picture;
            answer.imagenpais = route.CountryOf(career.City).Picture;
        }
        return answer;
    }
}
