namespace Zaltimora.Game.Competitions;

/// <summary>A matchday or a cup round: first the other fixtures are played out on the screen, then the player's own.</summary>
public abstract class FixturesPanel : PanelLiga
{
    readonly List<WidgetsPartidoLiga> rows = [];

    public enum EJornadaLigaSubestados
    {
        Sin_Empezar,
        Jugando,
        Falto_Yo,
    }

    public required ScrollView pnListado { get; init; }

    /// <summary>Builds a row, for a page of so many rows.</summary>
    public required Func<int, WidgetsPartidoLiga> PrefabPartidoLiga { get; init; }

    public EJornadaLigaSubestados Substate { get; private set; }

    protected bool IsPlaying => Substate == EJornadaLigaSubestados.Jugando;

    protected bool OthersHavePlayed => Substate == EJornadaLigaSubestados.Falto_Yo;

    protected abstract string PlayKey { get; }

    public override void Asignar(Liga liga, GUILigas ctrl)
    {
        base.Asignar(liga, ctrl);
        Substate = liga.FaltanEquiposPorJugar() ? EJornadaLigaSubestados.Sin_Empezar : EJornadaLigaSubestados.Falto_Yo;
        ShowCurrent();
    }

    public override void ConfigurarBotonJugar(BotonJugarLiga btnJugar) => btnJugar.Offer(IsPlaying ? null : PlayKey);

    /// <summary>Turns to the matchday or round that is played next.</summary>
    protected abstract void ShowCurrent();

    protected abstract void Draw();

    protected sealed override void Redraw()
    {
        if (!IsPlaying)
            Draw();
    }

    /// <summary>Lists the fixtures, each as tall as the page has room for beside the rows of its own that it shows.</summary>
    protected void List(IReadOnlyList<PartidoLiga> fixtures, bool pasado, int otherRows = 0)
    {
        pnListado.Items.DestroyChildren();
        rows.Clear();
        foreach (var fixture in fixtures)
        {
            rows.Add(PrefabPartidoLiga(fixtures.Count + otherRows));
            pnListado.Items.Add(rows[^1].Node);
            rows[^1].Asignar(fixture, pasado);
        }
    }

    protected void PlayTheOthers()
    {
        ShowCurrent();
        RedrawNow();
        Substate = EJornadaLigaSubestados.Jugando;

        // On the screen's routines, so that it goes on while another page shows.
        Controlador.StartRoutine(PlayOut());
    }

    protected void MeetRival(int tickets)
    {
        Retos.LimpiarDatos();
        (Retos.IdLiga, Retos.ticketsPartidoLiga) = (ligaActual.idliga, tickets);
        Retos.RivalSeleccionado = ligaActual.GetRivalRetoActual();
        Retos.DetallesRival = ligaActual.PrepararDetallesPartido();
        if (Retos.DetallesRival is null)
            Prefs.SetInt(GUILigas.StaleKey, 1);
        Controlador.CloseAndGotoState(
            Retos.DetallesRival is null ? ScreenNames.GUIRetos : ScreenNames.GUISeleccionarRival
        );
    }

    Routine PlayOut()
    {
        Controlador.CartelJugando.Active = true;
        Controlador.RefreshPlayButton();
        var seconds = Config.Rules.ligastiemposimulacionpartido * (ligaActual.tocacopa ? 0.25f : 1);
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            pnListado.ScrollTo((Widget)rows[i].Node);
            yield return Controlador.StartRoutine(rows[i].JugarPartido(seconds));
        }

        Substate = EJornadaLigaSubestados.Falto_Yo;
        Controlador.CartelJugando.Active = false;
        Controlador.RefreshPlayButton();
        ligaActual.CalcularPosiciones();
        foreach (var sibling in Node.Parent!.FindAll<PanelLiga>().Where(panel => panel != this))
            sibling.Actualizar();
    }
}
