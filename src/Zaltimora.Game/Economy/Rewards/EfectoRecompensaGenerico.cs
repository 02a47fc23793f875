using Zaltimora.Art;

namespace Zaltimora.Game.Economy;

/// <summary>One token of the rewards pop-up: a card that lands, hovers and flies off.</summary>
public sealed class EfectoRecompensaGenerico : Component
{
    public enum TipoRecompensa
    {
        RecompensaEscudos,
        RecompensaCash,
        RecompensaPHabilidad,
        RecompensaItem,
        RecompensaFama,
        RecompensaSubida,

        /// <summary>A stack of workshop material, with its count.</summary>
        RecompensaMaterial,
    }

    public enum EstadoEfecto
    {
        Listo,
        Entrando,
        Estatico,
        Saliendo,
    }

    public required ClipPlayer Anim { get; init; }
    public EstadoEfecto Estado { get; private set; }

    public void Comenzar() => RestartRoutine(Enter(), nameof(Enter));

    /// <returns>The seconds until the token has gone.</returns>
    public float Cerrar()
    {
        StopRoutine(nameof(Enter));
        Estado = EstadoEfecto.Saliendo;
        return Anim.Play(RewardTokenClips.Exit)?.Length ?? 0;
    }

    Routine Enter()
    {
        Estado = EstadoEfecto.Entrando;
        yield return Wait.Seconds(Anim.Play(RewardTokenClips.Entry)?.Length ?? 0);
        Anim.Play(RewardTokenClips.Hover);
        Estado = EstadoEfecto.Estatico;
    }

    /// <summary>What a token shows.</summary>
    public sealed record ContenidoRecompensa(
        TipoRecompensa Tipo,
        int Cantidad,
        Item? ItemRecompensa = null,
        MaterialInventario? MaterialRecompensa = null
    );
}
