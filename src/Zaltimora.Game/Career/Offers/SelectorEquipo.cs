namespace Zaltimora.Game.Career;

/// <summary>The card of one offer in the list.</summary>
public sealed class SelectorEquipo : ChoiceCard
{
    public GUISeleccionarEquipo? Controlador { get; set; }
    public required ClubWidgets Club { get; init; }
    public required TermsWidgets Terms { get; init; }

    /// <summary>The gold edge of an offer that costs shields.</summary>
    public required Widget spMarco { get; init; }

    /// <summary>A card without an offer is hidden.</summary>
    public Liga.OfertaEquipo? Oferta
    {
        get;
        set
        {
            field = value;
            Node.Active = value is not null;
            if (value is null)
                return;
            Club.Show(value, "oferta_formato_puestomultioferta");
            Terms.Show(value);
            spMarco.Active = value.isPremium;
        }
    }

    protected override void OnClick() => Controlador?.SeleccionarEquipo(this);
}
