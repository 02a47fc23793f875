namespace Zaltimora.Game.Match;

/// <summary>A closer look at one of the match's footballers: his skills, and what his club adds to them.</summary>
public sealed class GUIDetallesJugador : GUIEstadoBase
{
    /// <summary>Whether it shows the player; otherwise the rival.</summary>
    public bool EsJugador { get; set; } = true;

    public required Contender Jugador { get; init; }
    public required IReadOnlyList<SkillLine> Habilidades { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        var rival = Retos.DetallesRival;
        if (EsJugador)
        {
            Jugador.ShowPlayer();
        }
        else
        {
            Jugador.Introduce(Retos.RivalSeleccionado);
            if (rival is not null)
                StartRoutine(Jugador.Dress(rival));
        }

        var own = new Jugador_Habilidades(EsJugador ? DatosJugador.Jugador.habilidades : rival?.habilidades);
        var total = (EsJugador ? Config.BonusEquipoActual : rival?.bonusequipo) + own;
        var best = Math.Max(MatchSkill.All.Max(skill => skill.Of(total)), 1);
        foreach (var line in Habilidades)
            line.Show(line.Skill.Of(own), line.Skill.Of(total), best);
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIFinalReto);

    /// <summary>One skill: his own value, his club's bonus and their sum.</summary>
    public sealed record SkillLine(MatchSkill Skill, Bar Bar, Label Own, Label Bonus, Label Total)
    {
        public void Show(int own, int total, int best)
        {
            (Own.Text, Bonus.Text, Total.Text) = ($"{own}", $"+{total - own}", $"{total}");
            Bar.Value = total / (float)best;
        }
    }
}
