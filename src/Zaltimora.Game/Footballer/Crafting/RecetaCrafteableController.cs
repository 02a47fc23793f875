/*
 * Fills one recipe card and turns its presses into orders for the screen in ControladorObjetos.
 * Asignar stores the recipe and repaints the costs, the production frame, the buttons and the
 * increments from it; a null tiempofabricacion means that nothing is being made, and decides which
 * of these show. While something is being made, a routine rewrites the remaining time each second
 * until it is ready. OnFabricar and OnTerminarYa compare the player's funds with the price, ask
 * for confirmation and then call the screen, which has to be set first or they do nothing.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The widgets of a recipe card.</summary>
public sealed record WidgetsMaterialCrafteable(
    Label lbNombre,
    UIRemoteTexture spIcono,
    Picture spMasInfo,
    WidgetsMaterialCrafteableMarcoFabricacion Fabricando,
    WidgetsMaterialCrafteableBotones Botones,
    UIIncrementos incrementos,
    WidgetsMaterialCrafteableCostes Costes
);

/// <summary>
/// ActualizarBotones shows at most one of goCandado, goFabricar and goComprarFabricar, and none of
/// them during production.
/// </summary>
public sealed record WidgetsMaterialCrafteableBotones(
    Widget goCandado,
    Button goFabricar,
    Label lbCosteFabricar,
    Button goComprarFabricar,
    Label lbCosteComprarFabricar
);

/// <summary>One material of a recipe: how much is needed and held, on a tile that turns green when he has it.</summary>
public sealed record MaterialCostWidgets(
    Widget goCoste,
    Widget goTick,
    Label lbCoste,
    UIRemoteTexture spCoste,
    Widget spFondo
);

/// <summary>The three materials, with the plus signs between them and the tile colours.</summary>
public sealed record WidgetsMaterialCrafteableCostes(
    IReadOnlyList<MaterialCostWidgets> Componentes,
    IReadOnlyList<Widget> Sumas,
    Surface FondoCompleto,
    Surface FondoIncompleto,
    Colour clTextoCompleto,
    Colour clTextoIncompleto
);

/// <summary>
/// goFabricando is on for the whole of production, up to collection; within that time
/// goAunFabricando and goParaRecoger are opposites, switched together by ShowReady.
/// </summary>
public sealed record WidgetsMaterialCrafteableMarcoFabricacion(
    Widget goFabricando,
    Widget goAunFabricando,
    Widget goParaRecoger,
    Label lbTiempoFabricacion,
    Label lbCosteTerminarYa,
    Widget spMarcoEspecial,
    Surface MarcoFabricando,
    Surface MarcoListo
);

/// <summary>
/// A whole recipe card: what it makes, what it needs against what he holds, and the way to make it, hurry it or
/// collect it. Only the cards of the page on show exist.
/// </summary>
public sealed class RecetaCrafteableController : Component
{
    const string MoreInfo = "icono-mas-info";
    const string LessInfo = "icono-mas-info-volver";

    public required WidgetsMaterialCrafteable widgets { get; init; }
    public GUIObjetos? ControladorObjetos { get; set; }
    /// <summary>
    /// Null until the first Asignar. The Actualizar methods dereference it unchecked, so they may
    /// run only after that.
    /// </summary>
    public RecetaObjeto? recetaActual { get; private set; }
    public bool incrementosShow { get; private set; }

    static Jugador Player => DatosJugador.Jugador;

    static DateTimeOffset Now => World.Clock.GetUtcNow();

    /// <summary>
    /// The recipe is stored first because the Actualizar methods read it from recetaActual. The
    /// increments keep their open or closed state from one recipe to the next, and a recipe without
    /// an image leaves the icon as it was.
    /// </summary>
    public void Asignar(RecetaObjeto receta)
    {
        recetaActual = receta;
        widgets.lbNombre.Text = receta.nombreResultado;
        if (receta.imagen is not null)
            widgets.spIcono.LoadTexture(Config.CDN, receta.imagen);
        ActualizarCostes();
        ActualizarMarcoRecetaEnFabricacion();
        ActualizarBotones();
        widgets.incrementos.Configurar(receta.incrementos);
        ShowIncrementos();
    }

    /// <summary>
    /// Whether to make, or to buy and make, is decided from the materials at the time of the press,
    /// not from the button used. Making is paid in creditos, buying the missing materials in
    /// escudos; a player who is short of either gets the matching purchase message and no order is
    /// sent.
    /// </summary>
    public void OnFabricar()
    {
        if (recetaActual is not { } recipe || ControladorObjetos is not { } screen)
            return;

        string key;
        Action fabricate;
        if (recipe.MaterialesSuficientes())
        {
            if (Player.recursos.creditos < recipe.costefabricacion)
            {
                ColaMensajes.EncolarMensajeCompraCreditos();
                return;
            }
            (key, fabricate) = ("crafting_confirmacion_fabricar", () => screen.OnFabricar(recipe));
        }
        else
        {
            if (Player.recursos.escudos < recipe.EscudosNecesariosParaComprarSegunDisponibles())
            {
                ColaMensajes.EncolarMensajeCompraEscudos();
                return;
            }
            (key, fabricate) = ("crafting_confirmacion_comprarfabricar", () => screen.OnComprarYFabricar(recipe));
        }

        // The callback holds the recipe and screen captured above, so an Asignar made while the
        // question is open does not change what is ordered.
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje(key),
            yes =>
            {
                if (yes)
                    fabricate();
            }
        );
    }

    public void OnTerminarYa()
    {
        if (recetaActual is not { tiempofabricacion: not null } recipe || ControladorObjetos is not { } screen)
            return;

        // A finished recipe is collected at once, with no price and no question, even if the frame
        // has not been repainted yet.
        if (recipe.finalfabricacion <= Now)
        {
            screen.OnRecoger(recipe);
            return;
        }
        if (Player.recursos.escudos < recipe.EscudosNecesariosParaTermnarFabricacionYa())
        {
            ColaMensajes.EncolarMensajeCompraEscudos();
            return;
        }

        var question = Config.Localizacion.GetMensaje("crafting_confirmacion_fabricarya");
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.Fill(question.titulo, recipe.nombreResultado),
            I18N.Fill(question.mensaje, recipe.nombreResultado),
            recipe.imagen,
            yes =>
            {
                if (yes)
                    screen.OnTerminarYa(recipe);
            }
        );
    }

    public void IncrementosToggle()
    {
        incrementosShow = !incrementosShow;
        ShowIncrementos();
    }

    void ShowIncrementos()
    {
        widgets.incrementos.Show(incrementosShow);
        widgets.spMasInfo.Sprite = incrementosShow ? LessInfo : MoreInfo;
    }

    void ActualizarCostes()
    {
        var costs = widgets.Costes;
        var producing = recetaActual!.tiempofabricacion is not null;
        // The tiles share one parent, so switching it off hides the whole row during production.
        // This needs at least one entry in Componentes, and a parent for its tile.
        costs.Componentes[0].goCoste.Parent!.Active = !producing;
        for (var i = 0; i < costs.Componentes.Count; i++)
        {
            var shown = costs.Componentes[i];
            var part = producing ? null : recetaActual.GetComponente(i);
            shown.goCoste.Active = part is not null;
            // Sumas[i - 1] stands before tile i, so Sumas needs one entry fewer than Componentes.
            // With two materials on three tiles, Sumas[0] shows and Sumas[1] is hidden along with
            // the third tile.
            if (i > 0)
                costs.Sumas[i - 1].Active = part is not null;
            if (part is null)
                continue;

            var enough = part.disponibles >= part.cantidad;
            if (part.imagen is not null)
                shown.spCoste.LoadTexture(Config.CDN, part.imagen);
            // Needed first, then held: 3 needed and 5 held reads "3/5" and counts as enough, as
            // does "3/3".
            shown.lbCoste.Text = $"{part.cantidad}/{part.disponibles}";
            shown.lbCoste.Colour = enough ? costs.clTextoCompleto : costs.clTextoIncompleto;
            shown.spFondo.Surface = enough ? costs.FondoCompleto : costs.FondoIncompleto;
            shown.goTick.Active = enough;
        }
    }

    void ActualizarMarcoRecetaEnFabricacion()
    {
        var frame = widgets.Fabricando;
        if (recetaActual!.tiempofabricacion is null)
        {
            frame.goFabricando.Active = false;
            return;
        }

        frame.lbCosteTerminarYa.Text = I18N.Number(recetaActual.costeAcelerar);
        frame.goFabricando.Active = true;
        // Sets the right look before the routine starts. The comparison is negated so that a null
        // end time counts as ready, which is also how CountDown treats it.
        ShowReady(!(recetaActual.finalfabricacion > Now));
        // Restarting by name replaces the count of an earlier assignment, so two routines never
        // write to the same label.
        RestartRoutine(CountDown(), nameof(CountDown));
    }

    Routine CountDown()
    {
        var frame = widgets.Fabricando;
        // The recipe is read again on each turn, so the count follows whatever recetaActual holds
        // by then. If the end has already passed, the loop is skipped and the card goes straight
        // to ready.
        while (recetaActual?.finalfabricacion is { } end && end > Now)
        {
            frame.lbTiempoFabricacion.Text = (end - Now).ToStringFormatShortPrecise();
            yield return Wait.Seconds(1);
        }

        frame.lbTiempoFabricacion.Text = I18N.Upper("crafting_listo");
        ShowReady(true);
    }

    void ShowReady(bool ready)
    {
        var frame = widgets.Fabricando;
        (frame.goParaRecoger.Active, frame.goAunFabricando.Active) = (ready, !ready);
        frame.spMarcoEspecial.Surface = ready ? frame.MarcoListo : frame.MarcoFabricando;
    }

    void ActualizarBotones()
    {
        var buttons = widgets.Botones;
        var recipe = recetaActual!;
        var idle = recipe.tiempofabricacion is null;
        var enough = recipe.MaterialesSuficientes();
        // With materials missing, a unico recipe shows the lock where another would offer to buy
        // them.
        buttons.goCandado.Active = idle && !enough && recipe.unico;
        buttons.goFabricar.Active = idle && enough;
        buttons.goComprarFabricar.Active = idle && !enough && !recipe.unico;
        buttons.lbCosteFabricar.Text = I18N.Number(recipe.costefabricacion);
        buttons.lbCosteComprarFabricar.Text = I18N.Number(recipe.EscudosNecesariosParaComprarSegunDisponibles());
    }
}
