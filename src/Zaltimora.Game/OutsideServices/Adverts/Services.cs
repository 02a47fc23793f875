namespace Zaltimora.Game.OutsideServices;

/// <summary>The edition of the game.</summary>
public static class Services
{
    /// <summary>A premium edition shows no adverts and no store prompts. Only the host sets it, before the boot.</summary>
    public static bool isPremium
    {
        get => World.State<Edition>().IsPremium;
        set => World.State<Edition>().IsPremium = value;
    }

    sealed class Edition
    {
        public bool IsPremium;
    }
}
