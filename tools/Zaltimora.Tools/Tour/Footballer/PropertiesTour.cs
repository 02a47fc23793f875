/*
 * Photographs the estate and its property models. Climb buys its way up four rungs of every
 * property type, First plays a single purchase through to the mission and level that it brings,
 * and Models draws each model in a sheet without a game. The two plays sign up their own accounts,
 * with enough cash and shields set beforehand for the purchases that follow.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Missions;

namespace Zaltimora.Tools;

sealed class PropertiesTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("estate", Climb),
            Stop.Play("estate-first", First),
            Stop.Sheet("property-models", 4, 480, 360, Models),
        ];

    const int HomeComforts = 9;

    /// <summary>A new player's first property, which a mission asks for and whose reward brings a level.</summary>
    static void First(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            var missions = player.State<MissionLog>();
            // The mission is taken out of the paid ones and opened at zero, so that the purchase
            // below can complete it.
            missions.Paid.Remove(HomeComforts);
            missions.Open[HomeComforts] = 0;
            // Leaves the fame ten points short of FameAt(3), whatever the player starts with: if
            // that were 500 and he had 120, 370 would be added, making 490. The mission's reward
            // then carries him over the threshold.
            player.Fame.Add(Zaltimora.Server.Players.Pace.Rules.FameAt(3) - player.Fame.Points - 10);
            (player.Wallet.Cash, player.Wallet.Shields) = (90_000, 400);
        });
        game.Connect().Jump(SceneNames.Propiedades);
        game.ReachEstate();
        game.AcceptPopUps();
        game.BuyNext(ETiposPropiedad.patio);
        game.Pass(3);
        tour.Shot("estate-first");
        game.ClickKey("continuar");
        game.Pass(1.5f);
        tour.Shot("estate-first-mission");
        game.ClickKey("aceptar");
        game.Pass(3);
        tour.Shot("estate-first-level");
    }

    static void Climb(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(2);
            (player.Wallet.Cash, player.Wallet.Shields) = (90_000, 400);
        });
        game.Connect().Jump(SceneNames.Propiedades);
        Estate("estate-0");
        game.OpenLadder(ETiposPropiedad.casa);
        Shot("estate-window");
        game.ClickNamed("right");
        Shot("estate-window-locked");
        game.ClickKey("atras");

        for (var rung = 1; rung <= 4; rung++)
        {
            // The first rung leaves out the first type in the enum's order; later rungs buy them
            // all.
            foreach (var type in Enum.GetValues<ETiposPropiedad>().Skip(rung == 1 ? 1 : 0))
            {
                game.BuyNext(type);
                // Purchases are all pictured on the last rung, but only the casa on earlier ones,
                // where its name carries the rung to keep the pictures apart.
                if (rung == 4)
                    Shot($"estate-bought-{type}");
                else if (type == ETiposPropiedad.casa)
                    Shot($"estate-bought-casa-{rung}");
                game.ClickKey("continuar");
            }
            Estate($"estate-{rung}");
        }
        game.OpenLadder(ETiposPropiedad.vehiculo);
        Shot("estate-window-owned");

        void Estate(string name)
        {
            game.ReachEstate();
            Shot(name);
        }

        void Shot(string name)
        {
            game.Pass(1.5f);
            tour.Shot(name);
        }
    }

    static void Models(Sheet sheet)
    {
        foreach (var key in PropertyModels.Keys)
        {
            var model = Bundle.Read(PropertyModels.Pack(key)).Load(PropertyModels.OnShow, ModelFile.Decode)!();
            sheet.Add(key, new Node().With(model), View.Orbit(190, 20, margin: 0.8f));
        }
    }
}
