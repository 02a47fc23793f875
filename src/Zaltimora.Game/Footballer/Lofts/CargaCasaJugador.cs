namespace Zaltimora.Game.Footballer;

/// <summary>Adds the loft of a house to the scene: the player's own, or the one that he visits.</summary>
public sealed class CargaCasaJugador : Component
{
    /// <summary>The preference that tells the next boot which loft to bake while it waits.</summary>
    public const string LastLoftKey = "LastLoft";

    /// <summary>The loft scenes, from the lowest rung of the house ladder.</summary>
    public IReadOnlyList<string> CasasDisponibles { get; init; } = LoftScenes.Names;
    public bool CasaCargada { get; private set; }

    /// <summary>A rung, from 1; below zero it is the house that the player shows.</summary>
    public int casaACargar { get; set; } = -1;
    public bool AutoCargarAlArrancar { get; init; } = true;

    public void Recargar() => RestartRoutine(Load(), nameof(Load));

    protected override void OnStart()
    {
        if (AutoCargarAlArrancar)
            Recargar();
    }

    Routine Load()
    {
        var store = DatosJugador.ObtenerDatosJugador();
        yield return Wait.While(() => store.ResolviendoPeticiones || DatosJugador.Jugador.propiedades is null);
        CasaCargada = false;
        if (CasasDisponibles.Count == 0)
            yield break;
        var rung = casaACargar >= 0 ? casaACargar : DatosJugador.Jugador.propiedades!.GetCasaActualSkin();
        var index = Math.Clamp(rung - 1, 0, CasasDisponibles.Count - 1);
        if (casaACargar < 0)
            Prefs.SetInt(LastLoftKey, index);
        yield return Scenes.LoadAdditive(CasasDisponibles[index]);
        CasaCargada = true;
    }
}
