/*
 * Edits a working copy of the skills against habilidadesBase, which is the floor for lowering and
 * the measure for the bars. Reset fills both from the player or the rival, and edits touch just
 * the copy until Aceptar passes it to DatosJugador. From then on aLaEspera blocks edits, until
 * OnUpdate finds no requests being resolved and resets from the current data.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Spends skill points, on the skills and on energy; or shows the current rival's skills.</summary>
public class PanelHabilidadesController : SkillEditor
{
    Jugador_Habilidades habilidadesBase = new();
    /// <summary>
    /// This flag and the next let their analytics events go out once for each panel object.
    /// </summary>
    bool asignarMostrado;
    bool asignarUsado;

    public required Widget BotonesConfirmacion { get; init; }
    public required Widget BotonAutoAsignar { get; init; }
    public ResumenHabilidades? resumenHabilidades { get; init; }
    public bool EsJugador { get; init; } = true;

    public override void Reactivar() => aLaEspera = true;

    public void Reset()
    {
        habilidadesBase = EsJugador ? Own : RivalSkills();
        habilidadesModificadas = new(habilidadesBase);
        ActualizarComponentes();
    }

    public override void Raise(WidgetHabilidad line, int step)
    {
        // Energy rises by one whatever the step, because the cap is checked just before: from one
        // below maxenergia, a step of 5 would pass it. At the cap a message is told, but not while
        // another is pending or showing, so a held button does not pile them up.
        if (line.Skill != Skill.Energia)
            base.Raise(line, step);
        else if (habilidadesModificadas.energia < Config.Rules.maxenergia)
            base.Raise(line, 1);
        else if (!ColaMensajes.TieneMensajesPendientes() && !PanelesFullscreen.Instance.IsMostrandoMensaje())
            PaidChange.Tell("habilidades_aumentarenergia");
    }

    public void OnAsignar()
    {
        var points = habilidadesModificadas.phabilidad;
        if (aLaEspera || points <= 0)
            return;

        // The loop goes by the panel's lines, so a share for a skill without a line stays in the
        // pool.
        var shares = DatosJugador.GetAutoHabilidades(points);
        foreach (var line in Lines)
            Move(line, line.Skill.Of(shares));
        if (!asignarUsado)
            AnalyticsZND.SendEvent("AutoAsignacion:Usada", points);
        asignarUsado = true;
    }

    public virtual void Aceptar()
    {
        if (aLaEspera)
            return;
        // Set before the call, so a second click stops at the check above.
        aLaEspera = true;
        DatosJugador.IncrementarHabilidades(habilidadesModificadas);
    }

    public void Cancelar() => Reset();

    protected override int Floor(Skill skill) => skill.Of(habilidadesBase);

    protected override Jugador_Habilidades Measured => habilidadesBase;

    protected override void OnEnable()
    {
        // Shows what is known at once; Reactivar then has OnUpdate load it again when the requests
        // are done.
        Reset();
        Reactivar();
    }

    protected override void OnUpdate()
    {
        // A rival's panel has no requests to wait for, so it resets at the next update.
        if (!aLaEspera || EsJugador && DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
            return;
        aLaEspera = false;
        Reset();
    }

    protected override void ActualizarComponentes()
    {
        base.ActualizarComponentes();
        // With 5 points at the base and 3 left in the copy, the confirmation shows; lowering back
        // to 5 hides it and brings the auto button back.
        BotonesConfirmacion.Active = habilidadesModificadas.phabilidad < habilidadesBase.phabilidad;
        BotonAutoAsignar.Active = !BotonesConfirmacion.Active && habilidadesModificadas.phabilidad > 0;
        if (BotonAutoAsignar.Active && !asignarMostrado)
        {
            asignarMostrado = true;
            AnalyticsZND.SendEvent("AutoAsignacion:Mostrada");
        }

        if (EsJugador)
            resumenHabilidades?.Actualizar();
        else if (Retos.DetallesRival is { } rival)
            resumenHabilidades?.Actualizar(habilidadesBase, rival.equipacion, rival.bonusequipo);
    }

    static Jugador_Habilidades RivalSkills()
    {
        if (Retos.DetallesRival is null)
            ZNDDebug.LogWarning("PanelHabilidadesController: Detalles del rival no disponibles");
        // An empty pool disables the add buttons and keeps the confirmation and auto buttons
        // hidden.
        return new(Retos.DetallesRival?.habilidades) { phabilidad = 0 };
    }
}

/// <summary>The points panel of the skills pop-up, which accepting closes.</summary>
public sealed class PanelMejoraPuntos : PanelHabilidadesController
{
    public GUIPanelesFront? Controlador { get; set; }

    public override void Aceptar()
    {
        base.Aceptar();
        Controlador?.OnCerrar();
    }
}
