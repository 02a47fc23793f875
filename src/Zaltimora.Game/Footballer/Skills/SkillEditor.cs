namespace Zaltimora.Game.Footballer;

/// <summary>The widgets of one skill in a panel that moves points.</summary>
public sealed record WidgetHabilidad(Skill Skill, Label Valor, Bar Share, Button Add, Button Sub);

/// <summary>A panel that moves points between the pool and the skills of a working copy.</summary>
public abstract class SkillEditor : Component, IReactivable
{
    const float FloatOffset = 30;

    public required IReadOnlyList<WidgetHabilidad> Lines { get; init; }
    public required Label lbPuntos { get; init; }

    public Jugador_Habilidades habilidadesModificadas { get; protected set; } = new();

    protected static Jugador_Habilidades Own => DatosJugador.Jugador.habilidades ?? new();

    /// <summary>Whether it waits to reload, and takes no edits until then.</summary>
    protected bool aLaEspera { get; set; }

    public abstract void Reactivar();

    /// <summary>Lets a change drift off the label of what changed.</summary>
    public static void Float(Label label, int change)
    {
        if (change > 0)
            UIEffect.PresetAnimacionSubiendo(label, $"+{change}", FloatOffset);
        else if (change < 0)
            UIEffect.PresetAnimacionBajando(label, $"{change}", FloatOffset);
    }

    public virtual void Aumentar(WidgetHabilidad line, int step) =>
        Move(line, Math.Min(step, habilidadesModificadas.phabilidad));

    public void Reducir(WidgetHabilidad line, int step) =>
        Move(line, -Math.Clamp(line.Skill.Of(habilidadesModificadas) - Floor(line.Skill), 0, step));

    /// <summary>The lowest value that a skill may be brought to.</summary>
    protected abstract int Floor(Skill skill);

    protected virtual void ActualizarComponentes()
    {
        var points = habilidadesModificadas.phabilidad;
        var scale = Lines.Max(line => line.Skill.Of(habilidadesModificadas)) + points + 10f;
        lbPuntos.Text = $"{points:+0;-0;0}";
        foreach (var (skill, label, bar, add, sub) in Lines)
        {
            var value = skill.Of(habilidadesModificadas);
            (label.Text, bar.Value) = ($"{value}", value / scale);
            (add.Enabled, sub.Enabled) = (points > 0, value > Floor(skill));
        }
    }

    protected void Move(WidgetHabilidad line, int points)
    {
        if (aLaEspera || points == 0)
            return;
        line.Skill.Of(habilidadesModificadas) += points;
        habilidadesModificadas.phabilidad -= points;
        Float(line.Valor, points);
        ActualizarComponentes();
    }
}
