namespace Zaltimora.Server.WorldCup;

/// <summary>The nations' chats: what their players write, between notices of their matches.</summary>
sealed class CupChat : ISaved
{
    public const float SecondsBetweenPolls = 8;
    public const float SecondsBetweenMessages = 2;

    const int KeptPerNation = 60;

    public static string Key => "world-cup-chat";

    public int LastId { get; set; }
    public Dictionary<int, Room> Rooms { get; init; } = [];

    public void Say(Entrant entrant, string text)
    {
        var player = entrant.Player;
        Speaker.Of(player).Speak(player.Now);
        if (text.Length is 0 or > Chat.MaxLength || text.Any(char.IsControl))
            throw new Refusal("worldcup_chat_invalid", Chat.MaxLength);
        Post(Enter(entrant), player.Id, player.Now.ToUnixTimeSeconds(), _ => (player.Profile.Name, text));
    }

    public Chat Read(Entrant entrant, int after)
    {
        Speaker.Of(entrant.Player).RequireOpen(entrant.Player.Now);
        return new()
        {
            mensajes =
            [
                .. Enter(entrant)
                    .Lines.Where(line => line.Id > after)
                    .Reverse()
                    .Select(line => new ChatMensaje
                    {
                        idmessage = line.Id,
                        iduser = line.Author,
                        date = line.Date,
                        nombre = line.Name.In(entrant.Player.Language),
                        text = line.Text.In(entrant.Player.Language),
                    }),
            ],
        };
    }

    static Func<Language, (string, string)> Notice(string key, params object[] values) =>
        language =>
        {
            var notice = Texts.All.Messages[key].In(language, values);
            return (notice.titulo, notice.mensaje);
        };

    /// <summary>His nation's room, once the notices of this season that have fallen due are in it.</summary>
    Room Enter(Entrant entrant)
    {
        Rooms.TryAdd(entrant.Nation.Id, new());
        var (room, timetable) = (Rooms[entrant.Nation.Id], CupRules.Current.Timetable);
        for (var round = 1; round <= entrant.Moment.Round; round++)
        {
            var (home, away) = entrant.Season.TieOf(entrant.Nation, round);
            Announce(
                timetable.KickOff(round) - timetable.WarmUp,
                Notice("worldcup_notice_draw", round, home.Nation.Name, away.Nation.Name)
            );
            Announce(
                timetable.FullTime(round),
                Notice("worldcup_notice_result", home.Nation.Name, home.Goals, away.Goals, away.Nation.Name)
            );
        }
        return room;

        void Announce(int second, Func<Language, (string, string)> notice)
        {
            var date = entrant.SeasonStart + second;
            if (second > entrant.Moment.Elapsed || date <= room.LastNotice)
                return;
            room.LastNotice = date;
            Post(room, author: 0, date, notice);
        }
    }

    void Post(Room room, int author, long date, Func<Language, (string Name, string Text)> words)
    {
        var (english, spanish) = (words(Language.English), words(Language.Spanish));
        room.Lines.Add(new(++LastId, author, date, new(english.Name, spanish.Name), new(english.Text, spanish.Text)));
        room.Lines.RemoveRange(0, Math.Max(0, room.Lines.Count - KeptPerNation));
    }

    public sealed class Room
    {
        public long LastNotice { get; set; }
        public List<Line> Lines { get; init; } = [];
    }

    public sealed record Line(int Id, int Author, long Date, Phrase Name, Phrase Text);

    /// <summary>
    /// When a player last wrote, and whether the chat is closed to him. It keeps to the client's pause between two
    /// messages, allowing for the network; one who floods it all the same is shut out for a while.
    /// </summary>
    sealed class Speaker : ISaved
    {
        const int FloodMessages = 10;
        static readonly TimeSpan Slack = TimeSpan.FromSeconds(0.5);
        static readonly TimeSpan FloodWindow = TimeSpan.FromMinutes(1);
        static readonly TimeSpan ShutOut = TimeSpan.FromMinutes(10);

        public static string Key => "world-cup-speaker";

        public List<DateTimeOffset> Said { get; init; } = [];
        public DateTimeOffset ClosedUntil { get; set; }

        public static Speaker Of(Player player) => player.State<Speaker>();

        public void RequireOpen(DateTimeOffset now)
        {
            if (now < ClosedUntil)
                throw new Refusal("worldcup_chat_closed", Math.Ceiling((ClosedUntil - now).TotalMinutes))
                {
                    Code = Chat.ClosedCode,
                };
        }

        /// <summary>Counts a message, or refuses it: too soon after his last, or from one whom the chat shuts out.</summary>
        public void Speak(DateTimeOffset now)
        {
            RequireOpen(now);
            Said.RemoveAll(said => now - said > FloodWindow);
            if (Said.Count > 0 && now - Said[^1] < TimeSpan.FromSeconds(SecondsBetweenMessages) - Slack)
                throw new Refusal("worldcup_chat_too_soon", SecondsBetweenMessages);

            // The message that fills his quota goes out; the chat closes to him after it.
            Said.Add(now);
            if (Said.Count < FloodMessages)
                return;
            ClosedUntil = now + ShutOut;
            Said.Clear();
        }
    }
}
