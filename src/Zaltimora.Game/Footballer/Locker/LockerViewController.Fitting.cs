namespace Zaltimora.Game.Footballer;

// The footballer beside the list, in whatever he is trying on.
public sealed partial class LockerViewController
{
    Equipo _selectedItems = new();

    Character Model => Player.Character;

    public void UpdateSelectedItem(Item item) => _selectedItems.SetEquipado(item);

    /// <summary>What he has tried on from the shop and not bought, slot by slot.</summary>
    public List<Item> GetSelectedAndNotBoughtItems()
    {
        var worn = DatosJugador.Jugador.equipo;
        var list = new List<Item>();
        foreach (var slot in Enum.GetValues<EInventarioSlot>())
        {
            if (
                _selectedItems.GetItemSlot(slot) is { } tried
                && worn?.GetItemSlot(slot) is { } own
                && tried.idobjeto != own.idobjeto
                && tried.CanBuy
            )
                list.Add(tried);
        }
        return list;
    }

    /// <summary>Dresses him in a kit, and keeps it as his look.</summary>
    public void EquipPlayerAndSave(Equipo kit)
    {
        Model.ShowFromEquipo(kit);
        Model.ShowItem(kit.balon);
        Model.SaveConfig();
    }

    public void OnItemSelected(Item item)
    {
        PageController.SendMessageToElements<LockerItem>(card => card.Deselect(item));
        RestartRoutine(TryOn(item), nameof(TryOn));
    }

    bool IsSelected(Item item) => _selectedItems.Items.Any(worn => ReferenceEquals(worn, item));

    void ShowModel(bool show)
    {
        Spinner.Active = !show;
        Player.Alpha = show ? 1 : 0;
    }

    // Waits for the model to be ready, then shows him once: waiting only while he is not ready would never show him.
    Routine SetUp()
    {
        ShowModel(false);
        yield return Model.Dressed;
        Model.ShowItem(_selectedItems.balon);
        yield return Model.Dressed;
        ShowModel(true);
        Player.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
    }

    Wait ReadyAndIdle => Wait.Until(() => Model.IsRunning && Model.IsReadyAndTexturesLoaded && !Busy);

    Routine TryOn(Item item)
    {
        yield return Wait.EndOfFrame;
        yield return ReadyAndIdle;
        UpdateSelectedItem(item);
        ShowModel(false);
        if (item.state == Item.State.Bought)
        {
            Controller.EquipItem(item);
            _updateRequested = true;
        }
        else
        {
            Model.ShowFromEquipo(_selectedItems);
            Model.ShowItem(_selectedItems.balon);
        }
        yield return Wait.EndOfFrame;
        yield return ReadyAndIdle;
        ShowModel(true);
    }
}
