namespace Zaltimora.Game.Startup;

/// <summary>Renames the footballer, for shields.</summary>
public sealed class PanelCambiarNombre : Component
{
    public required TextInput InputNombre { get; init; }
    public required Label LabelCantidadNombre { get; init; }
    public required Label LabelNombreExterno { get; init; }

    static int Price => Config.Rules.costecambionombre;

    public void OnCambiarNombre()
    {
        var name = InputNombre.Text = InputNombre.Text.Trim().ToUpperInvariant();
        if (name == Config.Account.nombreusuario)
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("cambio_nombre_igual"));
        else if (DatosJugador.Jugador.recursos.escudos < Price)
            ColaMensajes.EncolarMensajeCompraEscudos();
        else if (name != "")
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                Config.Localizacion.GetMensaje("confirmar_cambio_nombre"),
                accepted => OnCambiarRealmenteNombre(accepted, name)
            );
    }

    protected override void OnEnable() =>
        (InputNombre.Text, LabelCantidadNombre.Text) = (Config.Account.nombreusuario.ToUpperInvariant(), $"{Price}");

    void OnCambiarRealmenteNombre(bool accepted, string name)
    {
        if (!accepted || !IsRunning)
            return;
        PanelesFullscreen.Instance.ShowLoading(true);
        StartRoutine(UtilidadesRedJugador.SetNombre(name, (error, _) => OnRenamed(error, name)));
    }

    void OnRenamed(ErrorRedBase error, string name)
    {
        PanelesFullscreen.Instance.ShowLoading(false);
        ColaMensajes.EncolarMensajeBasicoServer(error.isOK() ? Config.Localizacion.GetMensaje("cambio_nombre_ok") : error);
        if (!error.isOK())
            return;
        LabelNombreExterno.Text = Config.Account.nombreusuario = name;
        DatosJugador.Jugador.recursos.escudos -= Price;
        AnalyticsZND.SendEvent("Personalizacion:Nombre");
        AnalyticsZND.SendEvent("EscudosGastados:CambioNombre", Price);
    }
}
