namespace Zaltimora.Game.Minigames;

/// <summary>
/// A developer's sample of a minigame: a screen that adds the minigame's scene and plays it with no job round it, and
/// takes it away again on leaving.
/// </summary>
public abstract class MinigameSample<TStage> : GUIEstadoBase
    where TStage : JobStage
{
    /// <summary>The loaded minigame, once it stands.</summary>
    public TStage? Escena { get; private set; }

    /// <summary>The minigame's scene.</summary>
    protected abstract string SceneName { get; }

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

    /// <summary>Whether a loaded minigame can be played: by default, if its stadium came.</summary>
    protected virtual bool Stands(TStage stage) => !stage.HasFailed;

    /// <summary>Plays the minigame, once <see cref="Escena"/> holds it.</summary>
    protected abstract Routine Play(TStage stage);

    Routine RutinaStart()
    {
        var load = Scenes.LoadAdditive(SceneName);
        yield return load;
        var found = load.Root?.Find<TStage>();
        yield return Wait.While(() => found is { IsLoading: true });
        if (found is null || !Stands(found))
        {
            ZNDDebug.LogError($"{GetType().Name}: No puede cargar {SceneName}!");
            load.Root.OrNull()?.Destroy();
            yield break;
        }

        Escena = found;
        yield return StartRoutine(Play(found));
    }
}
