using Zaltimora.Game.Screens;
using Zaltimora.Server.Missions;
using Zaltimora.Server.Players;
using Zaltimora.Server.Rewards;

namespace Zaltimora.Driver;

// Ways to arrange a test. What the test is about should be reached by clicking.
public sealed partial class GameDriver
{
    /// <summary>
    /// Gives the device a footballer on the server, without the creator, and changes him as asked. So that nothing
    /// interrupts or pays him unasked, he has had today's bonus and will be set no missions.
    /// </summary>
    public GameDriver SignUp(Action<Player>? arrange = null) =>
        SignUpNewcomer(player =>
        {
            player.State<DailyBonus>().LastPaid = DailyBonus.TodayOf(player);
            player.State<MissionLog>().Retire();
            arrange?.Invoke(player);
        });

    /// <summary>The same, with the daily bonus and all the missions before him.</summary>
    public GameDriver SignUpNewcomer(Action<Player>? arrange = null)
    {
        Server.SignUp(Device);
        Server.Arrange(Device, arrange ?? (_ => { }));
        return this;
    }

    /// <summary>Reads from the player as the server holds him.</summary>
    public T OnServer<T>(Func<Player, T> read) => Server.Inspect(Device, read);

    /// <summary>Posts a form behind the game's back. Null if the server failed on it.</summary>
    public RespuestaBase? Post(IReadOnlyDictionary<string, string> fields)
    {
        var form = fields.Aggregate(new WebForm(), (all, field) => all.Add(field.Key, field.Value));
        var response = Server.Handle(new(new(MemoryNetwork.MasterUrl + GameServer.GamePath), form.Encode().Bytes));
        return response.Status == 200 ? Json.Read<RespuestaBase>(response.Text) : null;
    }

    /// <summary>Fetches the configuration and the player's data as the boot does, but at once and with no scene.</summary>
    public GameDriver Connect()
    {
        World.MakeCurrent();
        ComunRed.BaseURL = MemoryNetwork.MasterUrl + GameServer.GamePath;
        Run(UtilidadesRedConfig.GetConfig(Apply));
        DatosJugador.Jugador.NoticiasPrimero = true;
        return this;

        void Apply(ErrorRedBase error, ConfigInicialCompleta? answer)
        {
            if (answer?.status is not { config: { } config } status)
                throw new DriverException($"The configuration was refused: {error.mensaje}");
            config.config_cdn_ruta = Config.Secrets.Unscramble(config.config_cdn_ruta);
            Config.ConfigActual = status;
            UtilidadesRedRegistro.TicketActual = answer.ticket;
            if (answer.datosiniciales is { } data)
                DatosJugador.SetDatosIniciales(data);
        }
    }

    /// <summary>Loads a scene straight away, on its first screen or the given one.</summary>
    public void Jump(string scene, string? screen = null)
    {
        World.MakeCurrent();
        if (screen is not null)
            Prefs.SetString(StateManager.InitialStateKey, screen);
        StateManager.loadedLevelName = scene;
        Scenes.Load(scene);
        Step(2);
    }

    /// <summary>Runs a routine of the game, such as a request, to its end.</summary>
    public void Run(IEnumerator<Wait> routine, float seconds = 60)
    {
        World.MakeCurrent();
        var runner = Scenes.Keep(new Node("Driver")).Attach(new Runner());
        var running = runner.StartRoutine(routine);
        Until(() => running.IsDone, seconds, "the routine's end");
        runner.Node.Destroy();
    }

    sealed class Runner : Component;
}
