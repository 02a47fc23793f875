/*
 * Collects the footballer's name, position and shirt number before the career moves on to the next
 * screen. The two inputs arrive separately, through OnValidarNombre and Seleccionar, and each path
 * ends in ShowWhatIsMissing, which sets the accept button and the two markers from the same state.
 * OnAceptar then sends the name to be checked, and ValidarNombre either leaves for
 * nombreSiguienteEstado or tells the player what went wrong.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The places in a team.</summary>
public enum EJugadorPosiciones
{
    /// <summary>
    /// Numbering starts at 1 and runs to 11. The number goes into the posicion_ text keys and the
    /// ranges of ShortNameKey, so inserting or reordering places changes both.
    /// </summary>
    Portero = 1,
    DefensaLateralDerecho,
    DefensaCentralDerecho,
    DefensaCentralIzquierdo,
    DefensaLateralIzquierdo,
    CentrocampistaMedioDerecho,
    CentrocampistaMedioDefensivo,
    CentrocampistaMedioCentro,
    CentrocampistaMedioIzquierdo,
    Delantero,
    SegundoDelantero,
}

/// <summary>
/// A footballer's name, position and number. The road to the contract does not pass through it, but the contract reads
/// the position from here.
/// </summary>
public sealed class GUIDatosPersonaje : GUIEstadoBase
{
    const int UsualNumber = 10;

    /// <summary>
    /// Null until a number is set. It also stands for "no position chosen yet", since
    /// PosicionJugador holds Delantero from the start.
    /// </summary>
    int? dorsalSeleccionado;
    /// <summary>
    /// True from the sending of the name check until its answer. It makes DatosValidos false, so a
    /// second check cannot start meanwhile.
    /// </summary>
    bool validandoNombre;

    public required SigningStage Stage { get; init; }
    public required TextInput LabelNombreJugadorInput { get; init; }
    public required Label LabelPosicionJugadorInput { get; init; }
    public required Button BotonAceptar { get; init; }
    public required Widget MarcadorNombre { get; init; }
    public required Widget MarcadorPosicion { get; init; }
    public required Widget Spinner { get; init; }

    /// <summary>Whether the number is always 10, in place of being chosen.</summary>
    public bool DesactivarDorsal { get; init; }

    public string nombreSiguienteEstado { get; init; } = ScreenNames.GUISeleccionarLiga;

    public string NombreJugador { get; private set; } = "";
    public EJugadorPosiciones PosicionJugador { get; private set; } = EJugadorPosiciones.Delantero;

    public bool DatosValidos => dorsalSeleccionado is not null && NombreJugador != "" && !validandoNombre;

    [BuildsNames(ContentKind.Text, "posicion_{1..11}")]
    public static string GetNombrePosicion(EJugadorPosiciones posicion) => I18N.GetString($"posicion_{(int)posicion}");

    /// <summary>The key of the short name of a position's line.</summary>
    public static string ShortNameKey(EJugadorPosiciones posicion) =>
        (int)posicion switch
        {
            1 => "creador_portero_breve",
            >= 2 and <= 5 => "creador_defensa_breve",
            >= 6 and <= 9 => "creador_centrocampista_breve",
            10 or 11 => "creador_delantero_breve",
            _ => "creador_noposicion_breve",
        };

    public string GetNombrePosicion() => GetNombrePosicion(PosicionJugador);

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo(GUICreadorPersonajes.Background);
        Stage.ShowFootballer();
        // Only a figure that wears nothing gets the default look and the first starting set; one
        // already dressed is left as it is.
        if (Stage.Character.GetCurrentItemDenominations() is [])
            Stage.View.Show(new Character.SkinOptions().ToFisico(), Config.SetsIniciales?.FirstOrDefault()?.objetos);
        (validandoNombre, Spinner.Active) = (false, false);
        // Name and number are not cleared on entry, so coming back with both filled in turns the
        // button on at once.
        ShowWhatIsMissing();
    }

    public void OnValidarNombre(string nombre)
    {
        // The result of ShirtName.From goes back into the input, so that the field, the property
        // and the lettering show the same text.
        LabelNombreJugadorInput.Text = NombreJugador = ShirtName.From(nombre);
        Stage.Character.Lettering = NombreJugador;
        ShowWhatIsMissing();
    }

    public void Seleccionar(EJugadorPosiciones posicion)
    {
        // Set before the number is dealt with, because OnDorsalChanged builds the label from it.
        PosicionJugador = posicion;
        if (DesactivarDorsal)
        {
            OnDorsalChanged(UsualNumber);
            return;
        }

        // Range takes a start and a count: 2 and 98 give 2 to 99, so 1 is not offered for any
        // position. Each number is boxed as an int, which the cast in OnDorsalChanged relies on.
        object[] numbers = [.. Enumerable.Range(2, 98)];
        ColaMensajes.EncolarMensajeSelector(
            numbers,
            dorsalSeleccionado ?? UsualNumber,
            OnDorsalChanged,
            I18N.GetString("creador_dorsal")
        );
    }

    /// <summary>Goes on once the server has said that no other footballer has the name.</summary>
    public void OnAceptar()
    {
        if (!DatosValidos)
        {
            // A press during a running check is ignored without a message, as the data is not
            // wrong then, only waiting.
            if (!validandoNombre)
                ColaMensajes.EncolarMensajeBasico(I18N.GetString("error"), I18N.GetString("creador_datos_invalidos"));
            return;
        }

        (validandoNombre, Spinner.Active) = (true, true);
        // DatosValidos is false by now, so this turns the accept button off for the length of the
        // check.
        ShowWhatIsMissing();
        StartRoutine(UtilidadesRedRegistro.GetNombre(NombreJugador, ValidarNombre));
    }

    /// <summary>The answer of the name check: whether the name is taken.</summary>
    public void ValidarNombre(ErrorRedBase error, bool taken)
    {
        // A check that got no answer must not leave the screen waiting for one.
        (validandoNombre, Spinner.Active) = (false, false);
        if (!error.isOK())
            ColaMensajes.EncolarMensajeBasicoServer(error);
        else if (taken)
            ColaMensajes.EncolarMensajeBasico(I18N.GetString("error"), I18N.GetString("creador_usuario_duplicado"));
        else
        {
            // This branch skips the refresh below, so the accept button stays off while the screen
            // is left; BeginState sets it again on the next entry.
            CloseAndGotoState(nombreSiguienteEstado);
            return;
        }
        ShowWhatIsMissing();
    }

    public void OnAtras() => CloseAndGotoState(ScreenNames.GUICreadorPersonajes);

    void OnDorsalChanged(object seleccionado)
    {
        dorsalSeleccionado = (int)seleccionado;
        // A chosen 7 is shown in brackets after the position's name; the fixed number is left out,
        // as the player did not pick it.
        LabelPosicionJugadorInput.Text = DesactivarDorsal
            ? GetNombrePosicion()
            : $"{GetNombrePosicion()} ({seleccionado})";
        ShowWhatIsMissing();
    }

    void ShowWhatIsMissing()
    {
        BotonAceptar.Active = DatosValidos;
        MarcadorNombre.Active = NombreJugador == "";
        // One marker at a time: with nothing filled in only the name's shows, and the position's
        // follows once there is a name but still no number.
        MarcadorPosicion.Active = !MarcadorNombre.Active && dorsalSeleccionado is null;
    }
}
