using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>Spoils each operation of a game once, one at a time, and watches what comes of it.</summary>
sealed class Saboteur
{
    const float SecondsToTell = 8;

    /// <summary>What the game sends of its own accord, and does without or asks for again.</summary>
    static readonly string[] Unnoticed =
    [
        "/",
        "home/peticionesIniciales",
        "mensajes/setLeido",
        "WorldCup/getChatMessageTimeConfig",
        "WorldCup/getChatRefreshTimeConfig",
        "home/getRecursos",
        "home/getFisico",
        "skills/getUsuario",
        "equipacion/getEquipacion",
        "misionesgame/getEstadoMision",
        "tienda/cancelarCompra",
        "registro/setInactividadUsuario",
    ];

    /// <summary>What gives the player something more each time that he pays for it.</summary>
    static readonly string[] Repeatable = [];

    readonly GameDriver game;
    readonly Mishap mishap;
    readonly Tally tally;
    readonly Random random;
    readonly HashSet<string> spoiled = [];
    readonly List<SentForm> paidUnheard = [];
    SentForm? victim;
    MensajeGUI? openAtStrike;
    SentForm? paidTwice;
    (int Cash, int Shields)? before;

    public Saboteur(GameDriver game, Mishap mishap, Round round)
    {
        (this.game, this.mishap, tally, random) = (game, mishap, round.Tally, new(round.Seed));
        Array.ForEach(["ComunRed: Error:", "Error serializando JSON", $"{ErrorRedBase.NoAnswer}"], game.Tolerate);
        game.Network.Saboteur = Consider;
        game.Network.Served += Audit;
    }

    public bool HasStruck => victim is not null;

    /// <summary>Keeps hands off until the game has said that something went wrong.</summary>
    public void AwaitNotice()
    {
        var operation = victim!.Operation;
        tally.Add("calls spoiled");
        tally.Meet("operations", operation);
        tally.Meet($"operations with {mishap}", operation, listed: false);
        var (told, patience) = (false, SecondsToTell);
        game.Until(
            () =>
            {
                told |= IsTold();
                if (WebRequestManager.Existing is not { IsIdle: false })
                    patience -= GameDriver.FrameLength;
                return patience < 0 || (told && patience < SecondsToTell - 1);
            },
            seconds: 90,
            $"the end of {operation}"
        );
        var askedAgain = !ReferenceEquals(game.Network.Last(operation), victim);
        if (!told && !askedAgain && !Unnoticed.Contains(operation))
            game.Fail($"After {mishap} of {operation}, the player was told nothing.");
    }

    /// <summary>Ends the incident, so that the next operation can be spoiled.</summary>
    public void Rest()
    {
        if (paidTwice is not null)
            game.Fail($"After {mishap}, {paidTwice.Operation} changed the player's balances twice.");
        victim = null;
    }

    bool IsTold() =>
        Scenes.CurrentName is SceneNames.FalloServidor or SceneNames.FatalError
        || ColaMensajes.TieneMensajesPendientes()
        || OpenMessage() is { } message && message != openAtStrike
        || game.Shows(NetworkFailures.NoAnswer().mensaje)
        || game.Shows(NetworkFailures.Unreadable().mensaje);

    static MensajeGUI? OpenMessage() =>
        Scenes.FindAll<GUIPanelesFront>().Find(panel => panel.pMain.Active)?.mensajeActual;

    Mishap? Consider(SentForm form)
    {
        before = Balances();
        // Not always the first call, or no round would get far.
        if (HasStruck || random.Next(3) == 0 || !spoiled.Add(form.Operation))
            return null;
        (victim, openAtStrike) = (form, OpenMessage());
        return mishap;
    }

    void Audit(SentForm form)
    {
        var earlier = paidUnheard.Find(paid => IsRepeat(paid, form));
        paidUnheard.RemoveAll(paid => paid.Operation == form.Operation);
        if (before is null || Balances() is not { } after || after == before || Repeatable.Contains(form.Operation))
            return;
        if (earlier is not null)
            paidTwice = form;
        else if (ReferenceEquals(form, victim))
            paidUnheard.Add(form);
    }

    (int, int)? Balances() =>
        game.Server.HasFootballer(GameDriver.Device)
            ? game.OnServer(player => (player.Wallet.Cash, player.Wallet.Shields))
            : null;

    static bool IsRepeat(SentForm first, SentForm second) =>
        first.Fields.All(field => field.Key == "tlast" || second.Fields.GetValueOrDefault(field.Key) == field.Value);
}
