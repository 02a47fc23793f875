using static Zaltimora.Game.Minigames.EscenaEntrevistaJugador;

namespace Zaltimora.Game.Minigames;

/// <summary>The footballer before the press with no job round him: a developer's sample. G, or its button, draws a reaction.</summary>
public sealed class EjemploUsoEntrevista : GUIEstadoBase
{
    public required Label Reaccion { get; init; }

    /// <summary>The loaded interview, once it stands.</summary>
    public EscenaEntrevistaJugador? Escena { get; private set; }

    public override void BeginState()
    {
        base.BeginState();
        StartRoutine(RutinaStart());
    }

    public override void EndState()
    {
        base.EndState();
        Escena.OrNull()?.Node.Destroy();
        Escena = null;
    }

    public void OnVolver() => LinkSeccion.OnLink(SceneNames.Home, null);

    /// <summary>Asks for a reaction of a strength drawn at random; only a stronger one cuts the current one short.</summary>
    public void OnReaccion()
    {
        if (Escena is not { IsLoading: false })
            return;
        Escena.PlayAnimation((Animacion)Rng.Range((int)Animacion.ANIM_BIEN, (int)Animacion.ANIM_FATAL + 1));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.Typed.Contains('g', StringComparison.OrdinalIgnoreCase))
            OnReaccion();
        Reaccion.Text = Escena?.AnimacionActual is { } shown and not Animacion.ANIM_NINGUNA ? $"{shown}" : "";
        Reaccion.Parent!.Active = Reaccion.Text != "";
    }

    Routine RutinaStart()
    {
        var load = Scenes.LoadAdditive(SceneNames.EntrevistaJugador);
        yield return load;
        var found = load.Root?.Find<EscenaEntrevistaJugador>();
        yield return Wait.While(() => found is { IsLoading: true });
        if (found is null)
        {
            ZNDDebug.LogError($"EjemploUsoEntrevista: No puede cargar {SceneNames.EntrevistaJugador}!");
            load.Root.OrNull()?.Destroy();
            yield break;
        }

        Escena = found;
        Escena.View.IsAside = false;
        Escena.View.Glide(forward: true);
    }
}
