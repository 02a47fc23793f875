namespace Zaltimora.Protocol;

/// <summary>The shields given for linking a kind of credential.</summary>
public sealed class PremioCredencial
{
    public string plataforma = "";
    public int escudos;
}
