namespace Zaltimora.Game.Footballer;

/// <summary>Looks that a player picks on a screen, for a footballer who may still be putting on his kit.</summary>
public static class LookTrying
{
    /// <summary>
    /// Puts a look on him as soon as he is ready: one picked while his kit's textures are on their way is not dropped.
    /// A later pick takes the place of one that is still waiting.
    /// </summary>
    public static void TryOn(this Character character, Character.SkinOptions look) =>
        character.RestartRoutine(TryingOn(character, look), nameof(TryingOn));

    static Routine TryingOn(Character character, Character.SkinOptions look)
    {
        yield return Wait.Until(() => character.IsCharacterReady);
        character.SetSkinOptions(look);
    }
}
