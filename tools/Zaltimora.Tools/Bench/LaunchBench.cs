/*
 * Prepares a data folder with a signed-up player, then has two other processes run the program on
 * it, one after the other. The second finds whatever the first left there, so their order matters,
 * and the folder is deleted after both.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Missions;
using Zaltimora.Server.Rewards;

namespace Zaltimora.Tools;

/// <summary>Starts the real program twice on one data folder, which at first holds a footballer and no downloads.</summary>
sealed class LaunchBench : IBenchArea
{
    public void Measure(Table table)
    {
        var folder = Directory.CreateTempSubdirectory("zaltimora-");
        SignUp(folder.FullName);
        table.AddFromAnotherProcess(WatchedProgram.Option, folder.FullName);
        table.AddFromAnotherProcess(WatchedProgram.Option, folder.FullName);
        folder.Delete(recursive: true);
    }

    static void SignUp(string folder)
    {
        // The program and the server have to agree on the device, or the account made here would
        // not be the one found at launch.
        File.WriteAllText(Path.Combine(folder, PlatformInfo.DeviceIdFile), GameDriver.Device);
        using var server = new GameServer(new() { Keys = SharedSecrets.LoadOrCreate(folder), DataFolder = folder });
        server.SignUp(GameDriver.Device);
        server.Arrange(
            GameDriver.Device,
            player =>
            {
                player.State<DailyBonus>().LastPaid = DailyBonus.TodayOf(player);
                player.State<MissionLog>().Retire();
            }
        );
    }
}
