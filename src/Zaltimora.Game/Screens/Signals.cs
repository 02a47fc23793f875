namespace Zaltimora.Game.Screens;

/// <summary>Hears that a scene change has begun, while its own scene still stands.</summary>
public interface ISceneChangeListener
{
    void OnLoadScene(string scene);
}

/// <summary>Brings itself up to date when the panel around it is shown again.</summary>
public interface IReactivable
{
    void Reactivar();
}

/// <summary>An element of a paged list that holds its full content only while its page shows. It may be told twice.</summary>
public interface IPageContent
{
    void Instanciate();

    void Deactivate();
}

/// <summary>Something in a play scene that happens a set time after the play begins.</summary>
public interface ITimedCue
{
    void Play(float speedup);
}

public static class Signals
{
    /// <summary>Has everything that is active under the node refresh itself.</summary>
    public static void BroadcastReactivar(this Node node) => node.Broadcast<IReactivable>(each => each.Reactivar());
}
