namespace Zaltimora.Game.Screens;

/// <summary>The bar with the player's rating, level, currencies, energy and tickets.</summary>
public sealed class BarraRecursosBehavior : SlidingBar
{
    const float RefreshSeconds = 0.2f;

    Figures shown;

    public static BarraRecursosBehavior? barraActual => Current<BarraRecursosBehavior>.Value;

    public required Label ValorDinero { get; init; }
    public required Label ValorEscudos { get; init; }
    public required Label ValorEnergia { get; init; }
    public required Label ValorTiquets { get; init; }

    /// <summary>The level.</summary>
    public required Label ValorFama { get; init; }

    /// <summary>How far fame has come within the level.</summary>
    public required Bar ObjetoFama { get; init; }

    /// <summary>The sum of the four skills.</summary>
    public required Label ValorNivel { get; init; }

    public static void OnEnergia() =>
        RechargeOrRaiseCeiling(
            DatosJugador.Jugador.recursos is { } r && r.energiaactual < r.energia,
            ColaMensajes.EncolarMensajeRecargaEnergia
        );

    public static void OnTickets() =>
        RechargeOrRaiseCeiling(
            DatosJugador.Jugador.recursos is { } r && r.ticketsactual < r.ticketsmaxima,
            () => ColaMensajes.EncolarMensajeRecargaTickets()
        );

    protected override void OnCreate()
    {
        if (DatosJugador.Jugador.recursos is null or { nivel: 0 } && Config.Cuenta is not null)
            DatosJugador.ActualizarRecursos();
        Current<BarraRecursosBehavior>.Value = this;
        base.OnCreate();
    }

    protected override void OnEnable() => RestartRoutine(ActualizaCarteles(), nameof(ActualizaCarteles));

    static void RechargeOrRaiseCeiling(bool hasRoom, Action offerRecharge)
    {
        if (hasRoom)
            offerRecharge();
        else
            StateManager.Instance.LoadLevel(SceneNames.Propiedades);
    }

    Routine ActualizaCarteles()
    {
        while (true)
        {
            if (DatosJugador.Jugador.recursos is { } resources && Config.Localizacion is not null)
                Show(resources);
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    void Show(Jugador_Recursos owned)
    {
        var rating = DatosJugador.Jugador.Rating;
        ObjetoFama.Value = (float)(owned.fama - owned.famanivel) / (owned.famasnivel - owned.famanivel);
        Figures figures = new(
            owned.creditos,
            owned.escudos,
            (owned.energiaactual, owned.energia),
            (owned.ticketsactual, owned.ticketsmaxima),
            owned.nivel,
            rating,
            Config.Localizacion
        );
        if (figures == shown)
            return;
        shown = figures;
        ValorDinero.Text = I18N.Number(owned.creditos);
        ValorEscudos.Text = I18N.Number(owned.escudos);
        ValorEnergia.Text = $"{I18N.Number(owned.energiaactual)}/{I18N.Number(owned.energia)}";
        ValorTiquets.Text = $"{I18N.Number(owned.ticketsactual)}/{I18N.Number(owned.ticketsmaxima)}";
        ValorFama.Text = $"{I18N.Upper("nivel")} {I18N.Number(owned.nivel)}";
        ValorNivel.Text = $"{rating}";
    }

    readonly record struct Figures(
        long Cash,
        long Shields,
        (int, int) Energy,
        (int, int) Tickets,
        int Level,
        int Rating,
        object? Texts
    );
}
