namespace Zaltimora.Game.Career;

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
