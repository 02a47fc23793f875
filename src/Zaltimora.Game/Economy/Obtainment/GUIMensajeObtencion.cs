/*
 * Fills one pop-up for many kinds of message: items bought, made or sold, fan prizes, materials
 * and the manager's missions. ConfigurarWidgets first sets every widget to a plain default taken
 * from the message, and the case for its type then overrides what differs. Texts and SaleTexts
 * make the wording, ShowPicture the item's picture and ShowMission the manager's version. The two
 * buttons answer through Answer, and the callback's presence decides whether there is a choice to
 * offer.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The pop-up for things received, and for the manager's missions, tips and offers.</summary>
public sealed class GUIMensajeObtencion : GUIPanelesFront
{
    public required Label lbTitulo { get; init; }
    public required Label lbMensaje { get; init; }
    public required UIRemoteTexture spIconoItem { get; init; }
    public required UIRemoteTexture spIconoManager { get; init; }

    /// <summary>What holds the picture of a thing, and what holds the manager's; one of them shows.</summary>
    public required Widget ItemShowcase { get; init; }
    public required Widget goElementosManager { get; init; }

    public required UIBloqueRecompensas widgetsRecompensas { get; init; }
    public required Widget btnAceptar { get; init; }
    public required Widget btnCancelar { get; init; }

    /// <summary>Takes the place of the accept button when accepting leads somewhere.</summary>
    public required Widget btnsAlternativosMisiones { get; init; }

    /// <summary>The packed picture for a message that brings none.</summary>
    public required string IconoPorDefecto { get; init; }

    public void OnAceptar() => Answer(true);

    public void OnCancelar() => Answer(false);

    /// <summary>The title and the text for an item that was bought or made.</summary>
    internal static (string Title, string Text) ItemTexts(MensajeGUIObtencion message) =>
        Texts(message.comprado ? "compradoitemexito" : "fabricadoitemexito", message.itemRecibido?.nombre);

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        var message = (MensajeGUIObtencion)mensaje;
        // Rewards are filled by only some of the cases, so those of an earlier message have to be
        // cleared here.
        widgetsRecompensas.Clear();
        (ItemShowcase.Active, goElementosManager.Active) = (true, false);
        (btnAceptar.Active, btnCancelar.Active, btnsAlternativosMisiones.Active) = (
            true,
            message.callback is not null,
            false
        );
        (lbTitulo.Text, lbMensaje.Text) = (message.titulo, message.mensaje);
        spIconoItem.Clear();
        // Shown from the start, and kept when no case below finds a picture to load.
        spIconoItem.Texture.Sprite = message.PackedIcon ?? IconoPorDefecto;

        var itemPicture = message.itemRecibido?.imagen;
        switch (message.tipoElementoRecibido)
        {
            case TiposElementosObtenibles.ItemIndividual:
                Show(ItemTexts(message), itemPicture);
                // Only ever takes the button away: a made item with a callback keeps it, while a
                // bought one, or one without a callback, has just the accept button.
                btnCancelar.Active &= !message.comprado;
                break;
            case TiposElementosObtenibles.MaterialIndividual:
                Show(
                    Texts("fabricadomaterialexito", message.materialObtenido?.nombreResultado),
                    message.materialObtenido?.imagen
                );
                break;
            case TiposElementosObtenibles.ItemCashVender:
                Show(SaleTexts(message), itemPicture ?? message.IconoRemoto);
                // The item's price is displayed as a reward in credits, or 0 when the message has
                // no item.
                widgetsRecompensas.Configurar(new RecompensaMision { creditos = message.itemRecibido?.precio ?? 0 });
                break;
            case TiposElementosObtenibles.PremioPorFans:
                Show(
                    Texts("obtenidopremioporfans", message.premioFans?.descripcion ?? message.itemRecibido?.nombre),
                    message.premioFans?.imagen ?? itemPicture
                );
                break;
            case TiposElementosObtenibles.MisionRecibida or TiposElementosObtenibles.MisionCompletada:
                ShowMission(
                    message.mision ?? new(),
                    message.tipoElementoRecibido == TiposElementosObtenibles.MisionCompletada
                );
                break;
            case TiposElementosObtenibles.VariosMateriales:
                // Title and text stay those of the message, as they do for Otros.
                ShowPicture(itemPicture ?? message.IconoRemoto);
                widgetsRecompensas.Configurar(new RecompensaMision { materiales = message.materialesRecibidos ?? [] });
                break;
            case TiposElementosObtenibles.Otros:
                ShowPicture(message.IconoRemoto);
                // The dictionary entry is used only when there is no remote icon, so the two never
                // load over each other.
                if (message is { IconoRemoto: null, DictIconoRemoto: { Length: > 0 } entry })
                    spIconoItem.LoadFromDictionary(entry);
                widgetsRecompensas.Configurar(message.recompensa);
                break;
        }
        // Hides the title's holder along with an empty title. It has to wait until after the
        // switch, which may have replaced the text; the same goes for the cancel button read
        // below.
        lbTitulo.Parent?.Active = lbTitulo.Text != "";

        // The back key answers "later" when it is offered, and is the only button's press when it is not.
        ((Button)btnAceptar).AnswersBackKey = !btnCancelar.Active;
    }

    /// <summary>
    /// Each head gives two keys: compradoitemexito leads to compradoitemexitotitulo and
    /// compradoitemexitodescripcion. The attribute lists the heads in use, so a new one has to be
    /// added there as well.
    /// </summary>
    [BuildsNames(
        ContentKind.Text,
        "{compradoitemexito|fabricadoitemexito|fabricadomaterialexito|obtenidopremioporfans}{titulo|descripcion}"
    )]
    static (string, string) Texts(string keyHead, string? name) =>
        (I18N.Format($"{keyHead}titulo", name), I18N.Format($"{keyHead}descripcion", name));

    static (string, string) SaleTexts(MensajeGUIObtencion message)
    {
        var (sold, name) = (Config.Localizacion.GetMensaje("jugador_itemvendido"), message.itemRecibido?.nombre);
        // Title and text fall back separately, so a message may bring just one of them. Only the
        // title made from the template is put in capitals.
        return (
            string.IsNullOrEmpty(message.titulo) ? I18N.Fill(sold.titulo, name).ToUpperInvariant() : message.titulo,
            string.IsNullOrEmpty(message.mensaje) ? I18N.Fill(sold.mensaje, name) : message.mensaje
        );
    }

    void Show((string Title, string Text) texts, ImagenCacheable? picture)
    {
        (lbTitulo.Text, lbMensaje.Text) = texts;
        ShowPicture(picture);
    }

    void ShowPicture(ImagenCacheable? picture)
    {
        // Null leaves the default icon in place.
        if (picture is not null)
            spIconoItem.LoadTexture(Config.CDN, picture);
    }

    void ShowMission(Mision mission, bool completed)
    {
        (lbTitulo.Text, lbMensaje.Text) = (mission.titulo, mission.texto);
        (ItemShowcase.Active, goElementosManager.Active) = (false, true);
        spIconoManager.LoadTexture(
            Config.CDN,
            completed ? Config.Imagenes?.managerterminamision : Config.Imagenes?.managerrecibemision
        );
        widgetsRecompensas.Configurar(mission.recompensa);

        // A completed mission with novolverhome set gets the plain accept button even if it has a
        // callback; with the flag unset, or for a mission just received, a callback brings up the
        // alternative buttons and cancel. This replaces the choice made in ConfigurarWidgets.
        var leadsSomewhere = mensajeActual?.callback is not null && !(completed && mission.novolverhome);
        btnCancelar.Active = btnsAlternativosMisiones.Active = leadsSomewhere;
        btnAceptar.Active = !leadsSomewhere;
        if (completed)
            Sound.Play("mission");
    }
}
