/*
 * Holds one item per slot and routes access by category through GetItemSlot and SetEquipado, while
 * whole-kit operations go through Items, which leaves out empty slots. Items are held by
 * reference, so a state set here also shows in a clone or a list that shares the instance. The
 * club's bonus is passed in by the caller, not stored.
 */
namespace Zaltimora.Protocol;

/// <summary>A kit: what a footballer wears, or a club's official strip.</summary>
public sealed class Equipo
{
    public Item? botas;
    public Item? balon;
    public Item? camiseta;
    public Item? medias;
    public Item? pantalon;
    public int moralextra;

    /// <summary>The items that are present.</summary>
    public IEnumerable<Item> Items => new[] { botas, balon, camiseta, medias, pantalon }.OfType<Item>();

    public Item? GetItemSlot(EInventarioSlot slot) =>
        slot switch
        {
            EInventarioSlot.Camiseta => camiseta,
            EInventarioSlot.Pantalon => pantalon,
            EInventarioSlot.Medias => medias,
            EInventarioSlot.Botas => botas,
            EInventarioSlot.Balon => balon,
            _ => null,
        };

    /// <summary>
    /// Null, or a category without a field here such as Amuleto, matches no case and leaves the kit
    /// unchanged.
    /// </summary>
    public void SetEquipado(Item? objeto)
    {
        switch (objeto?.GetCategoria())
        {
            case EInventarioSlot.Camiseta:
                camiseta = objeto;
                break;
            case EInventarioSlot.Pantalon:
                pantalon = objeto;
                break;
            case EInventarioSlot.Medias:
                medias = objeto;
                break;
            case EInventarioSlot.Botas:
                botas = objeto;
                break;
            case EInventarioSlot.Balon:
                balon = objeto;
                break;
        }
    }

    /// <summary>
    /// Compares ids, not instances; an empty slot gives null, which equals no id.
    /// </summary>
    public bool GetEquipado(Item objeto) => GetItemSlot(objeto.GetCategoria())?.id == objeto.id;

    /// <summary>A new kit that shares this one's items.</summary>
    public Equipo Clone() => (Equipo)MemberwiseClone();

    public void PostProcess()
    {
        SetState(Item.State.Equipped);
        botas?.idcategoria = (int)EInventarioSlot.Botas;
        balon?.idcategoria = (int)EInventarioSlot.Balon;
        camiseta?.idcategoria = (int)EInventarioSlot.Camiseta;
    }

    public void SetState(Item.State state)
    {
        foreach (var item in Items)
            item.state = state;
    }

    /// <summary>Only the club's bonus adds to the skills: an item's own points never do.</summary>
    public void AplicarIncrementos(ref Jugador_Habilidades habilidades, Incremento? bonusequipo)
    {
        // The operator returns a new object, so ref is what hands the raised skills back to the
        // caller.
        if (bonusequipo is not null)
            habilidades = bonusequipo + habilidades;
    }

    public int CalcularIncrementoTotalAcumulado(Incremento? bonusequipo) =>
        moralextra + (bonusequipo?.GetSumaIncremento() ?? 0);

    public bool IsVacio() => !Items.Any();

    /// <summary>
    /// Lower enum values mean worse wear, so Min reports the worst item; an empty kit counts as
    /// Perfecto instead of making Min throw.
    /// </summary>
    public EEstadoDuracion GetEstadoGeneralEquipo() =>
        Items.Select(item => item.GetEstadoDuracion()).DefaultIfEmpty(EEstadoDuracion.Perfecto).Min();
}
