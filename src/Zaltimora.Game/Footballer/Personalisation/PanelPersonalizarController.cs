/*
 * Shows one of four pages at a time and handles the purchase of a new name itself. Opening the
 * name page turns the footballer's back to the camera, and the main page turns him round again,
 * with facing carrying his first angle between the two. A name passes through OnValidarNombre
 * before it is compared, paid for and sent; Renamed then updates the account and the labels.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The panel that sells a new look, a new name and a new deal of the skill points, a page for each.</summary>
public sealed class PanelPersonalizarController : Component
{
    /// <summary>
    /// Holds the result of ShirtName.From, never the raw text of the input.
    /// </summary>
    string nuevoNombre = "";

    // How he stood before he turned round to show his back.
    float? facing;

    public required Label LabelTitulo { get; init; }
    public required TextInput InputNombre { get; init; }
    public required Label LabelCantidadNombre { get; init; }

    /// <summary>Where the screen round the panel shows the name.</summary>
    public required Label LabelNombreExterno { get; init; }

    public required Widget MainPage { get; init; }
    public required Widget PaginaPersonaje { get; init; }
    public required Widget PaginaRedist { get; init; }
    public required Widget PaginaNombre { get; init; }

    /// <summary>The footballer beside the panel, who turns round to show the name on his back.</summary>
    public FootballerView? Jugador { get; init; }

    static int Price => Config.Rules.costecambionombre;

    public void MostrarPaginaPrincipal()
    {
        Show(MainPage, "jugador_personalizar");
        // Null means that he was not turned, so opening the main page from elsewhere leaves him
        // and the camera alone.
        if (facing is { } front)
            TurnTo(front, EPosicionesCamaraJugador.General);
        facing = null;
    }

    public void MostrarPaginaPersonaje()
    {
        Show(PaginaPersonaje, "jugador_personalizar_personaje");
        AnalyticsZND.SendEvent("MostrarPersonalizar:CambioAspecto");
    }

    public void MostrarPaginaNombre()
    {
        OnValidarNombre(Config.Account.nombreusuario);
        LabelCantidadNombre.Text = I18N.Number(Price);
        Show(PaginaNombre, "jugador_personalizar_nombre");
        // The first angle is kept if this page is opened again before the main page. With facing
        // at 180 the target stays 360, even if he is at 270 in the middle of a turn. Without a
        // footballer the pattern fails and nothing turns.
        if (Jugador is { Controls.Node.Euler.Y: var yaw })
            TurnTo((facing ??= yaw) + 180, EPosicionesCamaraJugador.Camiseta);
        AnalyticsZND.SendEvent("MostrarPersonalizar:CambioNombre");
    }

    public void MostrarPaginaReasignar()
    {
        Show(PaginaRedist, "personalizar_redist");
        AnalyticsZND.SendEvent("MostrarPersonalizar:RedistPuntos");
    }

    /// <summary>
    /// Writes the converted name back to the input too, so the player sees the name that would be
    /// bought.
    /// </summary>
    public void OnValidarNombre(string nombre) => InputNombre.Text = nuevoNombre = ShirtName.From(nombre);

    public void OnCambiarNombre()
    {
        OnValidarNombre(InputNombre.Text);
        if (ShirtName.Refuses(nuevoNombre))
            return;
        // An unchanged name is answered before CanPay, so it can't bring up the offer of shields.
        if (nuevoNombre == Config.Account.nombreusuario)
            PaidChange.Tell("cambio_nombre_igual");
        else if (PaidChange.CanPay(Price) && nuevoNombre != "")
            this.Confirm<string>(
                "confirmar_cambio_nombre",
                reply => UtilidadesRedJugador.SetNombre(nuevoNombre, reply),
                Renamed
            );
    }

    protected override void OnEnable()
    {
        LabelNombreExterno.Text = Config.Account.nombreusuario;
        MostrarPaginaPrincipal();
    }

    void Show(Widget page, string titleKey)
    {
        LabelTitulo.Text = I18N.GetString(titleKey);
        foreach (var each in (Widget[])[MainPage, PaginaPersonaje, PaginaRedist, PaginaNombre])
            each.Active = each == page;
    }

    void TurnTo(float yaw, EPosicionesCamaraJugador anchor)
    {
        if (Jugador is not { Controls: var controls })
            return;
        controls.CambiarZoom(anchor);
        // Restarting by name drops an unfinished turn, so two turns don't set his rotation against
        // each other.
        RestartRoutine(Turning(controls, yaw), nameof(Turning));
    }

    static Routine Turning(ControlesJugador controls, float yaw)
    {
        const float Seconds = 0.45f;
        var from = controls.Node.Euler.Y;
        // The shortest way round, from -180 up to but not including 180. From 350 to 10: -340 +
        // 540 = 200, less 180 gives 20, not -340. The 540 keeps the sum positive before the second
        // remainder. An exact half turn comes out as -180.
        var turn = ((yaw - from) % 360 + 540) % 360 - 180;
        for (var t = 0f; t < Seconds; t += Time.Delta)
        {
            controls.SetRotacion(from + turn * Maths.SmoothStep(0, 1, t / Seconds));
            yield return Wait.Frame;
        }
        // The loop ends without drawing the last step, so the exact angle is set here.
        controls.SetRotacion(yaw);
    }

    void Renamed()
    {
        // The account's name changes along with the label, so OnEnable shows the new name and
        // OnCambiarNombre compares with it from now on.
        LabelNombreExterno.Text = Config.Account.nombreusuario = nuevoNombre;
        Character.ReletterOwnModels();
        PaidChange.Tell("cambio_nombre_ok");
        AnalyticsZND.SendEvent("Personalizacion:Nombre");
        AnalyticsZND.SendEvent("EscudosGastados:CambioNombre", Price);
    }
}
