/*
 * Fetches a list of rivals, shows them on a fixed set of cards and stores the selected one in
 * Retos for the next screen. ReloadList, which entering the screen runs, starts two routines side
 * by side: the request, which ends in RecibirListaRivales, and HoldReload, which rests the reload
 * button. The cards and _listadoRivales share their indices, so both must change together.
 */
namespace Zaltimora.Game.Match;

/// <summary>The list from which the rival of a challenge is chosen.</summary>
public sealed class GUIMenuRival : GUIEstadoBase
{
    const float DelayRecarga = 10;

    Rival[] _listadoRivales = [];

    public required IReadOnlyList<RivalCell> CeldasRivales { get; init; }
    public required Button BotonRecargar { get; init; }

    /// <summary>Takes the place of the reload button's caption while it rests, and counts the seconds down.</summary>
    public required Widget Spinner { get; init; }
    public required Label WaitLabel { get; init; }
    public required Widget LabelRecargar { get; init; }
    public required Widget Loading { get; init; }
    public required Widget NoRivals { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        BotonRecargar.Active = Torneos.GetId() is null;
        ReloadList();
    }

    public void ReloadList()
    {
        // The old cards go before the request starts, so a rival of the previous list cannot be
        // tapped while the new one is on its way.
        _listadoRivales = [];
        ActualizarListaRivales();
        (Loading.Active, NoRivals.Active) = (true, false);
        RestartRoutine(HoldReload(), nameof(HoldReload));
        RestartRoutine(UtilidadesRedRetos.GetRivales(RecibirListaRivales), nameof(UtilidadesRedRetos.GetRivales));
    }

    public void SelectRival(int index)
    {
        // A second tap while the screen closes would otherwise replace the rival already chosen.
        if (isClosing)
            return;
        // Clearing comes first, as it could otherwise wipe the rival stored next. An index outside
        // the list stores null, which the next screen treats as no rival chosen.
        Retos.LimpiarDatos();
        Retos.RivalSeleccionado = _listadoRivales.ElementAtOrDefault(index);
        Close(ScreenNames.GUISeleccionarRival);
    }

    public void ReturnToPrevious() => Close(ScreenNames.GUISeleccionarTorneo);

    void Close(string inTournament) =>
        CloseAndGotoState(Torneos.GetId() is null ? StateManager.Instance.prevState : inTournament);

    // The list comes at once; the button says how long it rests, so that it does not look like a list on its way.
    Routine HoldReload()
    {
        AllowReload(false);
        for (var left = (int)MathF.Ceiling(DelayRecarga); left > 0; left--)
        {
            WaitLabel.Text = I18N.Format("retos_recargar_espera", $"0:{left:00}");
            // The first wait alone can be shorter than a second: a delay of 9.5 would count from
            // 10, with one wait of 0.5 and nine of 1.
            yield return Wait.Seconds(Math.Min(1, DelayRecarga - (left - 1)));
        }
        AllowReload(true);
    }

    void AllowReload(bool allowed) =>
        (BotonRecargar.Enabled, LabelRecargar.Active, Spinner.Active) = (allowed, allowed, !allowed);

    void RecibirListaRivales(ErrorRedBase error, ListaRivales? listado)
    {
        // On failure the list is still the empty one from ReloadList, so the message comes along
        // with NoRivals.
        if (error.isOK() && listado is not null)
            _listadoRivales = listado.rivales;
        else
            ColaMensajes.EncolarMensajeBasico("ERROR", error.mensaje);

        (Loading.Active, NoRivals.Active) = (false, _listadoRivales is []);
        ActualizarListaRivales();
    }

    void ActualizarListaRivales()
    {
        // Rivals beyond the last card are not shown, and cards beyond the last rival are hidden.
        foreach (var (index, cell) in CeldasRivales.Index())
        {
            cell.Card.Active = index < _listadoRivales.Length;
            if (cell.Card.Active)
                cell.Show(_listadoRivales[index]);
        }
    }
}

/// <summary>One rival's card in the list.</summary>
/// <param name="Band">Takes the colour of his difficulty.</param>
public sealed record RivalCell(
    Button Card,
    Widget Band,
    UIEscudoConfigurable Crest,
    Label LabelNombre,
    Label LabelEquipo,
    Label LabelPosicion,
    DifficultyBadge LabelNivel
)
{
    public void Show(Rival rival)
    {
        LabelNombre.Text = rival.nombre?.ToUpperInvariant();
        LabelEquipo.Text = rival.datosbaseequipo?.nombreequipo;
        LabelPosicion.Text = Torneos.GetId() is null
            ? ""
            : $"{I18N.Upper("retos_posicion")}: {I18N.Ordinal(rival.posicion ?? 0)}";

        // Its badge goes with it.
        LabelPosicion.Parent!.Active = LabelPosicion.Text != "";
        LabelNivel.Show(rival.niveldesafio);
        Crest.Configurar(rival.datosbaseequipo);
        Band.Colour = Difficulty.Of(rival.niveldesafio).Colour;
        UtilidadesLumo.PlayAllTweens(Card, forward: true, reset: true);
    }
}
