/*
 * Takes the player out of the locker in up to two questions: first the parting video, then one
 * purchase of what he tried on and left unbought. OnCerrar is entered again after the video
 * question and after a purchase, and works out afresh what is left to ask; _videoshown is what
 * lets it past the first question. CerrarConVideo leaves for the shop screen, at once when
 * _videoshown is set or the player is premium.
 */
namespace Zaltimora.Game.Footballer;

// The way out: a video offered first, then whatever he tried on and did not buy, in one purchase.
public sealed partial class GUILocker
{
    const string BatchQuestion = "tienda_confirmacioncompra";

    readonly PartingVideo video = new();

    bool _videoshown;

    /// <summary>The way out: the video first, then what he tried on and left.</summary>
    [BuildsNames(ContentKind.Text, "tienda_confirmacioncompra_{cash|shields|cash_shields}")]
    public void OnCerrar()
    {
        var list = ViewController.GetSelectedAndNotBoughtItems();
        // An empty list takes this path too; once _videoshown is set, the same call closes the
        // screen.
        if (list.Count == 0 || !_videoshown)
        {
            CerrarConVideo();
            return;
        }

        var (cash, shields) = (0, 0);
        foreach (var item in list)
        {
            if (item.tiendaprecio == Item.PriceType.Shields)
                shields += item.precio;
            else
                cash += item.precio;
        }

        // Cash 300 and shields 0 give the ending "_cash"; 300 and 5 give "_cash_shields". Fill
        // receives both totals whichever key is chosen.
        var key = BatchQuestion + (cash > 0 ? "_cash" : "") + (shields > 0 ? "_shields" : "");
        var question = Config.Localizacion.GetMensaje(key);
        question.mensaje = I18N.Fill(question.mensaje ?? "", cash.ToString("D0"), shields.ToString("D0"));
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            question,
            accepted =>
            {
                // Refusing closes the locker, since _videoshown is already true here. Too few
                // shields or too little cash only queues the offer to buy more, and he stays.
                if (!accepted)
                    CerrarConVideo();
                else if (Player.recursos.escudos < shields)
                    ColaMensajes.EncolarMensajeCompraEscudos();
                else if (Player.recursos.creditos < cash)
                    ColaMensajes.EncolarMensajeCompraCreditos();
                else
                    BuyItemBatch(list);
            }
        );
    }

    void BuyItemBatch(List<Item> list)
    {
        pnFullScreen.ShowLoading(true);
        DatosJugador.ComprarObjetosEnBatch(
            list,
            ok =>
            {
                pnFullScreen.ShowLoading(false);
                if (ok)
                {
                    list.ForEach(RemoveFromCatalogue);
                    if (Player.equipo is { } worn)
                        ViewController.EquipPlayerAndSave(worn);
                    ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("compra_batch_exito"));
                    ColaMensajes.EncolarMensajeHabilidades();
                }
                // Runs on failure too: the list is built again, so whatever still counts as
                // unbought is asked about again.
                OnCerrar();
            }
        );
    }

    void CerrarConVideo()
    {
        if (PartingVideo.IsSparedAdverts)
            _videoshown = true;
        if (_videoshown || Services.isPremium)
        {
            CloseAndGotoState(ScreenNames.GUITienda);
            return;
        }

        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje(PartingVideo.Question),
            accepted =>
            {
                if (!accepted)
                {
                    _videoshown = true;
                    OnCerrar();
                    return;
                }

                // Its reward is claimed under the key of a purchase left behind.
                video.Answer(accepted: true, this, OnVideoEnded);
            }
        );
    }

    void OnVideoEnded()
    {
        _videoshown = true;
        OnCerrar();
    }
}
