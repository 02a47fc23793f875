/*
 * Writes an offer's length and bonuses into the labels that a layout made for it, choosing the
 * wording by club and number of seasons.
 */
namespace Zaltimora.Game.Career;

/// <summary>The widgets that give an offer's length and signing bonus.</summary>
public sealed record TermsWidgets(Label LabelTemporadas, Label LabelDinero, Label LabelEscudos)
{
    public void Show(Liga.OfertaEquipo offer)
    {
        // With no account or club the comparison is false, so the offer reads as a new one.
        var isRenewal = Config.Cuenta?.equipoactual?.idequipo == offer.datosequipo.idequipo;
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
        // Hides the icon along with the amount at 0, and needs a label that already has a parent.
        label.Parent!.Active = amount > 0;
    }
}
