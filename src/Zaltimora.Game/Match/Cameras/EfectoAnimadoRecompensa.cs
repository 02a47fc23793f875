namespace Zaltimora.Game.Match;

/// <summary>Switches on one of the particle effects of a reward's animation.</summary>
public sealed class EfectoAnimadoRecompensa : Component
{
    public required IReadOnlyList<Node> EfectosParticulas { get; init; }

    public void ActivarEfecto(int numEfecto) => EfectosParticulas[numEfecto].Active = true;
}
