/*
 * Lets the player try looks on the footballer and pay to keep one. A click in the picker raises
 * Changed, which dresses the figure only; the account's fisico is untouched until the server
 * accepts the purchase and Restyled runs. Leaving the page puts skinJugador back on him, which is
 * the old look or the one just paid for.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The page that sells a new look. The footballer tries looks on, and gets his own back unless one is paid for.</summary>
public sealed class PanelPersonalizarAspecto : Component
{
    /// <summary>
    /// The look that he owns: set on enabling, replaced after a purchase, and worn again on
    /// leaving.
    /// </summary>
    Character.SkinOptions skinJugador = new();

    public required FootballerView Jugador { get; init; }
    public required LookPicker Looks { get; init; }
    public required Label LabelCantidadAspecto { get; init; }

    static int Price => Config.Rules.costecambioaspecto;

    /// <summary>
    /// Leaves beardcolor out of the comparison; a colour picked in LookPicker sets hair and beard
    /// alike.
    /// </summary>
    public static bool EsIgual(Character.SkinOptions a, Character.SkinOptions b) =>
        (a.head, a.hair, a.skin, a.beard, a.haircolor) == (b.head, b.hair, b.skin, b.beard, b.haircolor);

    public void OnRandom()
    {
        Jugador.Character.ShowRandomSkin();
        // Setting Look redraws the portraits without raising Changed, so the figure, which already
        // wears this look, is not dressed again.
        Looks.Look = Jugador.Character.GetSkinOptions();
    }

    public void OnCambiarAspecto()
    {
        // CanPay has already queued the offer of shields when it returns false, so nothing more is
        // said here.
        if (!PaidChange.CanPay(Price))
            return;
        if (EsIgual(Looks.Look, skinJugador))
        {
            PaidChange.Tell("cambio_aspecto_igual");
            return;
        }

        // Converted once, so the request and the fisico stored afterwards hold the same values.
        var look = Looks.Look.ToFisico();
        this.Confirm<string>(
            "confirmar_cambio_aspecto",
            reply =>
                UtilidadesRedJugador.SetCambiarAspecto(
                    look.cabeza,
                    look.pelo,
                    look.barba,
                    look.piel,
                    look.colorpelo,
                    reply
                ),
            () => Restyled(look)
        );
    }

    protected override void OnCreate() => Looks.Changed += look => Jugador.Character.TryOn(look);

    protected override void OnEnable()
    {
        // Without a stored fisico, the look that the figure wears now counts as his own.
        Looks.Look = skinJugador = DatosJugador.Jugador.fisico is { } own
            ? Character.SkinOptions.From(own)
            : Jugador.Character.GetSkinOptions();
        LabelCantidadAspecto.Text = I18N.Number(Price);
        Jugador.Controls.CambiarZoom(EPosicionesCamaraJugador.Camiseta);
    }

    protected override void OnDisable()
    {
        if (!Jugador.Character.IsAlive)
            return;
        // The routine behind TryOn runs on the character, not on this page, and replaces a picked
        // look that is still waiting for his kit.
        Jugador.Character.TryOn(skinJugador);
        Jugador.Controls.CambiarZoom(EPosicionesCamaraJugador.General);
    }

    void Restyled(Jugador_Fisico look)
    {
        skinJugador = Looks.Look;
        DatosJugador.Jugador.fisico = look;
        Jugador.Character.SaveConfig();
        PaidChange.Tell("cambio_aspecto_ok");
        AnalyticsZND.SendEvent("Personalizacion:Aspecto");
        AnalyticsZND.SendEvent("EscudosGastados:CambioAspecto", Price);
        AnalyticsZND.CambiarPersonaje("Home");
    }
}
