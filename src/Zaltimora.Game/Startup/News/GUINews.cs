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

    /// <summary>What the page says when no story ever reached it.</summary>
    public required Label NoNewspaper { get; init; }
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

    public void OnNewsItem(int index)
    {
        var item = noticias.listado[index];
        if (!string.IsNullOrEmpty(item.seccion))
            Tip.GotoSeccion(item.seccion, item.subseccion, item.subseccionextra);
        else if (!string.IsNullOrEmpty(item.enlace))
            WebPage.Show(item.enlace);
    }

    public void OnBanner()
    {
        if (noticias.banner?.enlace is { Length: > 0 } address)
            WebPage.Show(address);
    }

    void CargarNoticias(ErrorRedBase error, ListaNoticias? news)
    {
        pnFullScreen.ShowLoading(false);
        if (!error.isOK())
        {
            ColaMensajes.EncolarMensajeBasicoServer(error);
            KeepAsItWas();
        }
        else if (news?.listado is { Count: > 0 } stories && stories.Count == Slots.Count)
        {
            RellenarDatos(news);
        }
        else if (news?.listado is { Count: > 0 })
        {
            // A paper that does not fit the page is refused; its answer has no words of its own to say so.
            var says = !string.IsNullOrEmpty(error.mensaje);
            ColaMensajes.EncolarMensajeBasicoServer(says ? error : Config.Localizacion.GetMensaje("error_desconocido"));
            KeepAsItWas();
        }
        else
        {
            if (MensajeSiSinNoticias)
                ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("aviso_sinnoticias"));
            OnCerrar();
        }
    }

    // The paper stays as it was, with its way out; a place that never held a story is left out.
    void KeepAsItWas()
    {
        foreach (var slot in Slots)
            slot.btnNoticia.Active = !string.IsNullOrEmpty(slot.lbTitulo.Text);
        NoNewspaper.Active = !Slots.Any(slot => slot.btnNoticia.Active);
        AnimacionVentana.Active = true;
    }

    void RellenarDatos(ListaNoticias news)
    {
        (noticias, AnimacionVentana.Active, NoNewspaper.Active) = (news, true, false);
        foreach (var (slot, item) in Slots.Zip(news.listado))
        {
            slot.btnNoticia.Active = true;
            (slot.lbTitulo.Text, slot.lbTexto.Text) = (item.titulo, item.texto);
            if (item.imagen is not null)
                slot.spImagen.LoadTexture(Config.CDN, item.imagen);
        }
        if (news.banner?.imagen is { } banner)
            spBanner.LoadTexture(Config.CDN, banner);
        pnFullScreen.MostrarFondo("stadium-night");
    }
}
