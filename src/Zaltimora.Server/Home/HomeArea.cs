namespace Zaltimora.Server.Home;

/// <summary>What a player is sent on arrival and on each return home, gathered from every area.</summary>
static class HomeArea
{
    public static void Register(Registry add) =>
        add.Operation((Player player, Calls.Home.PeticionesIniciales _) => HomeData(player));

    public static DatosIniciales InitialData(Player player)
    {
        var data = Areas.All.Pass(player, new DatosIniciales());
        data.inicialeshome = HomeData(player);
        return data;
    }

    static UpdateBasicaHome HomeData(Player player) => Areas.All.Pass(player, new UpdateBasicaHome());
}
