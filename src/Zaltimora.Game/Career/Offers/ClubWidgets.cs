/*
 * Fills one set of club widgets, either from an offer or from the player's own club. Both public
 * methods write the position themselves and leave the rest to the private Show, which copes with a
 * missing club.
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
    public void Show(Liga.OfertaEquipo offer, string positionKey = "oferta_formato_posicion")
    {
        LabelPosicion.Text = I18N.Format(positionKey, offer.puesto);
        Show(offer.datosequipo, offer.nombredivision, offer.imagenpais);
    }

    public void ShowOwn(Liga league, EquipoLiga own)
    {
        LabelPosicion.Text = I18N.Format("oferta_formato_posicion", own.posicion);
        // The club comes from the account and the division and flag from the league; own supplies
        // just the position.
        Show(Config.Account.equipoactual, league.divisionActual?.nombredivision, league.imagenpais);
    }

    void Show(DatosEquipoActualCuenta? club, string? division, ImagenCacheable? flag)
    {
        LabelNombre.Text = club?.datosbaseequipo?.nombreequipo;
        LabelDivision.Text = I18N.Format("oferta_formato_division", division);
        Escudo.Configurar(club?.datosbaseequipo);
        bonusEquipo.Configurar(club?.bonusequipo);
        // Without a flag the previous picture stays, whereas the texts are overwritten even when
        // the club is null.
        if (flag is not null)
            TexturaPais.Get<UIRemoteTexture>()?.LoadTexture(Config.CDN, flag);
    }
}
