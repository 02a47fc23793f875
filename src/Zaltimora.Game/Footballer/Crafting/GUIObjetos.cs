/*
 * Runs the recipes screen from two values, the section that the hub sets and the slot that the
 * player picks. Whatever changes either of them then calls ActualizarComponentes, which brings the
 * visible blocks, the title, the worn item and the camera in line. The card actions work later:
 * they send a request through DatosJugador and raise a flag, and OnUpdate redraws once no request
 * is pending. The recipes themselves are read afresh from the player's book at each redraw.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>
/// The recipes of one section of the workshop: first the kit slots with how many recipes each has, then the recipes
/// of the chosen slot as pages of cards, beside the footballer.
/// </summary>
public sealed class GUIObjetos : GUIEstadoBase
{
    public enum SeccionesCraftingObjetos
    {
        Todo,
        EnFabricacion,
        Fabricar,
    }

    /// <summary>
    /// Set after a request and cleared by OnUpdate, which redraws once when the requests have been
    /// resolved.
    /// </summary>
    bool esperandoPeticiones;
    /// <summary>
    /// Tells OnUpdate to move to the production section before that redraw.
    /// </summary>
    bool iraenfabricacion;

    public required UII18N lbTituloSeccion { get; init; }
    public required MultiPageController mpControlPaginado { get; init; }
    public required Label lbNingunElemento { get; init; }
    public required MostrarEquipoActual VentanaEquipoActual { get; init; }
    public required Button btnAtras { get; init; }
    public required FootballerView PersonajeVestible { get; init; }
    public required Widget BloqueSlots { get; init; }
    public required Widget BloqueRecetas { get; init; }
    public required IReadOnlyDictionary<EInventarioSlot, ListaLabelsCantidad> ListaLabels { get; init; }

    public SeccionesCraftingObjetos seccionActual { get; set; }
    /// <summary>
    /// Null while no slot is chosen, which brings up the slot buttons. Closing the screen does not
    /// clear it: a player who leaves from the boots and returns through another section than
    /// production finds the boots again.
    /// </summary>
    public EInventarioSlot? slotActual { get; private set; }

    ControlesJugador _controlesJugador => PersonajeVestible.Controls;

    static IndiceCrafting Book => DatosJugador.Jugador.recetario;

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondocrafting");
        // Hides the three blocks left from the last visit, so that ActualizarComponentes starts
        // from nothing and shows what fits the section.
        lbNingunElemento.Parent!.Active = BloqueSlots.Active = BloqueRecetas.Active = false;
        // Production lists recipes of any slot, so a slot kept from before would serve only to aim
        // the camera and is dropped.
        if (seccionActual == SeccionesCraftingObjetos.EnFabricacion)
            slotActual = null;
        ActualizarComponentes();
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
        _controlesJugador.CambiarZoomYFijar(EPosicionesCamaraJugador.General);
    }

    public void OnCamisetas() => Choose(EInventarioSlot.Camiseta);

    public void OnPantalones() => Choose(EInventarioSlot.Pantalon);

    public void OnMedias() => Choose(EInventarioSlot.Medias);

    public void OnBotas() => Choose(EInventarioSlot.Botas);

    public void OnBalones() => Choose(EInventarioSlot.Balon);

    /// <summary>
    /// Returns from the cards to the slot buttons within the same section; OnCerrar is the one that
    /// leaves for the hub.
    /// </summary>
    public void OnBack()
    {
        slotActual = null;
        ActualizarComponentes();
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUICraft);

    /// <summary>
    /// The new recipe can be listed under production only once the request is done, so the change
    /// of section is left to OnUpdate.
    /// </summary>
    public void OnFabricar(RecetaObjeto receta)
    {
        DatosJugador.CrearObjeto(receta);
        (esperandoPeticiones, iraenfabricacion) = (true, true);
    }

    public void OnComprarYFabricar(RecetaObjeto receta)
    {
        DatosJugador.ComprarYCrearObjeto(receta);
        (esperandoPeticiones, iraenfabricacion) = (true, true);
    }

    /// <summary>
    /// Finishing, like collecting below, keeps the current section and just asks for a redraw.
    /// </summary>
    public void OnTerminarYa(RecetaObjeto receta)
    {
        DatosJugador.TerminarObjetoFabricacion(receta);
        esperandoPeticiones = true;
    }

    public void OnRecoger(RecetaObjeto receta)
    {
        DatosJugador.RecogerObjetoFabricado(receta);
        esperandoPeticiones = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!esperandoPeticiones || DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
            return;
        // The section must change before the redraw, or the cards of the old section would be
        // listed once more.
        if (iraenfabricacion)
            (seccionActual, iraenfabricacion) = (SeccionesCraftingObjetos.EnFabricacion, false);
        ActualizarComponentes();
        esperandoPeticiones = false;
    }

    void Choose(EInventarioSlot slot)
    {
        slotActual = slot;
        ActualizarComponentes();
    }

    /// <summary>
    /// Derives the whole display from the section and the slot, so it can be called again at any
    /// time after either has changed.
    /// </summary>
    void ActualizarComponentes()
    {
        foreach (var (slot, widgets) in ListaLabels)
        {
            var count = Book.recetasObjetos.Count(recipe =>
                recipe.slot == slot
                && (seccionActual != SeccionesCraftingObjetos.Fabricar || recipe.MaterialesSuficientes())
            );
            widgets.Show(count);
        }

        // The worn item serves as a comparison for a chosen slot. Production mixes slots, so there
        // the window stays hidden.
        var showsWorn = seccionActual != SeccionesCraftingObjetos.EnFabricacion && slotActual is not null;
        VentanaEquipoActual.Node.Active = showsWorn;
        if (showsWorn && WornTitle(slotActual!.Value) is { } title)
            VentanaEquipoActual.Actualizar(
                I18N.GetString(title),
                DatosJugador.Jugador.equipo?.GetItemSlot(slotActual.Value)
            );

        // Production goes straight to its cards, while the other sections first need a slot.
        if (slotActual is not null || seccionActual == SeccionesCraftingObjetos.EnFabricacion)
            MostrarRecetas();
        else
            (BloqueSlots.Active, BloqueRecetas.Active, lbNingunElemento.Parent!.Active, btnAtras.Active) = (
                true,
                false,
                false,
                false
            );

        lbTituloSeccion.key = seccionActual switch
        {
            SeccionesCraftingObjetos.EnFabricacion => "esquemas_fabricacion",
            SeccionesCraftingObjetos.Fabricar => "esquemas_creables",
            _ => "esquemas_misesquemas",
        };
        // Setting the key is followed by this call so that the label takes the text of the new
        // section.
        lbTituloSeccion.Localize();
        _controlesJugador.CambiarZoom(slotActual?.ToPosicionCamara() ?? EPosicionesCamaraJugador.General);
    }

    static string? WornTitle(EInventarioSlot slot) =>
        slot switch
        {
            EInventarioSlot.Camiseta => "crafting_camiseta_actual",
            EInventarioSlot.Pantalon => "crafting_pantalon_actual",
            EInventarioSlot.Medias => "crafting_medias_actual",
            EInventarioSlot.Botas => "crafting_botas_actual",
            EInventarioSlot.Balon => "crafting_balon_actual",
            _ => null,
        };

    /// <summary>
    /// Fills the pager again from the start. The elements must be cleared before adding, or the
    /// previous list would stay, and sorted before page 0 is shown, because the order decides which
    /// cards that page holds.
    /// </summary>
    void MostrarRecetas()
    {
        (BloqueSlots.Active, BloqueRecetas.Active) = (false, true);
        // There is no slot choice to go back to in production.
        btnAtras.Active = seccionActual != SeccionesCraftingObjetos.EnFabricacion;
        mpControlPaginado.ClearPages();

        foreach (var recipe in Book.recetasObjetos.Where(Passes))
            mpControlPaginado.AddElement().Node.Get<DummyRecetaCrafteable>()!.Asignar(this, recipe);

        mpControlPaginado.SortBy(RecetasComparer.Compare);
        mpControlPaginado.CurrentPage = 0;
        mpControlPaginado.UpdateCurrentPage();

        var isEmpty = mpControlPaginado.Elements.Count == 0;
        lbNingunElemento.Parent!.Active = isEmpty;
        if (isEmpty)
            lbNingunElemento.Text = I18N.Upper(
                seccionActual switch
                {
                    SeccionesCraftingObjetos.EnFabricacion => "crafting_ningunesquemafabricando",
                    SeccionesCraftingObjetos.Fabricar => "crafting_ningunesquemacreableobjeto",
                    _ => "crafting_ningunesquemamioobjeto",
                }
            );
    }

    /// <summary>
    /// A recipe with a production time belongs to the production section, whatever its slot, and to
    /// no other. Boots being made are thus missing from the boots of both other sections until that
    /// time is null again; to be listed as makeable they also need enough materials.
    /// </summary>
    bool Passes(RecetaObjeto recipe) =>
        seccionActual switch
        {
            SeccionesCraftingObjetos.EnFabricacion => recipe.tiempofabricacion is not null,
            SeccionesCraftingObjetos.Fabricar => recipe.tiempofabricacion is null
                && recipe.MaterialesSuficientes()
                && recipe.slot == slotActual,
            _ => recipe.tiempofabricacion is null && recipe.slot == slotActual,
        };

    /// <summary>A slot's badge, shown while it has recipes, and the label that counts them.</summary>
    public sealed record ListaLabelsCantidad(Widget Badge, Label Count)
    {
        /// <summary>
        /// Zero and one have texts of their own, and from two on the number is put into the plural
        /// text. With 0 the badge disappears but the label stays.
        /// </summary>
        public void Show(int count)
        {
            Badge.Active = count > 0;
            Count.Text = count switch
            {
                0 => I18N.GetString("crafting_sinrecetas"),
                1 => I18N.GetString("crafting_receta"),
                _ => I18N.Format("crafting_recetas", count),
            };
        }
    }
}

/// <summary>The order of the recipe cards: the most valuable first.</summary>
public static class RecetasComparer
{
    /// <summary>
    /// The operands are swapped to sort downwards: for values 30 and 50 it compares 50 with 30 and
    /// returns a positive number, so the 50 goes first.
    /// </summary>
    public static int Compare(MultiPageElement a, MultiPageElement b) => Value(b).CompareTo(Value(a));

    /// <summary>
    /// An element without a recipe counts as 0, so the sort does not fail on it.
    /// </summary>
    static float Value(MultiPageElement element) => element.Node.Get<DummyRecetaCrafteable>()?.recetaActual?.vo ?? 0;
}
