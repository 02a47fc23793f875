namespace Zaltimora.Game.Career;

/// <summary>The rest that the footballer is taking, if any. It outlives the rest job's screen.</summary>
public sealed class RunningRest
{
    public DateTimeOffset? horafinal { get; set; }
    public int indiceElegido { get; set; }
}
