using Zaltimora.Game.Economy;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using Zaltimora.Protocol;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>The reward pop-ups, promotional codes, and the stand-ins for adverts and social networks.</summary>
sealed class RewardsTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("rewards-code", Code),
            Stop.Play("rewards-tokens", Tokens),
            Stop.Play("rewards-obtained", Obtained),
            Stop.Play("rewards-item", ItemMedal),
            Stop.Play("rewards-free-shields", FreeShields),
            Stop.Play("rewards-stand-ins", StandIns),
        ];

    static void Code(GameDriver game, Tour tour)
    {
        var screen = Open(game);
        game.Pass(0.5f);
        tour.Shot("rewards-code-empty");
        game.Type(screen.inCodigo, "KICKOFF");
        Shoot(game, tour, "rewards-code");
        game.ClickKey("codigos_canjear");
        Shoot(game, tour, "rewards-code-accepted", "aceptar");
    }

    static void Tokens(GameDriver game, Tour tour)
    {
        Open(game);
        ColaMensajes.EncolarMensajeRecompensasAnimadas(
            Describe(
                game,
                new()
                {
                    Cash = 1200,
                    Fame = 340,
                    Shields = 4,
                }
            ),
            null
        );
        Shoot(game, tour, "rewards-tokens", "recoger", after: 2);

        var everything = Describe(
            game,
            new()
            {
                Cash = 125_000,
                Fame = 2400,
                Shields = 30,
                SkillPoints = 3,
                Items = [104, 404],
            }
        );
        // The rise in division is set on the finished description, and before it is queued, so
        // that the pop-up has it from the start.
        everything.subidaDivision = 2;
        ColaMensajes.EncolarMensajeRecompensasAnimadas(everything, null);
        Shoot(game, tour, "rewards-tokens-many", "recoger", after: 4);
    }

    static void Obtained(GameDriver game, Tour tour)
    {
        Open(game);
        var reward = Describe(
            game,
            new()
            {
                Cash = 800,
                Fame = 120,
                Shields = 5,
                Items = [404],
                Materials = { [4] = 3, [9] = 1 },
            }
        );
        // The mission carries the same reward object as the item pop-up below, so a change to it
        // would show in both.
        var mission = new Mision
        {
            titulo = tour.Say("Hat-trick hero", "Héroe del triplete"),
            texto = tour.Say(
                "Score three goals in one match, and the scouts will come.",
                "Marca tres goles en un partido y vendrán los ojeadores."
            ),
            recompensa = reward,
        };

        // The reward lists one item, so index 0 is item 404.
        ColaMensajes.EncolarMensajeObtenciones(reward.objetos[0], _ => { });
        Shoot(game, tour, "rewards-obtained-item", "aceptar");
        ColaMensajes.EncolarMensajeObtencionesRotura(Item(game, Garment.Shirt));
        Shoot(game, tour, "rewards-obtained-sale", "aceptar");
        ColaMensajes.EncolarMensajeObtencionesMisiones(mission, _ => { }, recibida: true);
        Shoot(game, tour, "rewards-obtained-mission", "obtencion_vamos");
        // The finished mission keeps the title but has its own text, and a reward of 5 shields
        // built here without the server.
        ColaMensajes.EncolarMensajeObtencionesMisiones(
            new()
            {
                titulo = mission.titulo,
                texto = tour.Say("Three goals! Well played.", "¡Tres goles! Bien jugado."),
                recompensa = new() { escudos = 5 },
            },
            null,
            recibida: false
        );
        Shoot(game, tour, "rewards-obtained-mission-done", "aceptar");
    }

    static void ItemMedal(GameDriver game, Tour tour)
    {
        Open(game);
        ColaMensajes.EncolarMensajeObtencionesTienda(Item(game, Garment.Shirt), null);
        // Both pictures are of one pop-up: this one at 0.5 seconds, without a click so that it
        // stays open, and the next 1.2 seconds later, at about 1.7.
        Shoot(game, tour, "rewards-item-entry", after: 0.5f);
        Shoot(game, tour, "rewards-item", "continuar", after: 1.2f);
        ColaMensajes.EncolarMensajeObtencionesMejora(Item(game, Garment.Boots), null);
        Shoot(game, tour, "rewards-item-upgraded", "continuar", after: 3.3f);
    }

    static void FreeShields(GameDriver game, Tour tour)
    {
        Open(game);
        ColaMensajes.EncolarMensajeEscudosGratis();
        Shoot(game, tour, "rewards-free-shields-account");
        // Two steps to the right lead from the account page to the offers, and one step back to
        // the video page between them.
        game.ClickNamed("right");
        game.ClickNamed("right");
        Shoot(game, tour, "rewards-free-shields-offers");
        game.ClickNamed("left");
        Shoot(game, tour, "rewards-free-shields-video", "obtencion_vamos");
        // The click before this starts the video, and the 8 seconds leave room for it to run out
        // and pay.
        Shoot(game, tour, "rewards-free-shields-paid", after: 8);
    }

    static void StandIns(GameDriver game, Tour tour)
    {
        Open(game);
        ZNDPlexaAds.Instance.ShowVideoRewardedAd();
        Shoot(game, tour, "rewards-stand-ins-video-start", after: 0.7f);
        // About 4 seconds into the video, 0.7 + 3.3, the skip button is clicked, so it must be
        // available by then.
        Shoot(game, tour, "rewards-stand-ins-video", "anuncio_saltar", after: 3.3f);
        game.Pass(0.5f);
        Outside.VideoAdverts.Show(IVideoAdverts.Interstitial, _ => { });
        Shoot(game, tour, "rewards-stand-ins-card", "cerrar");

        ZNDFacebookManager.Instance.Login(forceDialog: true);
        Shoot(game, tour, "rewards-stand-ins-sign-in", "social_entrar");
        game.Pass(0.5f);
        Outside.Facebook.Post(
            tour.Say("What a night: 3-1, and two of them mine!", "Qué noche: 3-1, y dos son míos."),
            Pictures.Png("key-art"),
            (_, _) => { }
        );
        Shoot(game, tour, "rewards-stand-ins-post", "social_guardar");

        game.Pass(0.5f);
        // The tweet can be typed only after the restart and the sign-in, which bring up the form
        // with the message field.
        var twitter = TestTwitter.Open();
        game.Click("RESTART");
        game.ClickKey("social_entrar");
        game.Pass(0.5f);
        game.Type(
            twitter.Message,
            tour.Say("Two goals tonight, and the cup is ours!", "Dos goles esta noche, ¡y la copa es nuestra!")
        );
        Shoot(game, tour, "rewards-stand-ins-developer");
    }

    /// <summary>
    /// Registers a scene under this class's name and jumps to it, in that order, because the jump
    /// finds the scene by name. The scene is given as a function, so its layout is built when it is
    /// asked for. The returned screen matters only to the stop that types a code; the others use it
    /// as a background.
    /// </summary>
    static GUICodigosPromocionales Open(GameDriver game)
    {
        const string Name = nameof(RewardsTour);

        game.SignUp().Connect();
        Scenes.Register(Name, () => Scene.WithBars(default, ScreenNames.GUICodigosPromocionales, CouponLayout.Build()));
        game.Jump(Name);
        return game.Until<GUICodigosPromocionales>();
    }

    /// <summary>
    /// Without a key to click, the pop-up stays as it is, for another picture or for steps of the
    /// caller's own. The click comes after the picture, so it never shows in it.
    /// </summary>
    static void Shoot(GameDriver game, Tour tour, string name, string? thenClick = null, float after = 1.5f)
    {
        game.Pass(after);
        tour.Shot(name);
        if (thenClick is not null)
            game.ClickKey(thenClick);
    }

    /// <summary>
    /// Runs on the server side because the description needs the player's language, which is read
    /// from the player there.
    /// </summary>
    static RecompensaMision Describe(GameDriver game, Reward reward) =>
        game.OnServer(player => reward.Describe(player.Language));

    /// <summary>
    /// Picks the tenth item of the slot in catalogue order, so ElementAt(9) throws if there are
    /// fewer. Its id is wrapped in a reward of one item, which makes the described item the first
    /// of objetos.
    /// </summary>
    static Item Item(GameDriver game, Garment slot) =>
        Describe(game, new() { Items = [ItemCatalogue.All.Where(item => item.Slot == slot).ElementAt(9).Id] }).objetos[
            0
        ];
}
