namespace Zaltimora.Protocol;

/// <summary>The tuning of keeping the ball up. Impulses are in metres a second; gravity is negative.</summary>
public sealed class ConfigMinijuegoEntrenamiento
{
    public int bonustoque;
    public int bonuscombo;
    public int toquescombo;
    public int toquesnivel;
    public float fuerzainicial;
    public float fuerzabase;
    public float fuerzamaxima;
    public float fuerzanivel;
    public float gravedadinicial;

    /// <summary>Added to gravity at each step of difficulty.</summary>
    public float gravedadnivel;

    /// <summary>What the touch of that number earns on top of its own points.</summary>
    public int ComboBonus(int touch) => IsCombo(touch) ? touch / toquescombo * bonuscombo : 0;

    public bool IsCombo(int touch) => toquescombo != 0 && touch % toquescombo == 0;
}
