namespace Zaltimora.Game.Footballer;

/// <summary>The panel that sells a new look, a new name and a new deal of the skill points, a page for each.</summary>
public sealed class PanelPersonalizarController : Component
{
    string nuevoNombre = "";

    public required Label LabelTitulo { get; init; }
    public required TextInput InputNombre { get; init; }
    public required Label LabelCantidadNombre { get; init; }

    /// <summary>Where the screen round the panel shows the name.</summary>
    public required Label LabelNombreExterno { get; init; }

    public required Widget PaginaPrincipal { get; init; }
    public required Widget PaginaPersonaje { get; init; }
    public required Widget PaginaRedist { get; init; }
    public required Widget PaginaNombre { get; init; }

    static int Price => Config.Rules.costecambionombre;

    public void MostrarPaginaPrincipal() => Show(PaginaPrincipal, "jugador_personalizar");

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
        AnalyticsZND.SendEvent("MostrarPersonalizar:CambioNombre");
    }

    public void MostrarPaginaReasignar()
    {
        Show(PaginaRedist, "personalizar_redist");
        AnalyticsZND.SendEvent("MostrarPersonalizar:RedistPuntos");
    }

    public void OnValidarNombre(string nombre) => InputNombre.Text = nuevoNombre = ShirtName.From(nombre);

    public void OnCambiarNombre()
    {
        OnValidarNombre(InputNombre.Text);
        if (ShirtName.Refuses(nuevoNombre))
            return;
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
        foreach (var each in (Widget[])[PaginaPrincipal, PaginaPersonaje, PaginaRedist, PaginaNombre])
            each.Active = each == page;
    }

    void Renamed()
    {
        LabelNombreExterno.Text = Config.Account.nombreusuario = nuevoNombre;
        PaidChange.Tell("cambio_nombre_ok");
        AnalyticsZND.SendEvent("Personalizacion:Nombre");
        AnalyticsZND.SendEvent("EscudosGastados:CambioNombre", Price);
    }
}
