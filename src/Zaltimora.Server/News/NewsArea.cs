namespace Zaltimora.Server.News;

/// <summary>The newspaper: the three newest stories that the player's level has brought within his reach.</summary>
static class NewsArea
{
    const int StoriesOnPage = 3;

    static readonly Story[] Stories = DataFile.Load<Story[]>("news.json");

    public static void Register(Registry add)
    {
        add.Operation<Calls.News.GetNoticias>((player, _) => Print(player));
        add.InitialData((player, data) => data.news = Print(player));
    }

    static ListaNoticias Print(Player player) =>
        new()
        {
            listado =
            [
                .. Stories
                    .Index()
                    .Where(story => story.Item.Level <= player.Level)
                    .Reverse()
                    .Take(StoriesOnPage)
                    .Select(story => story.Item.Describe(story.Index + 1, player)),
            ],
            banner = new() { imagen = ContentNetwork.Picture("logo") },
        };

    /// <summary>In its texts {0} is the footballer and {1} his club.</summary>
    sealed record Story(int Level, string Picture, string Scene, string Screen, Phrase Title, Phrase Text)
    {
        public NoticiaNews Describe(int id, Player player) =>
            new()
            {
                idnoticia = id,
                titulo = Title.In(player.Language, player.Profile.Name, player.Club.Name),
                texto = Text.In(player.Language, player.Profile.Name, player.Club.Name),
                imagen = ContentNetwork.Picture(Picture),
                seccion = Scene,
                subseccion = Screen,
            };
    }
}
