/*
 * Shows the properties of one type as pages and lets the player buy the next or display an owned
 * one. BeginState builds the pages through ConfigurarElementos, and each page change goes through
 * OnCambiarElemento, which picks the property the buttons act on. Both buttons send their request
 * through Ask, which waits for the answer and either moves to another screen or refreshes this
 * one.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>One ladder of property, a rung to a page: buy the next one, or show one that is owned.</summary>
public sealed class GUICompraPropiedades : GUIEstadoBase
{
    /// <summary>
    /// Position in this list equals page number, so the pages must be added in the same order.
    /// </summary>
    List<Propiedad> ladder = [];

    public required Label lbTitulo { get; init; }
    public required UIPanelPageController pcElementos { get; init; }
    public required Func<PropiedadGUI> PrefabElementos { get; init; }
    public required Widget btnComprar { get; init; }
    public required Widget btnCambiar { get; init; }
    public required Picture CurrencyIcon { get; init; }
    public required Label lbComprarCoste { get; init; }
    public required ModificadoresPropiedad TotalPropiedades { get; init; }
    public required GUIPropiedadComprada Show { get; init; }

    /// <summary>Sounds each change of page, however it came about.</summary>
    public string sndScroll { get; init; } = "page";

    /// <summary>
    /// Set this before the screen begins: BeginState takes the title and the ladder from it.
    /// </summary>
    public ETiposPropiedad elementoActual { get; set; }
    public Propiedad? propiedadActual { get; private set; }

    /// <summary>
    /// Falls back to an empty set while the player's properties are not loaded, so readers need no
    /// null check.
    /// </summary>
    static PropiedadesJugador Ladders => DatosJugador.Jugador.propiedades ?? new();

    [BuildsNames(ContentKind.Text, "propiedades_compra{casa|jardin|patio|vehiculo}")]
    public override void BeginState()
    {
        base.BeginState();
        // Releases the hold that a successful request leaves behind when it changes screen.
        HoldPopUps(false);
        lbTitulo.Text = I18N.Upper($"propiedades_compra{elementoActual}");
        ConfigurarElementos();
    }

    /// <summary>
    /// Buying is offered only for the next rung, and changing only for one that is owned but not
    /// the one on show. A page number outside the ladder plays the sound and changes nothing else.
    /// </summary>
    public void OnCambiarElemento(int idPagina)
    {
        Sound.Play(sndScroll);
        if (ladder.ElementAtOrDefault(idPagina) is not { } property)
            return;
        propiedadActual = property;
        btnComprar.Active = Ladders.IsNext(property);
        btnCambiar.Active =
            (Ladders.IsPasada(property) || Ladders.IsActual(property)) && !Ladders.IsActualSkin(property);
        // One currency is shown: shields if that price is not zero, otherwise cash. With 0 shields
        // and 5000 credits the label reads 5000 beside the cash icon.
        var (icon, price) = property.escudos != 0 ? (Icons.Shield, property.escudos) : (Icons.Cash, property.creditos);
        (CurrencyIcon.Sprite, lbComprarCoste.Text) = (icon, I18N.Number(price));
    }

    public void OnComprarPropiedad()
    {
        if (propiedadActual is not { } property)
            return;
        var held = DatosJugador.Jugador.recursos;
        if (held.escudos < property.escudos)
        {
            ColaMensajes.EncolarMensajeCompraEscudos();
        }
        else if (held.creditos < property.creditos)
        {
            ColaMensajes.EncolarMensajeCompraCreditos();
        }
        else
        {
            // The show reads this in its BeginState and leaves at once if it is null, so it is set
            // before the request.
            Show.PropiedadSeleccionada = property;
            Ask(() => DatosJugador.ComprarPropiedad(property.idpropiedad), ScreenNames.GUIPropiedadComprada);
        }
    }

    public void OnCambiarPropiedad()
    {
        if (propiedadActual is { } property)
            Ask(() => DatosJugador.CambiarPropiedad(property.idpropiedad), ScreenNames.GUIPropiedades);
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPropiedades);

    void ConfigurarElementos()
    {
        ladder = Ladders.propiedades.FindAll(property => property.tipo == elementoActual);
        // Both go off first; a page change turns on the one that fits.
        btnComprar.Active = btnCambiar.Active = false;
        pcElementos.Grid.DestroyChildren();
        foreach (var property in ladder)
            pcElementos.AddPage(PrefabElementos()).Asignar(property, Ladders);
        pcElementos.Reset();
        var next = ladder.FindIndex(Ladders.IsNext);
        // Opens on the next rung to buy, or on the last one when none is left: of five rungs with
        // the third next, page 2; with all owned, page 4.
        pcElementos.GotoPage(next >= 0 ? next : ladder.Count - 1, force: false);
        Ladders.CalcularTotalHabilidades(elementoActual, out var moral, out var tickets);
        TotalPropiedades.Actualizar(moral, tickets);
    }

    void Ask(Action request, string nextScreen)
    {
        // A second press while a request is pending is ignored.
        if (!IsRoutineRunning(nameof(Ask)))
            StartRoutine(AwaitAnswer(), nameof(Ask));

        Routine AwaitAnswer()
        {
            // Taken before the request, because success is judged by whether the skins differ
            // afterwards, not by an answer code.
            var poseidasPrevias = new PropiedadesPoseidas(Ladders.skins);
            HoldPopUps(true);
            request();
            yield return DatosJugador.Settled;
            if (poseidasPrevias.GetDiferente(Ladders.skins) is not null)
            {
                StateManager.Instance.ChangeState(nextScreen);
                yield break;
            }
            // The server may have done it, and only its answer been lost.
            DatosJugador.ActualizarPropiedades();
            // After the refresh there is no second comparison: the player stays here, and the
            // rebuilt pages show whatever the purchase or change came to.
            yield return DatosJugador.Settled;
            HoldPopUps(false);
            ConfigurarElementos();
        }
    }

    /// <summary>
    /// What a purchase brings besides, a mission's reward or a level, waits for the estate, after the show: shown here,
    /// it would stand over the show, which takes the window without the bars.
    /// </summary>
    void HoldPopUps(bool hold) => showMensajesMisiones = showSubidaNivel = !hold;
}
