namespace Zaltimora.Game.Economy;

/// <summary>Shows a reward: an entry for each kind of amount, then slots for materials and items. See <see cref="RewardBlocks"/>.</summary>
public sealed class UIBloqueRecompensas : Component
{
    public required WidgetsElementosBasico Creditos { get; init; }
    public required WidgetsElementosBasico Fama { get; init; }
    public required WidgetsElementosBasico Tickets { get; init; }
    public required WidgetsElementosBasico Energia { get; init; }
    public required WidgetsElementosBasico Escudos { get; init; }
    public required WidgetsElementosBasico PuntosHabilidad { get; init; }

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
    ) => Fill(reward ?? new(), skillPoints: 0, forceHide, animDelay, interDelay);

    /// <summary>The same for a job's reward, whose skill points come last.</summary>
    public float Configurar(
        RecompensaTrabajo? recompensa,
        bool forceHide = true,
        float animDelay = 0,
        float interDelay = 0.2f
    )
    {
        var job = recompensa ?? new();
        var reward = new RecompensaMision
        {
            creditos = job.creditos,
            fama = job.fama,
            tickets = job.tickets,
            energia = job.energia,
            materiales = job.items.ConvertAll(item => new MaterialInventario
            {
                iditem = item.id,
                nombre = I18N.GetString("recompensa_material"),
                imagen = item.imagen,
                cantidad = item.cantidad,
            }),
        };
        return Fill(reward, job.phabilidad, forceHide, animDelay, interDelay);
    }

    public void Clear() => Configurar(new RecompensaMision());

    float Fill(RecompensaMision reward, int skillPoints, bool forceHide, float animDelay, float interDelay)
    {
        var delay = animDelay;
        Show(Creditos, reward.creditos);
        Show(Fama, reward.fama);
        Show(Tickets, reward.tickets);
        Show(Energia, reward.energia);
        Show(Escudos, reward.escudos);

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

        Show(PuntosHabilidad, skillPoints);
        return delay;

        void Show(WidgetsElementosBasico entry, int amount)
        {
            entry.lbTexto.Text = amount > 0 ? $"+{I18N.Number(amount)}" : "-";
            if (amount > 0 || forceHide)
                entry.goElemento.Active = amount > 0;

            entry.goElemento.Get<AlphaTween>()?.Remove();
            entry.goElemento.Alpha = 1;
            if (amount <= 0 || animDelay <= 0)
                return;
            FadeInWidget(entry.goElemento, delay);
            delay += interDelay;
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
