using static Zaltimora.Game.Economy.EfectoRecompensaGenerico;

namespace Zaltimora.Game.Economy;

/// <summary>The pop-up in which rewards fly in one by one, and out again when the player accepts them.</summary>
public sealed class GUIMensajeRecompensas : GUIPanelesFront
{
    const float DelayEntreRecompensas = 0.3f;

    readonly List<EfectoRecompensaGenerico> tokens = [];

    public required Label LabelRecompensa { get; init; }
    public required Label LabelTap { get; init; }
    public required Button btnAceptar { get; init; }

    /// <summary>Lays out the anchors for so many tokens, and gives them; fewer when there is no room for all.</summary>
    public required Func<int, IReadOnlyList<Widget>> AnclasRecompensa { get; init; }

    /// <summary>Builds a widget that has an <see cref="EfectoRecompensaGenerico"/>.</summary>
    public required Func<ContenidoRecompensa, Widget> RewardTemplate { get; init; }

    public void OnAceptarRecompensa()
    {
        if (!btnAceptar.Active)
            return;
        OfferAccept(false);
        StartRoutine(Collect());
    }

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        StopRoutine(nameof(Deal));
        tokens.Clear();
        OfferAccept(false);
        LabelRecompensa.Text = string.IsNullOrEmpty(mensaje.titulo) ? I18N.Upper("recompensas_titulo") : mensaje.titulo;

        if (mensaje is not MensajeGUIObtencion obtencion)
            Skip(Log.Error, "GUIMensajeRecompensas: Mensaje obtención inválido!");
        else if (obtencion.recompensa is not { } reward)
            Skip(Log.Error, "GUIMensajeRecompensas: Recompensa inválida!");
        else if (ContentsOf(reward) is not [_, ..] contents)
            Skip(Log.Warning, "GUIMensajeRecompensas: No hubo recompensas");
        else
            StartRoutine(Deal(contents), nameof(Deal));
    }

    /// <summary>
    /// Tickets and energy make no token. Materials do, after the kit: the day's rewards would otherwise leave out what
    /// the day's list and the panel after it both show.
    /// </summary>
    static List<ContenidoRecompensa> ContentsOf(RecompensaMision reward)
    {
        List<ContenidoRecompensa> contents =
        [
            new(TipoRecompensa.RecompensaFama, reward.fama),
            new(TipoRecompensa.RecompensaCash, reward.creditos),
            new(TipoRecompensa.RecompensaEscudos, reward.escudos),
            new(TipoRecompensa.RecompensaPHabilidad, reward.phabilidad),
            .. reward.objetos.Select(item => new ContenidoRecompensa(TipoRecompensa.RecompensaItem, 1, item)),
            new(TipoRecompensa.RecompensaSubida, reward.subidaDivision),
            .. reward.materiales.Select(stack => new ContenidoRecompensa(
                TipoRecompensa.RecompensaMaterial,
                stack.cantidad,
                MaterialRecompensa: stack
            )),
        ];
        return contents.FindAll(content => content.Cantidad > 0);
    }

    /// <summary>With nothing to show, the panel answers for the player: the queue and every scene change wait on it.</summary>
    void Skip(Action<string> log, string reason)
    {
        log(reason);
        pMain.Active = false;
        Answer(true);
    }

    void OfferAccept(bool offer) => btnAceptar.Active = LabelTap.Active = offer;

    Routine Deal(List<ContenidoRecompensa> contents)
    {
        var anchors = AnclasRecompensa(contents.Count);
        if (anchors.Count < contents.Count)
            Log.Warning("GUIMensajeRecompensas: No hay suficienes anclas para toda las recompensas");

        Sound.Play("reward");
        foreach (var (anchor, content) in anchors.Zip(contents))
        {
            if (tokens.Count > 0)
                yield return Wait.Seconds(DelayEntreRecompensas);
            tokens.Add(anchor.Add(RewardTemplate(content)).Get<EfectoRecompensaGenerico>()!);
            tokens[^1].Comenzar();
        }

        yield return Wait.Until(() => tokens.TrueForAll(token => token.Estado == EstadoEfecto.Estatico));
        OfferAccept(true);
    }

    Routine Collect()
    {
        Sound.Play("coin");
        yield return Wait.Seconds(tokens.Max(token => token.Cerrar()));
        tokens.ForEach(token => token.Node.Destroy());
        tokens.Clear();
        Answer(true);
    }
}
