/*
 * Connects the client's calls about the footballer to the code that answers them, and publishes
 * the tuning that the client needs. Register runs first and hands the registry handlers, most of
 * which go straight to Player, SkillPoints or Personalisation; only the paid refills are carried
 * out here, by Refill. Configure copies figures from Pace.Rules, the same source that the server
 * charges and recharges by, so the prices shown and the prices taken agree.
 */
namespace Zaltimora.Server.Players;

/// <summary>The footballer himself: his resources, skills, name and looks, and the paid refills.</summary>
static class PlayersArea
{
    const int ShortOfShieldsForEnergy = Calls.Shop.SetRecargaEnergia.ShortOfShields;
    const int ShortOfShieldsForTickets = Calls.Shop.SetRecargaTickets.ShortOfShields;

    public static void Register(Registry add)
    {
        // Read once and captured by both refill handlers, which is sound because Pace.Rules is
        // loaded a single time.
        var prices = Pace.Rules.ShieldPrices;
        add.Operation((Player player, Calls.Home.GetRecursos _) => player.Resources());
        add.Operation((Player player, Calls.Home.GetFisico _) => player.Profile.Looks.Describe());
        // Answers with the saved skills object itself, not a copy.
        add.Operation((Player player, Calls.Skills.GetUsuario _) => player.Skills);
        add.Command<Calls.Skills.SetPuntos>(SkillPoints.Spend);
        add.Operation<Calls.Personalisation.SetRedistribuirPuntosHabilidad, Jugador_Habilidades>(
            SkillPoints.Redistribute
        );
        add.Command<Calls.Personalisation.SetCambiarNombre>(Personalisation.Rename);
        add.Command<Calls.Personalisation.SetCambiarAspecto>(Personalisation.Restyle);
        add.Command<Calls.Shop.SetRecargaEnergia>(
            (player, _) => Refill(player, player.Energy, prices.Energy, ShortOfShieldsForEnergy, "energy_refilled")
        );
        add.Command<Calls.Shop.SetRecargaTickets>(
            (player, _) => Refill(player, player.Tickets, prices.Tickets, ShortOfShieldsForTickets, "tickets_refilled")
        );
        add.Configuration(Configure);
        add.InitialData(
            (player, data) => (data.fisico, data.habilidades) = (player.Profile.Looks.Describe(), player.Skills)
        );
    }

    // A meter that filled by itself while the offer was open is no error, and costs nothing.
    static void Refill(Player player, Meter meter, int price, int shortageCode, string message)
    {
        // Payment comes before filling, so a player short of shields is refused with the meter
        // untouched. A full meter makes the price 0, which passes even with no shields. Meter is a
        // struct, but it writes to the reading held by the wallet, so Fill on this copy still
        // reaches the save.
        player.Wallet.PayShields(meter.IsFull ? 0 : price, shortageCode);
        meter.Fill();
        player.Visit.Confirm(message);
    }

    static void Configure(ConfigData config)
    {
        var (pace, start) = (Pace.Rules, Pace.Rules.Start);
        config.intervaloenergia = pace.SecondsPerEnergy;
        config.intervalotickets = pace.SecondsPerTicket;
        config.maxenergia = pace.MaxEnergy;
        config.puntoshabilidadnivel = pace.SkillPointsPerLevel;
        config.costerecargaenergia = pace.ShieldPrices.Energy;
        config.costerecargatickets = pace.ShieldPrices.Tickets;
        config.costecambionombre = pace.ShieldPrices.Name;
        config.costecambioaspecto = pace.ShieldPrices.Looks;
        config.costeredistpuntos = pace.ShieldPrices.Skills;
        config.costebasemejoraobjetos = pace.ShieldPrices.UpgradePoint;
        config.incrementocostemejoraobjeto = pace.ShieldPrices.UpgradeStep;
        config.bloqueosecciones = pace.UnlockLevels;
        // These are the highest ceilings that play can reach: energy as far as SkillPoints.Spend
        // lets it grow, and tickets with every property owned.
        config.videosrecarga = new()
        {
            energia = pace.MaxEnergy,
            tickets = start.Tickets + PropertyCatalogue.MostTickets,
        };
        config.datosiniciales = new()
        {
            ataque = start.Skill,
            defensa = start.Skill,
            tecnica = start.Skill,
            velocidad = start.Skill,
            energia = start.Energy,
            moral = start.Morale,
            tickets = start.Tickets,
        };
    }
}
