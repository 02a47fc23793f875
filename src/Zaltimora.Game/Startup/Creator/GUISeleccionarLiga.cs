/*
 * Offers one card for each available league and takes the choice on to the first team screen.
 * Cards are built on the first entry and kept, together with the choice, for later ones. A click
 * on a card reports to SeleccionarLiga, which records the league, switches the other cards off and
 * enables the accept button.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The choice of the league in which a career starts.</summary>
public sealed class GUISeleccionarLiga : GUIEstadoBase
{
    readonly List<SelectorLiga> selectors = [];

    public required SigningStage Stage { get; init; }
    public required MultiPageController PageController { get; init; }
    public required Button BotonAceptar { get; init; }

    public Liga.LigaInicial? LigaSeleccionada { get; private set; }

    public override void BeginState()
    {
        base.BeginState();
        Stage.ShowPressRoom();
        BotonAceptar.Active = LigaSeleccionada is not null;
        // Cards from an earlier entry are still in place; building them again would show each
        // league twice.
        if (selectors is not [])
            return;

        foreach (var league in Config.Rules.ligasdisponibles.OrderBy(league => league.idliga))
        {
            // The search takes in inactive nodes, which is why the card is switched on right after
            // it is found.
            var selector = PageController.AddElement().Node.Find<SelectorLiga>(includeInactive: true)!;
            selector.Node.Active = true;
            (selector.Controlador, selector.MiLiga) = (this, league);
            selectors.Add(selector);
        }

        PageController.FirstPage();
    }

    public void SeleccionarLiga(SelectorLiga selector)
    {
        LigaSeleccionada = selector.MiLiga;
        // The clicked card is left out because it marks itself in its own OnClick, once this
        // returns.
        foreach (var other in selectors.Where(each => each != selector))
            other.Desactivar();
        BotonAceptar.Active = true;
    }

    public void OnAceptar()
    {
        Scenes.Find<GUISeleccionarEquipo>()?.LimpiarOfertas();
        // A league is sure to be set here as long as the call comes from the button, which is off
        // until one is chosen.
        AnalyticsZND.LigaSeleccionada(LigaSeleccionada!.idliga);
        AnalyticsZND.MandaEventosRegister(equipo: false, liga: true, personaje: false);
        CloseAndGotoState(ScreenNames.GUIEquipoInicial);
    }

    public void OnAtras() => CloseAndGotoState(ScreenNames.GUICreadorPersonajes);
}

/// <summary>The card of one starting league.</summary>
public sealed class SelectorLiga : ChoiceCard
{
    public required Label NombreLiga { get; init; }
    public required UIRemoteTexture ImagenPais { get; init; }
    public GUISeleccionarLiga? Controlador { get; set; }

    public Liga.LigaInicial? MiLiga
    {
        get;
        set
        {
            // Setting a league also draws the card; setting null leaves the old name and picture
            // standing.
            field = value;
            if (value is null)
                return;
            NombreLiga.Text = value.nombre;
            ImagenPais.LoadTexture(Config.CDN, value.imagen);
        }
    }

    protected override void OnClick()
    {
        Controlador?.SeleccionarLiga(this);
        Activar();
        AnalyticsZND.nombreLiga = NombreLiga.Text.ToUpperInvariant();
    }
}
