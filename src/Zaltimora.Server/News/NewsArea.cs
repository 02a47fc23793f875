/*
 * Prints the newspaper from the stories of news.json, both on request and within the initial data.
 * Print chooses afresh on each call: the player's level and Holds decide which stories qualify,
 * and Describe fills in his name and club in his language.
 */
using Zaltimora.Server.Career;

namespace Zaltimora.Server.News;

/// <summary>The newspaper: the three newest stories that the player's level has brought within his reach.</summary>
static class NewsArea
{
    const int StoriesOnPage = 3;

    static readonly Story[] Stories = DataFile.Load<Story[]>("news.json");

    public static void Register(Registry add)
    {
        add.Operation((Player player, Calls.News.GetNoticias _) => Print(player));
        add.InitialData((player, data) => data.news = Print(player));
    }

    /// <summary>
    /// The file runs from oldest to newest, hence the reversal. Stories are numbered before they
    /// are filtered, so an id is a place in the file and does not shift as the player advances; a
    /// story inserted in the middle would renumber those after it. If indexes 0, 2, 5 and 7
    /// qualify, the page shows ids 8, 6 and 3. With fewer than three, it is shorter.
    /// </summary>
    static ListaNoticias Print(Player player) =>
        new()
        {
            listado =
            [
                .. Stories
                    .Index()
                    .Where(story => story.Item.Level <= player.Level && story.Item.Holds(player))
                    .Reverse()
                    .Take(StoriesOnPage)
                    .Select(story => story.Item.Describe(story.Index + 1, player)),
            ],
            banner = new() { imagen = ContentNetwork.Picture("logo") },
        };

    /// <summary>What must still be true of the player for a story to be news.</summary>
    enum Standing
    {
        Always,
        AtFirstClub,
        MovedOn,
        WithoutHome,
    }

    /// <summary>In its texts {0} is the footballer and {1} his club.</summary>
    sealed record Story(
        int Level,
        string Picture,
        string Scene,
        string Screen,
        Phrase Title,
        Phrase Text,
        Standing While = Standing.Always
    )
    {
        /// <summary>
        /// AtFirstClub gives way to MovedOn with the first city won, and WithoutHome lapses once a
        /// property is bought.
        /// </summary>
        public bool Holds(Player player) =>
            While switch
            {
                Standing.AtFirstClub => player.State<CareerState>().CitiesWon == 0,
                Standing.MovedOn => player.State<CareerState>().CitiesWon > 0,
                Standing.WithoutHome => player.Estate.Bought.Count == 0,
                _ => true,
            };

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
