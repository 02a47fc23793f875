namespace Zaltimora.Game.Footballer;

/// <summary>
/// A widget that shows a lit footballer over whatever is behind it; dragging turns him. Give it the room he should
/// fill. His booth joins the scene when the widget first shows, and goes with it.
/// </summary>
public sealed class FootballerView : CameraView
{
    bool hasAppeared;

    /// <param name="booth">Where he stands.</param>
    /// <param name="turns">Whether dragging turns him.</param>
    public FootballerView(FootballerBooth booth, bool turns = true)
        : base(booth.Camera)
    {
        (Name, Booth) = ("Footballer view", booth);
        Attach(new Keeper(booth));
        if (turns)
            Attach(new RotacionPersonaje { Jugador = booth.Character.Node });
    }

    public FootballerBooth Booth { get; }
    public Character Character => Booth.Character;
    public ControlesJugador Controls => Booth.Controls;

    /// <summary>The player's own footballer, who puts on the look and kit of the player's record each time he shows.</summary>
    /// <param name="headroom">As for a <see cref="FootballerBooth"/>.</param>
    public static FootballerView Own(float headroom = 0.16f)
    {
        var view = new FootballerView(new(new() { ConfigPrefix = Character.OwnPrefix }, headroom));
        return view.Having(new OwnDresser(view.Character));
    }

    /// <summary>Anybody else. Nothing of him shows until <see cref="Show"/> or the screen dresses him.</summary>
    public static FootballerView Guest(bool turns = true) => new(new(new()), turns);

    /// <summary>Dresses him as soon as he is ready, in place of any earlier wish. Call it while the widget is active.</summary>
    public RoutineHandle Show(Jugador_Fisico? looks, Equipo? kit, string? cdn = null) =>
        Character.RestartRoutine(Character.Dress(looks, kit, cdn), nameof(Character.Dress));

    protected override void Draw(Painter painter)
    {
        // He first appears whole, not as a head whose clothes arrive one by one.
        hasAppeared =
            hasAppeared || Character.IsReadyAndTexturesLoaded && Character.GetCurrentItemDenominations() is not [];
        if (hasAppeared)
            base.Draw(painter);
    }

    sealed class Keeper(FootballerBooth booth) : Component
    {
        protected override void OnCreate() => booth.Open();

        protected override void OnDestroy() => booth.Destroy();
    }

    sealed class OwnDresser(Character character) : Component
    {
        protected override void OnEnable() => StartRoutine(Dress());

        Routine Dress()
        {
            yield return character.Dressed;
            yield return StartRoutine(character.Dress(DatosJugador.Jugador.fisico, DatosJugador.Jugador.equipo));
            character.SaveConfig();
        }
    }
}
