namespace Zaltimora.Game.Competitions;

/// <summary>The cup's ties, under a tab for each round. A player who is out watches the rounds that are left.</summary>
public sealed class WidgetsCopaRondas : FixturesPanel
{
    /// <summary>The texts count rounds so that the final is always this one.</summary>
    const int FinalNumber = 6;

    int rondaVisualizada;

    public required UISelectorClasificacion grTabs { get; init; }
    public required Widget lbRondaPendiente { get; init; }

    /// <summary>Says in which round the player went out, once he has.</summary>
    public required Label KnockedOutLabel { get; init; }

    protected override string PlayKey =>
        ligaActual.CopaAcabada
            ? (ligaActual.premiospendientes ? "ligas_copa_recogerrecompensas" : "ligas_copa_completarcopa")
        : !OthersHavePlayed ? "ligas_copa_comenzarronda"
        : ligaActual.GetRivalActual() is null ? "ligas_copa_completarronda"
        : "ligas_copa_jugarronda";

    Liga.Copa Cup => ligaActual.copa!;

    public void MostrarRonda(int id)
    {
        rondaVisualizada = id;
        Actualizar();
    }

    public override void OnJugar()
    {
        if (IsPlaying)
            return;
        if (ligaActual is { CopaAcabada: true, premiospendientes: true })
        {
            Controlador.OnRecogerMostrar();
        }
        else if (!OthersHavePlayed)
        {
            PlayTheOthers();
            ligaActual.AvanzarCopaNoParticipada();
        }
        else if (ligaActual.GetRivalActual() is null)
        {
            Controlador.Ask(UtilidadesRedLigas.CompletarRonda(ligaActual.idliga, CompletarRonda));
        }
        else
        {
            MeetRival(Cup.costetickets);
        }
    }

    protected override void ShowCurrent()
    {
        rondaVisualizada = Math.Min(Cup.rondaactual, (Cup.partidos?.Count ?? 0) - 1);
        grTabs.Asignar(
            Enumerable.Range(0, Cup.rondastotales).Select(id => (id, RoundName(id))),
            Cup.rondaactual,
            rondaVisualizada,
            MostrarRonda
        );
    }

    /// <summary>
    /// The round that he lost: the last that he played in, when the next one is known and he is not in it. The final's
    /// loser is its runner-up, and collects a prize.
    /// </summary>
    public static int? RoundLost(Liga.Copa cup, int team)
    {
        var rounds = cup.partidos ?? [];
        for (var round = 0; round + 1 < rounds.Count; round++)
            if (rounds[round].Exists(tie => tie.Involves(team)) && !rounds[round + 1].Exists(tie => tie.Involves(team)))
                return round;
        return null;
    }

    protected override void Draw()
    {
        var lost = RoundLost(Cup, ligaActual.idmiequipo);
        KnockedOutLabel.Parent!.Active = lost is not null;
        if (lost is { } round)
            KnockedOutLabel.Text = I18N.Format("ligas_copa_eliminado", RoundName(round));
        lbRondaPendiente.Active = rondaVisualizada > Cup.rondaactual;
        // The notice takes a row's room, so that every tie of the round still shows without scrolling.
        List(
            Cup.partidos?.ElementAtOrDefault(rondaVisualizada) ?? [],
            pasado: rondaVisualizada < Cup.rondaactual,
            otherRows: lost is null ? 0 : 1
        );
    }

    [BuildsNames(ContentKind.Text, "retos_copa_ronda{1..6}")]
    string RoundName(int id) => I18N.GetString($"retos_copa_ronda{FinalNumber + 1 + id - Cup.rondastotales}");

    void CompletarRonda(ErrorRedBase error, Liga.DatosAvanceJornada? datosJornada)
    {
        // A refused confirmation stays on the cup, rebuilt, and offers itself again.
        if (!Controlador.Accepts(error, leavesOnFailure: false))
            return;
        ligaActual.AvanzarJornada(0, 0, datosJornada);
        Controlador.OnReconfigurarForzado();
    }
}
