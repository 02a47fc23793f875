using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>Spoils each operation of a game once, one at a time, and watches what comes of it.</summary>
sealed class Saboteur
{
    const float SecondsToTell = 8;

    /// <summary>What the game sends in the background, and does without or asks for again; the master server's call too.</summary>
    static readonly OperationInfo[] Unnoticed =
    [
        OperationInfo.Of<Calls.Home.PeticionesIniciales>(),
        OperationInfo.Of<Calls.Mail.SetLeido>(),
        OperationInfo.Of<Calls.Fans.SetMarcarFavorito>(),
        OperationInfo.Of<Calls.WorldCup.GetChatMessageTimeConfig>(),
        OperationInfo.Of<Calls.WorldCup.GetChatRefreshTimeConfig>(),
        OperationInfo.Of<Calls.Home.GetRecursos>(),
        OperationInfo.Of<Calls.Home.GetFisico>(),
        OperationInfo.Of<Calls.Skills.GetUsuario>(),
        OperationInfo.Of<Calls.Kit.GetEquipacion>(),
        OperationInfo.Of<Calls.Kit.GetObjetos>(),
        OperationInfo.Of<Calls.Missions.GetEstadoMision>(),
        OperationInfo.Of<Calls.Shop.CancelarCompra>(),
        OperationInfo.Of<Calls.Registration.SetInactividadUsuario>(),
    ];

    /// <summary>Paid for each time: a play that scores nothing is never reported, so the next is like a repeat.</summary>
    static readonly OperationInfo[] Repeatable = [OperationInfo.Of<Calls.Career.IniciarTrabajo>()];

    readonly HashSet<string> spoiled = [];
    readonly GameDriver game;
    readonly Mishap mishap;
    readonly Tally tally;
    readonly Random random;
    SentForm? victim;
    MensajeGUI? openAtStrike;
    string? paidTwice;

    public Saboteur(GameDriver game, Mishap mishap, Round round)
    {
        (this.game, this.mishap, tally, random) = (game, mishap, round.Tally, new(round.Seed));
        Array.ForEach(["ComunRed: Error:", "Error serializando JSON", $"{ErrorRedBase.NoAnswer}"], game.Tolerate);
        game.Network.Saboteur = Consider;
        game.Network.Served += Repeat;
    }

    public bool HasStruck => victim is not null;

    /// <summary>Keeps hands off until the game has said that something went wrong.</summary>
    public void AwaitNotice()
    {
        var (operation, name) = (victim!.Operation, victim.Name);
        tally.Add("calls spoiled");
        tally.Meet("operations", name);
        tally.Meet($"operations with {mishap}", name, listed: false);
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
            $"the end of {name}"
        );
        var askedAgain = !ReferenceEquals(game.Network.Sent.Last(form => form.Name == name), victim);
        if (!told && !askedAgain && operation is not null && !Unnoticed.Contains(operation))
            game.Fail($"After {mishap} of {name}, the player was told nothing.");
    }

    /// <summary>Ends the incident, so that the next operation can be spoiled.</summary>
    public void Rest()
    {
        if (paidTwice is not null)
            game.Fail(paidTwice);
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
        // Not always the first call, or no round would get far.
        if (HasStruck || random.Next(3) == 0 || !spoiled.Add(form.Name))
            return null;
        (victim, openAtStrike) = (form, OpenMessage());
        return mishap;
    }

    /// <summary>Sends the victim again, as the player will, whose game cannot know that it was carried out.</summary>
    void Repeat(SentForm form)
    {
        if (
            !ReferenceEquals(form, victim)
            || form.Operation is { } operation && Repeatable.Contains(operation)
            || Balances() is not { } once
        )
            return;
        game.Post(form.Fields);
        if (Balances() is var twice && twice != once)
            paidTwice = $"A repeat of {form.Name} changed the balances from {once} to {twice}.";
    }

    (int Cash, int Shields, int Fame, int Energy, int Tickets)? Balances() =>
        game.Server.HasFootballer(GameDriver.Device) && game.OnServer(player => player.Resources()) is var held
            ? (held.creditos, held.escudos, held.fama, held.energiaactual, held.ticketsactual)
            : null;
}
