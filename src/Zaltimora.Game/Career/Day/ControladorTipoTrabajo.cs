using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

/// <summary>The tokens of one kind of job in the assignment window.</summary>
public sealed record ControladorTipoTrabajo(TiposTrabajo tipo, TrabajoDrag goHijo1, TrabajoDrag goHijo2)
{
    public void Configurar() => goHijo1.Active = goHijo2.Active = true;

    /// <summary>Gives one token back.</summary>
    public void RecargarElemento() => (goHijo1.Active ? goHijo2 : goHijo1).Active = true;
}
