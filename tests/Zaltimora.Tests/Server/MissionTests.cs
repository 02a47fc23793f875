/*
 * Checks when missions are handed out and what counts towards them. Leave narrows the player's log
 * to chosen missions, HandedOut makes the home request that sets them and returns the list, and
 * Progress reads the count from the log. HandedOut has to run before Progress, since a mission has
 * no count until it is open.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Mail;
using Zaltimora.Server.Missions;

namespace Zaltimora.Tests.Server;

public sealed class MissionTests : IDisposable
{
    const int ReadALetter = 4,
        FinishADay = 5,
        SpendSkillPoints = 7;

    readonly TestServer test = TestServer.WithPlayer();

    public void Dispose() => test.Dispose();

    /// <summary>Leaves only these missions to be set, and none open.</summary>
    void Leave(params int[] ids) =>
        test.Arrange(player =>
        {
            var log = player.State<MissionLog>();
            // The ids leave Paid last, after Retire, so that they remain to be set whatever Retire
            // has put there.
            log.Open.Clear();
            log.Retire();
            log.Paid.ExceptWith(ids);
        });

    List<Mision> HandedOut() => test.Ask<UpdateBasicaHome>("home/peticionesIniciales").misiones!;

    int Progress(int id) => test.Inspect(player => player.State<MissionLog>().Open[id]);

    [Fact]
    public void Reading_a_letter_counts_only_when_there_was_an_unread_letter_to_read()
    {
        Leave(ReadALetter);
        Assert.Equal([ReadALetter], HandedOut().Select(mission => mission.id));
        var letter = test.Inspect(player => player.State<Mailbox>().Letters.First(each => !each.IsRead).Id);

        // No letter has this id, so the request may neither add to the mission nor report a
        // change.
        test.Send("mensajes/setLeido", ("idmensaje", letter + 100));
        Assert.Equal(0, Progress(ReadALetter));
        Assert.False(test.Send("mensajes/setLeido", ("idmensaje", letter + 100)).cambiomision);

        Assert.True(test.Send("mensajes/setLeido", ("idmensaje", letter)).cambiomision);
        // Reading the same letter again leaves the count at 1.
        test.Send("mensajes/setLeido", ("idmensaje", letter));
        Assert.Equal(1, Progress(ReadALetter));
    }

    [Fact]
    public void A_mission_is_not_set_for_what_was_just_done_and_counts_from_when_it_is_set()
    {
        test.Arrange(player => player.Skills.phabilidad = 30);
        Leave(SpendSkillPoints, FinishADay);
        test.Send("skills/setPuntos", ("puntos", """{"ataque":20}"""));
        // Both deeds are now fresh, the points just spent and the day just finished, so neither
        // mission may be set yet.
        test.Arrange(player => player.State<MissionLog>().LastDone[Deeds.Day] = player.Now);

        Assert.Empty(HandedOut());

        test.Clock.Advance(TimeSpan.FromMinutes(11));
        var set = HandedOut();
        Assert.Equal([FinishADay, SpendSkillPoints], set.Select(mission => mission.id).Order());
        // The 20 points spent earlier do not count; the 3 spent next do.
        Assert.EndsWith("(0/4)", set.Single(mission => mission.id == SpendSkillPoints).texto);

        test.Send("skills/setPuntos", ("puntos", """{"defensa":3}"""));
        Assert.EndsWith("(3/4)", HandedOut().Single(mission => mission.id == SpendSkillPoints).texto);
    }
}
