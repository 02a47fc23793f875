/*
 * Fills the labels and pictures of an offer from its data, for the cards of the list as well as
 * for the larger panels. ClubWidgets takes either an offer or the player's own club and brings
 * both to one private Show, while TermsWidgets words the length and the bonuses. The layout
 * creates the widgets, and these records only write to them.
 */
namespace Zaltimora.Game.Career;

/// <summary>The widgets that present a club: the one that makes an offer, or the player's own.</summary>
public sealed record ClubWidgets(
    Label LabelNombre,
    Label LabelDivision,
    Label LabelPosicion,
    UIEscudoConfigurable Escudo,
    Picture TexturaPais,
    UIIncrementos bonusEquipo
)
{
    /// <summary>
    /// The cards pass another positionKey, so the same place in the table can be worded differently
    /// there.
    /// </summary>
    public void Show(Liga.OfertaEquipo offer, string positionKey = "oferta_formato_posicion")
    {
        LabelPosicion.Text = I18N.Format(positionKey, offer.puesto);
        Show(offer.datosequipo, offer.nombredivision, offer.imagenpais);
    }

    /// <summary>
    /// The place comes from the league's row for the club, but the name, crest and bonus come from
    /// the account.
    /// </summary>
    public void ShowOwn(Liga league, EquipoLiga own)
    {
        LabelPosicion.Text = I18N.Format("oferta_formato_posicion", own.posicion);
        Show(Config.Account.equipoactual, league.divisionActual?.nombredivision, league.imagenpais);
    }

    void Show(DatosEquipoActualCuenta? club, string? division, ImagenCacheable? flag)
    {
        LabelNombre.Text = club?.datosbaseequipo?.nombreequipo;
        LabelDivision.Text = I18N.Format("oferta_formato_division", division);
        Escudo.Configurar(club?.datosbaseequipo);
        bonusEquipo.Configurar(club?.bonusequipo);
        // Without a flag the picture loaded before stays.
        if (flag is not null)
            TexturaPais.Get<UIRemoteTexture>()?.LoadTexture(Config.CDN, flag);
    }
}

/// <summary>The widgets that give an offer's length and signing bonus.</summary>
public sealed record TermsWidgets(Label LabelTemporadas, Label LabelDinero, Label LabelEscudos)
{
    public void Show(Liga.OfertaEquipo offer)
    {
        var isRenewal = Config.Cuenta?.equipoactual?.idequipo == offer.datosequipo.idequipo;
        // The current club's own offer is worded as a renewal: 3 seasons there give
        // "oferta_formato_reportemporadas", and 1 season elsewhere "oferta_formato_portemporada".
        var key = (isRenewal, offer.temporadas < 2) switch
        {
            (true, true) => "oferta_formato_reportemporada",
            (true, false) => "oferta_formato_reportemporadas",
            (false, true) => "oferta_formato_portemporada",
            (false, false) => "oferta_formato_portemporadas",
        };
        LabelTemporadas.Text = I18N.Format(key, offer.temporadas);
        ShowAmount(LabelDinero, offer.creditos);
        ShowAmount(LabelEscudos, offer.escudos);
    }

    static void ShowAmount(Label label, int amount)
    {
        label.Text = $"+{I18N.Number(amount)}";
        // The parent holds the icon too, so an amount of 0 hides both and "+0" is not seen. The
        // label must already sit in a parent.
        label.Parent!.Active = amount > 0;
    }
}

/// <summary>What changes in the panel of a single offer when that offer costs shields.</summary>
public sealed record MutablesOfertaPremium(Widget goEfectoFlashes, Button btnAceptarEscudos, Label lbCosteOfertaPremium)
{
    public void AplicarOfertaPremium(Liga.OfertaEquipo offer)
    {
        goEfectoFlashes.Active = true;
        lbCosteOfertaPremium.Text = I18N.Number(offer.costeescudos);
    }

    public void DesaplicarOfertaPremium() => goEfectoFlashes.Active = false;
}
