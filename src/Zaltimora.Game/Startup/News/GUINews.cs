namespace Zaltimora.Game.Startup;

/// <summary>The place of one item in the newspaper.</summary>
public sealed record NewsSlot(Button btnNoticia, Label lbTitulo, Label lbTexto, UIRemoteTexture spImagen);

/// <summary>The one-page newspaper. Its items lead into the game or to the web.</summary>
public sealed class GUINews : GUIEstadoBase
{
    ListaNoticias noticias = new();

    public required Widget AnimacionVentana { get; init; }
    public required Label lbFecha { get; init; }
    public required IReadOnlyList<NewsSlot> Slots { get; init; }
    public required UIRemoteTexture spBanner { get; init; }
    public required string EstadoRetorno { get; init; }
    public bool MensajeSiSinNoticias { get; init; }

    /// <summary>Whether it shows the paper that came with the log-in, and does not ask the server.</summary>
    public bool NoticiasIniciales { get; init; }

    public override void BeginState()
    {
        if (Services.isPremium)
        {
            OnCerrar();
            return;
        }

        base.BeginState();
        AnimacionVentana.Active = false;
        lbFecha.Text = World.Clock.GetLocalNow().ToString("d", I18N.Culture);
        pnFullScreen.ShowLoading(true);
        if (NoticiasIniciales)
            CargarNoticias(ErrorRedBase.CrearOK(), DatosJugador.Jugador.PrimerPeriodico);
        else
            StartRoutine(UtilidadesRedNews.GetListaNoticias(CargarNoticias));
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnCerrar() => CloseAndGotoState(EstadoRetorno);

    public void OnNoticia(int index)
    {
        var item = noticias.listado[index];
        if (!string.IsNullOrEmpty(item.seccion))
            Tip.GotoSeccion(item.seccion, item.subseccion, item.subseccionextra);
        else if (!string.IsNullOrEmpty(item.enlace))
            App.OpenAddress(item.enlace);
    }

    public void OnBanner()
    {
        if (noticias.banner?.enlace is { Length: > 0 } address)
            App.OpenAddress(address);
    }

    void CargarNoticias(ErrorRedBase error, ListaNoticias? news)
    {
        pnFullScreen.ShowLoading(false);
        if (!error.isOK())
        {
            StayOpen(error);
            return;
        }

        if (news?.listado is not { Count: > 0 } items)
        {
            if (MensajeSiSinNoticias)
                ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("aviso_sinnoticias"));
            OnCerrar();
            return;
        }

        // A paper that does not fit the page is refused, with what the server said or else that it went wrong.
        if (items.Count != Slots.Count)
            StayOpen(error.mensaje is { Length: > 0 } ? error : Config.Localizacion.GetMensaje("error_desconocido"));
        else
            RellenarDatos(news);
    }

    /// <summary>Says why there is no new paper, and keeps the page as it was, with its way out.</summary>
    void StayOpen(ErrorRedBase why)
    {
        ColaMensajes.EncolarMensajeBasicoServer(why);
        AnimacionVentana.Active = true;
    }

    void RellenarDatos(ListaNoticias news)
    {
        (noticias, AnimacionVentana.Active) = (news, true);
        foreach (var (slot, item) in Slots.Zip(news.listado))
        {
            (slot.lbTitulo.Text, slot.lbTexto.Text) = (item.titulo, item.texto);
            if (item.imagen is not null)
                slot.spImagen.LoadTexture(Config.CDN, item.imagen);
        }
        if (news.banner?.imagen is { } banner)
            spBanner.LoadTexture(Config.CDN, banner);
        pnFullScreen.MostrarFondo("stadium-night");
    }
}
