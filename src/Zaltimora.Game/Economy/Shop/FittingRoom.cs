namespace Zaltimora.Game.Economy;

/// <summary>The player's footballer beside a list of goods, which he tries on over his own kit.</summary>
public sealed class FittingRoom : Component
{
    readonly FootballerView view = FootballerView.Own();
    readonly Widget spinner = Icons.Spinner().Hidden();

    FittingRoom() { }

    public ControlesJugador Controls => view.Controls;
    public Character Character => view.Character;

    public static Widget Build(out FittingRoom room)
    {
        room = new();
        var hint = new Row(6)
            .Tall(28)
            .Padded(12, 0)
            .On(Surfaces.Pill(Palette.Ink.WithAlpha(0.7f)))
            .Anchored(Anchor.BottomLeft)
            .With(Icons.Glyph("rotate", 18).Tinted(Palette.Muted), Text.Caption().Saying("360°"));
        return new Widget("FittingRoom").With(room.view, room.spinner, hint).Having(room);
    }

    /// <summary>Puts him in the worn kit, with these items in the place of its own.</summary>
    public RoutineHandle TryOn(params IReadOnlyList<Item> items) => RestartRoutine(Change(items), nameof(Change));

    protected override void OnDisable() => spinner.Active = false;

    Routine Change(IReadOnlyList<Item> items)
    {
        spinner.Active = true;
        yield return Character.Dressed;

        var kit = DatosJugador.Jugador.equipo?.Clone() ?? new();
        foreach (var item in items)
            kit.SetEquipado(item);
        Character.ShowFromEquipoInMatch(kit);
        yield return Character.Dressed;
        spinner.Active = false;
    }
}
