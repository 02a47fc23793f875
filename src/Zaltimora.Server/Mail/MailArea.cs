/*
 * Connects the mailbox to the client's calls and the game's events. Register binds the commands
 * that read, delete and answer mail, the handlers that post letters when a footballer is created,
 * a level is reached or a challenge is won, and Report, which fills the home data. They all work
 * on the player's Mailbox state, where Deliver assigns the ids and limits what waits.
 */
using static Zaltimora.Protocol.MensajeMailRecarga;

namespace Zaltimora.Server.Mail;

/// <summary>The mailbox's operations, and the events that bring mail.</summary>
static class MailArea
{
    const int EnergyPerGift = 10;
    const int TicketsPerGift = 2;

    public static void Register(Registry add)
    {
        add.Command<Calls.Mail.SetLeido>(MarkRead);
        add.Command<Calls.Mail.SetDelMensaje>(
            (player, delete) => BoxOf(player).Letters.RemoveAll(letter => letter.Id == delete.idmensaje)
        );
        add.Command<Calls.Mail.SetBorrarTodos>(DeleteAll);
        add.Command<Calls.Friends.SetProcesarPeticiones>(AcceptRecharges);
        add.HomeData(Report);

        add.On<FootballerCreated>(Welcome);
        add.On<LevelReached>(OnLevel);
        add.On<MatchPlayed>(OnMatch);
    }

    static Mailbox BoxOf(Player player) => player.State<Mailbox>();

    static void Post(Player player, Letter letter) => BoxOf(player).Deliver(letter, player.Now);

    // A letter that has gone, or was read already, is passed over, and counts for no mission.
    static void MarkRead(Player player, Calls.Mail.SetLeido read)
    {
        if (BoxOf(player).Letters.Find(letter => letter.Id == read.idmensaje) is not { IsRead: false } letter)
            return;
        letter.IsRead = true;
        player.Raise(new DeedDone(Deeds.LetterRead));
    }

    static void DeleteAll(Player player, Calls.Mail.SetBorrarTodos delete)
    {
        var category = delete.categoria;
        BoxOf(player).Letters.RemoveAll(letter => category is null || letter.Category == category);
    }

    // An id that has gone is passed over, so that a request whose answer was lost can be sent again.
    static void AcceptRecharges(Player player, Calls.Friends.SetProcesarPeticiones answer)
    {
        var box = BoxOf(player);
        // Take removes the requests before they are answered, so a repeated call finds none, and
        // neither delivers nor counts the deed twice.
        var answered = Take(answer.solicitudes, EEtapasMailRecarga.Solicitud);
        foreach (var request in answered)
            box.Deliver(request.Friend, EEtapasMailRecarga.Entrega, request.Kind, player.Now);
        if (answered.Count > 0)
            player.Raise(new DeedDone(Deeds.FriendAnswered));
        foreach (var delivery in Take(answer.recogidas, EEtapasMailRecarga.Entrega))
            player.Grant(
                delivery.Kind == eRecargables.ENERGIA
                    ? new() { Energy = EnergyPerGift }
                    : new() { Tickets = TicketsPerGift }
            );
        player.Visit.Confirm("recharges_accepted");

        List<FriendMail> Take(List<string> ids, EEtapasMailRecarga stage)
        {
            // The stage must match too, so a request's id among the collected ones grants nothing.
            // Ids are compared as text, the form that Describe sends. An id listed twice takes its
            // mail once, because the search runs over the mails.
            var taken = box.Recharges.FindAll(mail => mail.Stage == stage && ids.Contains($"{mail.Id}"));
            box.Recharges.RemoveAll(taken.Contains);
            return taken;
        }
    }

    static void Report(Player player, UpdateBasicaHome home)
    {
        // Division 0 means that none is recorded yet, so no letter is posted. A lower number is a
        // higher division: 3 to 2 posts mail_promoted, 2 to 3 mail_relegated. This comes before
        // the letters are described, so that the news is in the same report.
        var (box, division) = (BoxOf(player), player.Profile.Division);
        if (box.Division != 0 && box.Division != division)
            Post(
                player,
                new(division < box.Division ? "mail_promoted" : "mail_relegated", $"{division}")
                {
                    Scene = "Retos",
                    Screen = "GUILigas",
                }
            );
        box.Division = division;

        home.mensajes = box.Letters.ConvertAll(letter => letter.Describe(player));
        home.mensajesrecargas = box.Recharges.ConvertAll(mail => mail.Describe(player));
    }

    static void Welcome(Player player, FootballerCreated created)
    {
        // Starts the record at the current division, so that Report announces only later changes.
        BoxOf(player).Division = player.Profile.Division;
        Post(player, new("mail_welcome", player.Profile.Name) { Scene = "Carrera" });
    }

    static void OnLevel(Player player, LevelReached reached)
    {
        var opens = Pace.Rules.UnlockLevels;
        (int Level, Letter Letter)[] openings =
        [
            (opens.propiedades, new("mail_properties") { Scene = "Propiedades" }),
            (opens.ligas, new("mail_league") { Scene = "Retos", Screen = "GUILigas" }),
            (opens.fans, new("mail_fans") { Scene = "Home", Screen = "GUIFans" }),
            (opens.crafting, new("mail_workshop") { Scene = "Crafting" }),
        ];
        // The level must be equal, so a letter comes only at its own level; openings that share
        // one are all posted.
        foreach (var (_, letter) in openings.Where(opening => opening.Level == reached.Level))
            Post(player, letter);

        // From the fans level on, a level reached also brings a friend's request, unless one from
        // him still waits. The remainder walks through the friends in turn; level 12 asks for
        // energy, level 13 for tickets.
        if (reached.Level >= opens.fans)
            BoxOf(player)
                .Deliver(
                    SocialProfile.Friends[reached.Level % SocialProfile.Friends.Count].Id,
                    EEtapasMailRecarga.Solicitud,
                    reached.Level % 2 == 0 ? eRecargables.ENERGIA : eRecargables.TICKETS,
                    player.Now
                );
    }

    static void OnMatch(Player player, MatchPlayed match)
    {
        if (match is not { Kind: MatchKind.Challenge, IsWon: true } || Footballer.Find(match.RivalId) is not { } rival)
            return;

        // CanGive refuses a shoot-out outside a cup, so the goals alone show the win, the player's
        // own first: 3-1.
        var score = $"{match.Result.golesfavor}-{match.Result.golescontra}";
        Post(player, new("mail_rival", rival.Name, score) { Category = CategoriasMensajesMail.Retos, Scene = "Retos" });
    }
}
