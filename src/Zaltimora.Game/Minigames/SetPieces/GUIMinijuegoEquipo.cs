/*
 * Runs a visit to the set-piece job, from the choice of play to the results panel. Arrive picks
 * the kind, loads its tuning and names the tutorial, and has to come before Play. Play hands the
 * stage a tally to fill, then sends and shows what it holds. Arrive makes the tally and Play
 * leaves it in place, so a further Play adds to the same totals.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The team job. A visit practises one kind of set piece, never the last visit's if there is another.</summary>
public sealed class GUIMinijuegoEquipo(JobPanels panels) : JobScreen(panels, SceneNames.MinijuegoEquipo)
{
    const string LastKindKey = "Carrera:Equipo:UltimoTipo";

    int tipoMinijuegoEscogido;
    ConfigMinijuegoEquipo configSeleccionada = new();
    SetPieceTally tally = new();

    public ControlMinijuegoEquipo miniJuegoEquipo { get; private set; } = null!;

    /// <summary>Each set piece keeps a record of its own, so the server is told which this visit practises.</summary>
    protected override string? StartExtra => $"{configSeleccionada.tipo}";

    [BuildsNames(ContentKind.Text, "carrera_tutorial_{|titulo_}{corner|falta|penalty}")]
    [BuildsNames(ContentKind.Picture, "tuto_{corner|falta|penalty}")]
    protected override void Arrive(JobStage loaded)
    {
        (miniJuegoEquipo, tally) = ((ControlMinijuegoEquipo)loaded, new());
        var configBase = ReadTuning<ConfigMinijuegoEquipoBase>();
        // With active kinds 0, 1 and 2 and a stored 1, the pick is between 0 and 2. With 1 alone
        // active, others is empty and the full list is used, so the kind repeats.
        var others = Array.FindAll(configBase.tipos_activos, kind => kind != Prefs.GetInt(LastKindKey, -1));
        tipoMinijuegoEscogido = Rng.Pick(others.Length > 0 ? others : configBase.tipos_activos);
        // The picked value is an index into configs, so each active kind needs an entry there. The
        // names, the stage and the panel go by that entry's own tipo instead.
        configSeleccionada = configBase.configs[tipoMinijuegoEscogido];
        Prefs.SetInt(LastKindKey, tipoMinijuegoEscogido);
        Prefs.Flush();

        // A tipo other than 0 or 1 falls to corner. These words must stay within the patterns of
        // the BuildsNames attributes above.
        var name = configSeleccionada.tipo switch
        {
            0 => "falta",
            1 => "penalty",
            _ => "corner",
        };
        PanelTutorial.lbTitulo.Text = I18N.Upper($"carrera_tutorial_titulo_{name}");
        PanelTutorial.SetTutorial($"tuto_{name}", $"carrera_tutorial_{name}");
        miniJuegoEquipo.Rest(configSeleccionada.tipo);
        PanelPost.Jugada = configSeleccionada.tipo;
    }

    protected override Routine Play()
    {
        yield return StartRoutine(miniJuegoEquipo.Comenzar(configSeleccionada, tally));
        // The tally runs on through the visit, so the difference is what this play won: 300 before
        // and 450 after sends 150. It has to be taken before puntuacionTotal is overwritten.
        var points = tally.Points - puntuacionTotal;
        puntuacionTotal = tally.Points;
        yield return SendScore(points);
        // Reads the tuning afresh for a later Play but keeps the index, so the visit stays with
        // the kind Arrive chose.
        configSeleccionada = ReadTuning<ConfigMinijuegoEquipoBase>().configs[tipoMinijuegoEscogido];
        ShowResultados([
            new(
                "icon-ball",
                I18N.GetString("minijuego_equipo_jugadas_acertadas"),
                tally.PuntosBase,
                tally.JugadasGanadas
            ),
            new("icon-boot", I18N.GetString("minijuego_equipo_racha_aciertos"), tally.PuntosBonus, tally.TotalCombo),
        ]);
    }
}

/// <summary>The kicks of a visit to the team job. A streak runs on from one play into the next.</summary>
public sealed class SetPieceTally
{
    public int PuntosBase { get; private set; }
    public int PuntosBonus { get; private set; }
    public int JugadasGanadas { get; private set; }
    public int TotalCombo { get; private set; }
    /// <summary>
    /// Goals in a row up to the latest kick, back to 0 on a miss.
    /// </summary>
    public int EstadoCombo { get; private set; }
    public int Points => PuntosBase + PuntosBonus;

    /// <summary>
    /// Goal, goal, miss, goal takes EstadoCombo through 1, 2, 0, 1 and leaves JugadasGanadas at 3.
    /// The streak is raised first, so the bonus is worked out with the present goal included.
    /// </summary>
    public void Count(bool isGoal, ConfigMinijuegoEquipo tuning)
    {
        EstadoCombo = isGoal ? EstadoCombo + 1 : 0;
        if (!isGoal)
            return;
        JugadasGanadas++;
        PuntosBase += tuning.bonusacierto;
        PuntosBonus += tuning.ComboBonus(EstadoCombo);
        if (ConfigMinijuegoEquipo.IsCombo(EstadoCombo))
            TotalCombo++;
    }
}
