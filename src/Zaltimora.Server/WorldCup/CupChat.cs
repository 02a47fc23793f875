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
        if (text.Length is 0 or > Chat.MaxLength || text.Any(char.IsControl))
            throw new Refusal("worldcup_chat_invalid", Chat.MaxLength);
        var player = entrant.Player;
        Post(Enter(entrant), player.Id, player.Now.ToUnixTimeSeconds(), _ => (player.Profile.Name, text));
    }

    public Chat Read(Entrant entrant, int after) =>
        new()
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
}
