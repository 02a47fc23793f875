namespace Zaltimora.Game.Core;

// A change that got no answer may have been made or not, so the player's record can no longer be trusted.
public sealed partial class DatosJugador
{
    /// <summary>How long a fetch of the catch-up that got no answer waits before it is tried again.</summary>
    const float CatchUpRetrySeconds = 3;

    bool isInDoubt;
    bool isCatchUpRetryDue;

    /// <summary>Notes that a request got no usable answer, which matters if its operation can change the player.</summary>
    public static void Unanswered(Request? request)
    {
        if (request is not { Info.ChangesPlayer: true } || !ExisteInstancia)
            return;
        ObtenerDatosJugador().isInDoubt = true;

        // A video's reward may have been the career's next day.
        if (request is Calls.Rewards.SetRecompensaVideo)
            Jugador.carrera?.IsInDoubt = true;
    }

    /// <summary>
    /// Fetches again what is in doubt, now that the server is answering. A failure keeps the old copy, and is tried
    /// again shortly, so that a record in doubt does not wait for the player's next request.
    /// </summary>
    public static void CatchUp()
    {
        if (Current<DatosJugador>.Value is not { isInDoubt: true } store)
            return;
        store.isInDoubt = false;

        var player = Jugador;
        Refetch(player.habilidades, UtilidadesRedJugador.GetHabilidades, skills => player.habilidades = skills);
        Refetch(player.fisico, UtilidadesRedJugador.GetFisico, looks => player.fisico = looks);
        Refetch(player.propiedades, UtilidadesRedPropiedades.GetPropiedades, ladders => player.propiedades = ladders);
        Refetch(player.inventario, UtilidadesRedInventario.GetInventario, inventory => player.inventario = inventory);
        Refetch(player.equipamiento, UtilidadesRedEquipamiento.GetEquipamiento, SetOwnedItems);
        Refetch(player.equipo, UtilidadesRedEquipamiento.GetEquipo, SetKit);
        if (player.recetario.recetasObjetos.Count > 0)
            Refetch(player.recetario, UtilidadesRedCrafting.GetRecetasObjetos, SetRecipes);

        void Refetch<T>(T? held, Sender<T> request, Action<T> replace)
            where T : class
        {
            if (held is not null)
                store.StartRoutine(request(Receive));

            void Receive(ErrorRedBase error, T? fresh)
            {
                if (error.codigo == ErrorRedBase.NoAnswer)
                    store.RetryCatchUp();
                if (error.isOK() && fresh is not null)
                    replace(fresh);
            }
        }
    }

    void RetryCatchUp()
    {
        isInDoubt = true;
        if (isCatchUpRetryDue)
            return;
        isCatchUpRetryDue = true;
        StartRoutine(AfterAPause());

        IEnumerator<Wait> AfterAPause()
        {
            yield return Wait.Seconds(CatchUpRetrySeconds);
            isCatchUpRetryDue = false;
            CatchUp();
        }
    }
}
