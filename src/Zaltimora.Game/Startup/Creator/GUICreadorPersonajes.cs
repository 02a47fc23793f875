/*
 * Runs the screen where the face, kit and name are chosen, and keeps the choices on itself and in
 * Looks. BeginState prepares the camera and buttons on each entry, and fills the kit tiles and a
 * random look only on the first. Later changes go through OnCambiarRopa, which shows look and kit
 * together on the stage, or through TryOn when only the look changes. OnAceptar takes the portrait
 * and moves on to the leagues, while OnAtras asks and then leaves the account. The flags
 * aceptandoJugador and saliendo keep those two ways out from running together.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Where a new player gives his footballer a face, a kit and a name. It sends nothing: the contract does.</summary>
public sealed class GUICreadorPersonajes : GUIEstadoBase
{
    public const string Background = "fondocrearavatar";

    /// <summary>
    /// Cleared on the first entry, so that coming back from a later screen keeps the footballer as
    /// he was made.
    /// </summary>
    bool firstTime = true;
    bool aceptandoJugador;
    bool saliendo;
    /// <summary>
    /// Never set back to false, so every entry after the portrait puts the camera straight on the
    /// head.
    /// </summary>
    bool portraitTaken;

    public required SigningStage Stage { get; init; }
    public required Widget PanelRopa { get; init; }
    public required Func<IdSet, Checkbox> PrefabElemento { get; init; }
    public required TextInput LabelNombreJugadorInput { get; init; }
    public required Widget IndicadorPulsanteNombre { get; init; }
    public required Button BtnAtras { get; init; }
    public required Button BtnSiguiente { get; init; }
    public required LookPicker Looks { get; init; }

    /// <summary>An index into the starting sets.</summary>
    public int RopaSeleccionada { get; private set; }

    public string NombreSeleccionado { get; private set; } = "";

    /// <summary>
    /// Stands in an empty array for a missing configuration, so callers test only for emptiness.
    /// </summary>
    static IdSet[] Sets => Config.SetsIniciales ?? [];

    public override void BeginState()
    {
        base.BeginState();
        // Hides the way back only when there is an account whose alta is true; with no account the
        // button shows.
        BtnAtras.Active = Config.Cuenta is not { alta: true };
        // Released on every entry, or the buttons would stay dead after the player came back from
        // the next screen.
        aceptandoJugador = saliendo = false;
        pnFullScreen.MostrarFondo(Background);
        Stage.ShowFootballer();
        // Once he has posed for his portrait, the camera is back on his head.
        Stage.Controls.CambiarZoom(
            PanelRopa.Active && !portraitTaken ? EPosicionesCamaraJugador.General : EPosicionesCamaraJugador.Amuleto,
            fijar: firstTime || portraitTaken
        );
        if (firstTime)
        {
            firstTime = false;
            Stage.Character.ClearConfig();
            CargarSetsIniciales();
            OnRandom();
        }

        // Brings the next button and the prompt into line with the kept name; on a first entry
        // that name is empty, so the prompt shows.
        OnNameEdited(NombreSeleccionado);
    }

    public void OnActivarCuerpo() => Stage.Controls.CambiarZoom(EPosicionesCamaraJugador.Amuleto);

    public void OnActivarRopa() => Stage.Controls.CambiarZoom(EPosicionesCamaraJugador.General);

    public void OnRandom()
    {
        // Drawn once and used for both hair and beard, so that a random face has matching colours.
        var colour = Rng.Range(0, FigureLooks.HairColours);
        Looks.Look = new()
        {
            head = Rng.Range(0, FigureLooks.Heads),
            hair = Rng.Range(0, FigureLooks.HairsPerHead),
            skin = Rng.Range(0, FigureLooks.Skins),
            beard = Rng.Range(0, FigureLooks.Beards),
            haircolor = colour,
            beardcolor = colour,
        };
        // Without sets it passes slot 0, which still shows the body but with no kit;
        // LimpiarPageControllerRemote draws again once the sets arrive.
        OnCambiarRopa(Sets is [] ? 0 : Rng.Range(0, Sets.Length));
    }

    public void OnValidarNombre()
    {
        NombreSeleccionado = ShirtName.From(LabelNombreJugadorInput.Text);
        // Writes the name made by ShirtName back into the field, so the player sees what will be
        // used, and refreshes the button from the same value.
        OnNameEdited(LabelNombreJugadorInput.Text = NombreSeleccionado);
        Stage.Character.Lettering = NombreSeleccionado;
    }

    public void OnAceptar()
    {
        // The name is put in order first, so that the checks below judge the stored form and not
        // the raw text.
        OnValidarNombre();
        if (aceptandoJugador || saliendo || NombreSeleccionado == "" || ShirtName.Refuses(NombreSeleccionado))
            return;
        aceptandoJugador = true;
        StartRoutine(Aceptar());
    }

    /// <summary>Asks first: going back throws away the footballer that is being made.</summary>
    public void OnAtras()
    {
        if (!saliendo && !aceptandoJugador)
            ColaMensajes.EncolarMensajeConfirmacion(
                I18N.GetString("creador_salir_titulo"),
                I18N.GetString("creador_salir_texto"),
                leave =>
                {
                    if (leave)
                        Leave();
                }
            );
    }

    /// <summary>
    /// Checks again because the answer to the question comes later, when the screen may have
    /// stopped or already be leaving.
    /// </summary>
    void Leave()
    {
        if (saliendo || !IsRunning)
            return;
        saliendo = true;
        // A named account is logged out at the server first and leaves from the callback; an
        // anonymous or missing one is cleared at once.
        if (Config.Cuenta is { isAnonimo: false })
            StartRoutine(UtilidadesRedRegistro.LogOut(LogOut));
        else
            LeaveAccount();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A change of look alone goes straight to the character, without rebuilding the kit.
        Looks.Changed += look => Stage.Character.TryOn(look);
        LabelNombreJugadorInput.Changed += OnNameEdited;
        LabelNombreJugadorInput.WhenEntered(_ => OnValidarNombre());
    }

    static void LogOut(ErrorRedBase error, DatosLocalizacion? localizacion)
    {
        // An error is logged and shown, but the player still leaves: the social session and local
        // data are cleared either way.
        if (!error.isOK())
        {
            ZNDDebug.LogWarning($"GUICreadorPersonajes:Logout: Error saliendo cuenta {error.mensaje}");
            ColaMensajes.EncolarMensajeBasicoServer(error);
        }
        if (ZNDFacebookManager.Instance is { IsSessionValid: true } social)
            social.Logout();
        LeaveAccount();
    }

    static void LeaveAccount()
    {
        // Both stores are cleared before the log-in scene loads, so that it does not start with
        // the old account.
        Config.ClearDatosCuenta();
        DatosJugador.ClearDatosJugador();
        StateManager.Instance.LoadLevel(SceneNames.Login);
    }

    /// <summary>Fills the kit sets, or does so once the configuration holds them if it does not yet.</summary>
    void CargarSetsIniciales()
    {
        if (Sets is [])
            StartRoutine(LimpiarPageControllerRemote(), nameof(LimpiarPageControllerRemote));
        else
            FillKitSets();
    }

    Routine LimpiarPageControllerRemote()
    {
        Log.Info($"Limpiando panel page remoto {PanelRopa.Name}");
        // Waits for as long as it takes the sets to arrive, then fills the tiles before choosing
        // one, since choosing needs the tile to exist.
        yield return Wait.Until(() => Sets is not []);
        FillKitSets();
        OnCambiarRopa(Rng.Range(0, Sets.Length));
    }

    void FillKitSets()
    {
        // Copies the children first, because destroying tiles may change the collection being
        // walked.
        foreach (var tile in PanelRopa.Children.ToList())
            tile.Destroy();
        // Tiles are added in the order of the sets, so a tile's place equals its set's index.
        // OnCambiarRopa depends on this, and the grid is built with SortsByName off to keep it.
        foreach (var (index, set) in Sets.Index())
            PanelRopa.Add(PrefabElemento(set).WhenClicked(() => OnCambiarRopa(index)));
    }

    void OnCambiarRopa(int slot)
    {
        RopaSeleccionada = slot;
        // A slot without a tile is only logged; the figure is still shown below, with a null kit
        // if there is no such set.
        if (PanelRopa.Children.ElementAtOrDefault(slot) is Checkbox tile)
            tile.IsChecked = true;
        else
            ZNDDebug.LogError("MostrarEquipamientos: No pude recibir los sets iniciales de equipación");
        Stage.View.Show(Looks.Look.ToFisico(), Sets.ElementAtOrDefault(slot)?.objetos);
    }

    /// <summary>
    /// The button and the prompt are opposites: a blank name shows the prompt, and any other text
    /// shows the button.
    /// </summary>
    void OnNameEdited(string text)
    {
        BtnSiguiente.Active = !string.IsNullOrWhiteSpace(text);
        IndicadorPulsanteNombre.Active = !BtnSiguiente.Active;
    }

    Routine Aceptar()
    {
        // Lets a change of clothes finish first, so that the portrait does not catch him half
        // dressed.
        yield return Wait.While(() => Stage.Character.IsRoutineRunning(nameof(Character.Dress)));
        Stage.Character.SetSkinOptions(Looks.Look);
        Sound.Play("shutter");
        // Waits for the portrait to be done before the camera moves back to the head.
        yield return StartRoutine(Stage.TakePortrait());
        Stage.Controls.CambiarZoom(EPosicionesCamaraJugador.Amuleto, fijar: true);
        portraitTaken = true;
        AnalyticsZND.MandaEventosRegister(equipo: false, liga: false, personaje: true);
        // Comes last, as it hands over to the league screen. aceptandoJugador stays true until
        // BeginState runs again, so further clicks do nothing.
        StateManager.Instance.currentState = ScreenNames.GUISeleccionarLiga;
    }
}
