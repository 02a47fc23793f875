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

    public League League => ClubCatalogue.Leagues.First(league => league.Id == LeagueId);

    public TeamStrip Strip => TeamStrip.Of(Pattern, Main, Second, Shorts);

    public ImagenCacheable LowTexture => ContentNetwork.Picture(Strip.LowTextureName);

    public ImagenCacheable UltralowTexture => ContentNetwork.Picture(Strip.UltralowTextureName);

    /// <summary>What playing here adds to a footballer's skills: more in a higher division, and in the club's own style.</summary>
    public Incremento Bonus()
    {
        var random = Dice.From(Id);
        var points = Enumerable
            .Range(0, ClubCatalogue.Tier(Division).SkillBonus)
            .Select(_ => random.Next(4))
            .ToLookup(skill => skill);
        return new()
        {
            ataque = points[0].Count(),
            defensa = points[1].Count(),
            tecnica = points[2].Count(),
            velocidad = points[3].Count(),
        };
    }

    /// <summary>Name, crest and colours, which is all that a table or a list needs.</summary>
    public DatosBaseEquipo Describe() =>
        new()
        {
            nombreequipo = Name,
            jsonescudo = Crest(),
            imagenlow = LowTexture,
            color = ColourConverter.Hex(Main),
            secondcolor = ColourConverter.Hex(Second),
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

    InfoEscudoConfigurable Crest()
    {
        var design = CrestDesign.For(Id, Main, Second, Emblem);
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
}
