namespace Zaltimora.Game.Screens;

/// <summary>The bar with the player's rating, level, currencies, energy and tickets.</summary>
public sealed class BarraRecursosBehavior : SlidingBar
{
    const float RefreshSeconds = 1;

    Figures shown;
    (long Cash, long Shields) withheld;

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

    /// <summary>
    /// Shows the balances less so much, which the player has been given but not yet seen: a prize still in its wrapping.
    /// <see cref="Release"/> lets it arrive.
    /// </summary>
    public void Withhold(long cash, long shields)
    {
        StopRoutine(nameof(Arrive));
        withheld = (cash, shields);
        Refresh();
        // The balances that hold the prize may come with the same answer, after its callback: a look in the next
        // frame shows them, where the bar's own look may be a second away.
        StartRoutine(RefreshNextFrame());
    }

    Routine RefreshNextFrame()
    {
        yield return Wait.Frame;
        Refresh();
    }

    /// <summary>Counts what was withheld into the balances.</summary>
    public void Release(float seconds = 1) => RestartRoutine(Arrive(seconds), nameof(Arrive));

    Routine Arrive(float seconds)
    {
        var from = withheld;
        for (var left = 1f; left > 0; left -= Time.Delta / seconds)
        {
            withheld = ((long)(from.Cash * left), (long)(from.Shields * left));
            Refresh();
            yield return Wait.Frame;
        }
        withheld = default;
        Refresh();
    }

    void Refresh()
    {
        shown = default;
        if (DatosJugador.Jugador.recursos is { } resources && Config.Localizacion is not null)
            Show(resources);
    }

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
            if (DatosJugador.Jugador.recursos is not { } resources || Config.Localizacion is null)
            {
                yield return Wait.Frame;
                continue;
            }
            Show(resources);
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    void Show(Jugador_Recursos owned)
    {
        var rating = DatosJugador.Jugador.Rating;
        ObjetoFama.Value = (float)(owned.fama - owned.famanivel) / (owned.famasnivel - owned.famanivel);
        var (cash, shields) = (owned.creditos - withheld.Cash, owned.escudos - withheld.Shields);
        Figures figures = new(
            cash,
            shields,
            (owned.energiaactual, owned.energia),
            (owned.ticketsactual, owned.ticketsmaxima),
            owned.nivel,
            rating,
            Config.Localizacion
        );
        if (figures == shown)
            return;
        shown = figures;
        ValorDinero.Text = I18N.Number(cash);
        ValorEscudos.Text = I18N.Number(shields);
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
