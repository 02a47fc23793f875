using Zaltimora.Game.Career;

namespace Zaltimora.Game.Economy;

/// <summary>The run of five daily prizes. The server has paid today's by the time it shows: collecting only reveals it.</summary>
public sealed class GUIDailyBonus : GUIEstadoBase
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromMinutes(10);

    List<PremioDailyBonus> premios = [];

    // The wait that the server gave, counted from its arrival by the frames' clock, which a changed wall clock leaves alone.
    (int Seconds, double Arrived) nextBonus;
    int shownSeconds = -1;
    bool counting;

    public required Widget Panel { get; init; }

    /// <summary>The slots of the days; the last is the final prize's.</summary>
    public required IReadOnlyList<WidgetsPremiosDailyBonus> widgetsPremios { get; init; }
    public required Label TodaysPrizeLabel { get; init; }
    public required UIRemoteTexture TodaysPrizePicture { get; init; }
    public required Widget RecompensaHoy { get; init; }

    /// <summary>The wrapped gift that stands in the place of today's prize until it is collected.</summary>
    public required Widget Wrapping { get; init; }
    public required Button btnRecoger { get; init; }
    public required Button btnSalir { get; init; }

    /// <summary>Once today's prize is taken, how long until the next one pays.</summary>
    public required Label NextPrizeLabel { get; init; }

    /// <summary>The seconds until the next prize, by the server's count.</summary>
    public int SecondsToNextBonus => Math.Max(0, nextBonus.Seconds - (int)Math.Floor(Time.RealNow - nextBonus.Arrived));

    public override void BeginState()
    {
        base.BeginState();
        Panel.Active = false;
        pnFullScreen.MostrarFondo("fondocrearavatar");
        if (DatosJugador.Jugador.PrimerDailyBonus is { } first)
        {
            DatosJugador.Jugador.PrimerDailyBonus = null;
            CargarDatos(ErrorRedBase.CrearOK(), first);
            return;
        }

        pnFullScreen.ShowLoading(true);
        StartRoutine(ComunRed.GetDatos(new Calls.Home.GetDailyBonus(), CargarDatos));
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
        BarraRecursosBehavior.barraActual?.Withhold(0, 0);
    }

    public void OnRecoger()
    {
        ShowCollected(true);
        BarraRecursosBehavior.barraActual?.Release();
        Sound.Play("reward");
        UtilidadesLumo.PlayAllTweens(RecompensaHoy, forward: true, reset: true);
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (counting && SecondsToNextBonus is var seconds && seconds != shownSeconds)
            NextPrizeLabel.Text = I18N.Format(
                "bonus_siguiente",
                DayCountdown.Format(TimeSpan.FromSeconds(shownSeconds = seconds))
            );
    }

    void CargarDatos(ErrorRedBase error, DatosDailyBonus? datos)
    {
        pnFullScreen.ShowLoading(false);

        // Even a failure moves the due time on, or the home screen would come straight back here.
        var wait =
            !error.isOK() ? RetryDelay
            : datos is null ? TimeSpan.FromDays(1)
            : TimeSpan.FromSeconds(datos.siguientebonus);
        DatosJugador.Jugador.SiguienteDailybonus = Time.RealNow + wait.TotalSeconds;

        if (!error.isOK())
            ColaMensajes.EncolarMensajeBasicoServer(error);
        if (error.isOK() && datos is { isReady: true })
            Show(datos);
        else
            OnCerrar();
    }

    void Show(DatosDailyBonus datos)
    {
        (premios, Panel.Active) = (datos.premios, true);
        nextBonus = (datos.siguientebonus, Time.RealNow);
        ShowCollected(false);
        UtilidadesLumo.PlayAllTweens(Panel, forward: true, reset: true, TweenGroups.PopUp);

        AnalyticsZND.SendEvent("DailyBonus");
        foreach (var prize in premios.Where(prize => prize.obtenidohoy))
        {
            TodaysPrizeLabel.Text = prize.nombre;
            TodaysPrizePicture.LoadTexture(Config.CDN, prize.imagen);
            AnalyticsZND.SendAmount("FamaGanada:DailyBonus", prize.fama);
            AnalyticsZND.SendAmount("EscudosGanados:DailyBonus", prize.escudos);
            AnalyticsZND.SendAmount("DineroGanado:DailyBonus", prize.creditos);
        }

        if (datos.recursos is { } resources)
            DatosJugador.ObtenerDatosJugador().AsignarRecursos(resources);

        // The server has paid it already; the bar shows it arriving when the wrapping comes off.
        var today = premios.Where(prize => prize.obtenidohoy).ToList();
        BarraRecursosBehavior.barraActual?.Withhold(
            today.Sum(prize => prize.creditos),
            today.Sum(prize => prize.escudos)
        );
    }

    void ShowCollected(bool collected)
    {
        btnSalir.Active = RecompensaHoy.Active = collected;
        (NextPrizeLabel.Text, shownSeconds) = ("", -1);
        counting = collected;
        btnRecoger.Active = Wrapping.Active = !collected;
        foreach (var (day, slot) in widgetsPremios.Index())
        {
            var isFinal = day == widgetsPremios.Count - 1;
            var prize = isFinal ? premios[^1] : premios.SkipLast(1).ElementAtOrDefault(day);
            slot.DayLabel.Text = I18N.Format("bonus_dia", day + 1);
            if (!collected || prize is { obtenidohoy: true })
                slot.RellenarDia(prize, sinMostrar: !collected, isFinal);
        }
    }
}

/// <summary>The slot of one day.</summary>
public sealed class WidgetsPremiosDailyBonus
{
    public required Label DayLabel { get; init; }
    public required Label lbNombre { get; init; }
    public required UIRemoteTexture spImagen { get; init; }
    public required Tween anSello { get; init; }
    public required Widget spResalteDia { get; init; }

    /// <summary>Shows while the prize is a secret.</summary>
    public required Widget Secret { get; init; }

    /// <param name="premio">Null for a day that is still to come.</param>
    /// <param name="sinMostrar">Whether today's prize is still to be collected.</param>
    /// <param name="final">Whether this is the last day, whose prize shows before it is won.</param>
    public void RellenarDia(PremioDailyBonus? premio, bool sinMostrar, bool final)
    {
        var isToday = premio is { obtenidohoy: true };
        var shown = isToday && sinMostrar ? null : premio;
        (lbNombre.Text, Secret.Active, spResalteDia.Active) = (shown?.nombre, shown is null, isToday);

        spImagen.Clear();
        if (shown?.imagen is { } picture)
            spImagen.LoadTexture(Config.CDN, picture);

        anSello.Node.Active = shown is not null && (isToday || !final);
        if (isToday && !sinMostrar)
            anSello.Restart();
    }
}
