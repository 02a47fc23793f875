using System.Collections.Concurrent;

namespace Zaltimora.Server.Clubs;

/// <summary>A club of one of the leagues. A copy <c>with</c> another division is the same club, promoted or relegated.</summary>
/// <param name="Emblem">One of <see cref="CrestDesign.Emblems"/>.</param>
public sealed record Club(
    int Id,
    string Name,
    string Emblem,
    KitPattern Pattern,
    Colour Main,
    Colour Second,
    Colour? Shorts = null
)
{
    public int LeagueId { get; init; }

    /// <summary>1 is the top division.</summary>
    public int Division { get; init; }

    /// <summary>Where it finished last season in the division it starts in; 1 is the strongest.</summary>
    public int Place { get; init; }

    // Every table, offer and rival shows clubs, so what follows from a club's colours alone is worked out once.
    static readonly ConcurrentDictionary<(int, string, KitPattern, Colour, Colour, Colour?), Look> Looks = [];
    static readonly ConcurrentDictionary<(int Id, int Division), int[]> Bonuses = [];

    public League League => ClubCatalogue.Leagues.First(league => league.Id == LeagueId);

    public TeamStrip Strip => Drawn.Strip;

    public ImagenCacheable LowTexture => ContentNetwork.Picture(Drawn.LowTexture);

    public ImagenCacheable UltralowTexture => ContentNetwork.Picture(Drawn.UltralowTexture);

    Look Drawn => Looks.GetOrAdd((Id, Emblem, Pattern, Main, Second, Shorts), Look.Of);

    /// <summary>What playing here adds to a footballer's skills: more in a higher division, and in the club's own style.</summary>
    public Incremento Bonus()
    {
        var points = Bonuses.GetOrAdd((Id, Division), DrawBonus);
        return new()
        {
            ataque = points[0],
            defensa = points[1],
            tecnica = points[2],
            velocidad = points[3],
        };
    }

    /// <summary>Name, crest and colours, which is all that a table or a list needs.</summary>
    public DatosBaseEquipo Describe() =>
        new()
        {
            nombreequipo = Name,
            jsonescudo = Crest(),
            imagenlow = LowTexture,
            color = Drawn.MainHex,
            secondcolor = Drawn.SecondHex,
            bonus = Bonus(),
        };

    public Equipo OfficialKit() => Outfit.Official(Strip, Name);

    /// <summary>The club as an account or an offer describes it.</summary>
    public DatosEquipoActualCuenta AsCurrentTeam() =>
        new()
        {
            idequipo = Id,
            niveldivision = Division,
            datosbaseequipo = Describe(),
            equipacionoficial = OfficialKit(),
            imagenlow = LowTexture,
            imagenultralow = UltralowTexture,
            bonusequipo = Bonus(),
        };

    /// <summary>A contract for one season, with its signing bonus.</summary>
    public Liga.OfertaEquipo AsOffer(Language language, int cash, int shields) =>
        new()
        {
            datosequipo = AsCurrentTeam(),
            idliga = LeagueId,
            iddivision = League.DivisionId(Division),
            nombredivision = ClubCatalogue.Tier(Division).Name.In(language),
            imagenpais = League.Flag,
            puesto = Place,
            temporadas = 1,
            creditos = cash,
            escudos = shields,
        };

    static int[] DrawBonus((int Id, int Division) club)
    {
        var (random, points) = (Dice.From(club.Id), new int[4]);
        for (var point = 0; point < ClubCatalogue.Tier(club.Division).SkillBonus; point++)
            points[random.Next(4)]++;
        return points;
    }

    InfoEscudoConfigurable Crest()
    {
        var design = Drawn.Crest;
        return new()
        {
            tipo = design.Outline,
            fondo = design.Field,
            colorfondo = Tint(Main),
            forma = design.Pattern,
            colorforma = Tint(Second),
            borde = design.Border,
            adornos =
            [
                .. design.Ornaments.Select(
                    (ornament, depth) =>
                        new AdornoEscudoConfigurable
                        {
                            id = ornament.Id,
                            x = ornament.X,
                            y = ornament.Y,
                            z = depth,
                        }
                ),
            ],
        };
    }

    static ColorEscudoConfigurable Tint(Colour colour)
    {
        var bytes = colour.ToSkia();
        return new()
        {
            r = bytes.Red,
            g = bytes.Green,
            b = bytes.Blue,
            a = 1,
        };
    }

    sealed record Look(
        TeamStrip Strip,
        string LowTexture,
        string UltralowTexture,
        CrestDesign Crest,
        string MainHex,
        string SecondHex
    )
    {
        public static Look Of(
            (int Id, string Emblem, KitPattern Pattern, Colour Main, Colour Second, Colour? Shorts) club
        )
        {
            var strip = TeamStrip.Of(club.Pattern, club.Main, club.Second, club.Shorts);
            return new(
                strip,
                strip.LowTextureName,
                strip.UltralowTextureName,
                CrestDesign.For(club.Id, club.Main, club.Second, club.Emblem),
                ColourConverter.Hex(club.Main),
                ColourConverter.Hex(club.Second)
            );
        }
    }
}
