namespace Zaltimora.Game.Economy;

/// <summary>Shows a reward: an entry for each kind of amount, then slots for materials and items. See <see cref="RewardBlocks"/>.</summary>
public sealed class UIBloqueRecompensas : Component
{
    public required WidgetsElementosBasico Creditos { get; init; }
    public required WidgetsElementosBasico Fama { get; init; }

    /// <summary>A block may lack any of these; what it lacks it does not show, and takes no turn to fade in.</summary>
    public WidgetsElementosBasico? Tickets { get; init; }
    public WidgetsElementosBasico? Energia { get; init; }
    public WidgetsElementosBasico? Escudos { get; init; }

    /// <summary>Filled only from a job's reward.</summary>
    public WidgetsElementosBasico? PuntosHabilidad { get; init; }

    /// <summary>What does not fit in the slots is not shown.</summary>
    public required IReadOnlyList<WidgetsElementosBasico> wgItems { get; init; }

    /// <summary>The grounds of a slot that holds a material, and of one that holds an item.</summary>
    public (Surface? Material, Surface? Item) SlotGrounds { get; init; }

    public float animDuration { get; init; } = 0.4f;

    /// <summary>Shows a reward's amounts, materials and items. Skill points and promotions are not this block's to show.</summary>
    /// <param name="reward">Null empties the block.</param>
    /// <param name="forceHide">Whether what the reward lacks is hidden; otherwise it reads "-".</param>
    /// <param name="animDelay">When the first entry fades in; at 0 nothing fades.</param>
    /// <param name="interDelay">The time from one fade to the next.</param>
    /// <returns>When one more entry would fade in.</returns>
    public float Configurar(
        RecompensaMision? reward,
        bool forceHide = true,
        float animDelay = 0,
        float interDelay = 0.2f
    )
    {
        var delay = Fill(reward ?? new(), forceHide, animDelay, interDelay);
        if (forceHide)
            PuntosHabilidad?.goElemento.Active = false;
        return delay;
    }

    /// <summary>The same for a job's reward, which never shows shields, and whose skill points fade in last.</summary>
    /// <returns>When one more entry would fade in.</returns>
    public float Configurar(
        RecompensaTrabajo? recompensa,
        bool forceHide = true,
        float animDelay = 0,
        float interDelay = 0.2f
    )
    {
        if (recompensa is null)
            return Fill(new(), forceHide, animDelay: 0, interDelay: 0);

        var reward = new RecompensaMision
        {
            creditos = recompensa.creditos,
            fama = recompensa.fama,
            tickets = recompensa.tickets,
            energia = recompensa.energia,
            // A job's materials come without a name: the icon says what they are.
            materiales = recompensa.items.ConvertAll(item => new MaterialInventario
            {
                iditem = item.id,
                imagen = item.imagen,
                cantidad = item.cantidad,
            }),
        };
        var delay = Fill(reward, forceHide, animDelay, interDelay);
        if (PuntosHabilidad is not { } skills)
            return delay;

        var points = recompensa.phabilidad;
        skills.lbTexto.Text = points > 0 ? $"+{I18N.Number(points)}" : "-";
        if (points > 0 || forceHide)
            skills.goElemento.Active = points > 0;
        Settle(skills);
        if (points <= 0 || animDelay <= 0)
            return delay;
        FadeInWidget(skills.lbTexto, delay);
        return delay + interDelay;
    }

    public void Clear() => Configurar(new RecompensaMision());

    float Fill(RecompensaMision reward, bool forceHide, float animDelay, float interDelay)
    {
        var delay = animDelay;
        Show(Creditos, reward.creditos);
        Show(Fama, reward.fama);
        if (Tickets is { } tickets)
            Show(tickets, reward.tickets);
        if (Energia is { } energy)
            Show(energy, reward.energia);
        if (Escudos is { } shields)
            Show(shields, reward.escudos, labelOnly: true);

        var things = reward
            .materiales.Select(stack =>
                (Units: stack.cantidad, stack.nombre, stack.imagen, Ground: SlotGrounds.Material)
            )
            .Concat(reward.objetos.Select(item => (Units: 1, item.nombre, item.imagen, Ground: SlotGrounds.Item)))
            .ToList();
        foreach (var (index, slot) in wgItems.Index())
        {
            var thing = things.ElementAtOrDefault(index);
            slot.lbNombre.Text = thing.nombre;
            slot.goElemento.Surface = thing.Ground ?? SlotGrounds.Material;
            slot.spIconoR.Clear();
            if (thing.imagen is not null)
                slot.spIconoR.LoadTexture(Config.CDN, thing.imagen);
            Show(slot, thing.Units);
        }
        return delay;

        void Show(WidgetsElementosBasico entry, int amount, bool labelOnly = false)
        {
            entry.lbTexto.Text = amount > 0 ? $"+{I18N.Number(amount)}" : "-";
            if (amount > 0 || forceHide)
                entry.goElemento.Active = amount > 0;

            Settle(entry);
            if (amount <= 0 || animDelay <= 0)
                return;
            FadeInWidget(labelOnly ? entry.lbTexto : entry.goElemento, delay);
            delay += interDelay;
        }
    }

    /// <summary>Ends any fade of an entry that is filled again, so that it shows at once.</summary>
    static void Settle(WidgetsElementosBasico entry)
    {
        foreach (var widget in (Widget[])[entry.goElemento, entry.lbTexto])
        {
            widget.Get<AlphaTween>()?.Remove();
            widget.Alpha = 1;
        }
    }

    void FadeInWidget(Widget widget, float delay) =>
        widget
            .Attach(
                new AlphaTween(0, 1)
                {
                    Delay = delay,
                    Duration = animDuration,
                    Group = -1,
                }
            )
            .Reset();
}
