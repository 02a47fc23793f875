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

    public virtual void Raise(WidgetHabilidad line, int step) =>
        Move(line, Math.Min(step, habilidadesModificadas.phabilidad));

    public void Lower(WidgetHabilidad line, int step) =>
        Move(line, -Math.Clamp(line.Skill.Of(habilidadesModificadas) - Floor(line.Skill), 0, step));

    /// <summary>The lowest value that a skill may be brought to.</summary>
    protected abstract int Floor(Skill skill);

    /// <summary>
    /// What a full bar stands for: the record's best figure with every point spent on it, and some room. It is
    /// taken from the record and not from the lines on show, so that a value fills one length on every panel.
    /// </summary>
    public static float BarTop(Jugador_Habilidades record) =>
        Skill.All.Append(Skill.Energia).Max(skill => skill.Of(record)) + record.phabilidad + 10f;

    /// <summary>The record that the bars measure against while it is edited.</summary>
    protected virtual Jugador_Habilidades Measured => Own;

    protected virtual void ActualizarComponentes()
    {
        var points = habilidadesModificadas.phabilidad;
        var scale = BarTop(Measured);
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
