namespace Zaltimora.Server.Properties;

/// <summary>The ladders of house, garden, patio and vehicle.</summary>
static class PropertiesArea
{
    public static void Register(Registry add)
    {
        add.Operation("propiedadesgame/getListado", (player, _) => player.Estate.Describe(player.Language));
        add.InitialData((player, data) => data.propiedades = player.Estate.Describe(player.Language));
    }
}
