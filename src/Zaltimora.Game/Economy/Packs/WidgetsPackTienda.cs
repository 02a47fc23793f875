namespace Zaltimora.Game.Economy;

/// <summary>
/// What the older pack screen adds to a pack's card: the special background of a limited pack, with the time that it
/// has left or, for any other limit, its units in stock.
/// </summary>
public sealed class WidgetsPackTienda : Component
{
    /// <summary>The card itself, as the pack store shows it.</summary>
    public required StorePackView View { get; init; }
    public required Widget bkEspecial { get; init; }

    /// <summary>What carries <see cref="lbEspecial"/>, shown with the background.</summary>
    public required Widget Insignia { get; init; }
    public required Label lbEspecial { get; init; }
    public required Widget spRelojEspecial { get; init; }

    public PackTienda? pack { get; private set; }

    public void Asignar(PackTienda paquete)
    {
        pack = paquete;
        bkEspecial.Active = Insignia.Active = paquete.IsLimitado();
        spRelojEspecial.Active = paquete.IsEdicionLimitadaTiempo();
        if (paquete.IsEdicionLimitadaTiempo())
            RestartRoutine(CountDown(paquete), nameof(CountDown));
        else
            lbEspecial.Text = string.Format(I18N.Culture, "{0} Unds", paquete.stock);
    }

    Routine CountDown(PackTienda paquete)
    {
        while (true)
        {
            lbEspecial.Text = TimeLeft(paquete);
            yield return Wait.Seconds(1);
        }
    }

    static string TimeLeft(PackTienda paquete) =>
        TimeSpan.FromTicks(Math.Max(paquete.GetTimeLeft().Ticks, 0)).ToStringFormatShort();
}
