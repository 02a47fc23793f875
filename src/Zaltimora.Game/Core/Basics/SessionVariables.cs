namespace Zaltimora.Game.Core;

/// <summary>Values by key that last until the game is closed.</summary>
public sealed class SessionVariables : MonoSingleton<SessionVariables>
{
    readonly Dictionary<string, object?> variables = [];

    public void Set(string key, object? value) => variables[key] = value;

    /// <summary>The value, or the empty one of its type when there is none.</summary>
    public T? Get<T>(string key)
    {
        var stored = variables.GetValueOrDefault(key);
        if (stored is T value)
            return value;
        if (stored is not null)
            Log.Warning($"SessionVariable:Get: Incorrect type {stored.GetType().Name} under \"{key}\"");
        return default;
    }

    public bool Exists(string key) => variables.ContainsKey(key);

    public bool Remove(string key) => variables.Remove(key);

    /// <summary>False the first time that it is asked about a key, and true from then on.</summary>
    public bool CheckOnceSet(string key) => !variables.TryAdd(key, true);
}
