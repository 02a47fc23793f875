namespace Zaltimora.Protocol;

/// <summary>The answer to linking the social network from a minigame's results.</summary>
public sealed class CredencialesFacebookDesdeCarrera
{
    public Credencial? credenciales;
    public List<AmigoCarrera>? amigos;
}
