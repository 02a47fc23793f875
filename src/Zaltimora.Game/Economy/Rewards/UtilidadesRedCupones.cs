namespace Zaltimora.Game.Economy;

/// <summary>The two requests that grant a reward outside missions. The server credits it; the client only shows it.</summary>
public static class UtilidadesRedCupones
{
    public static Routine CanjearCupon(string cupon, CallbackGen<RecompensaMision> cb) =>
        ComunRed.GetDatos(new Calls.Coupons.SetComprobarCupon(cupon), cb);

    /// <param name="clave">One of the <see cref="VideoClaimKeys"/>.</param>
    /// <param name="timestamp">Now, in Unix seconds.</param>
    public static Routine SetRecompensaVideo(string clave, long timestamp, CallbackGen<RecompensaMision> cb) =>
        ComunRed.GetDatos(
            new Calls.Rewards.SetRecompensaVideo(
                timestamp,
                clave,
                Signatures.VideoReward(Config.Secrets, timestamp, clave)
            ),
            cb
        );
}
