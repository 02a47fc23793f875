/*
 * Checks local notifications and the session events that schedule them, with time moved by the
 * driver or its clock. Alarms not yet shown are read through Pending; those that fall due are
 * looked for as text on screen.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;

namespace Zaltimora.Tests.OutsideServices;

public sealed class NotificationTests : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp().Connect();

    static IReadOnlyDictionary<string, LocalNotifications.Alarm> Pending => World.State<LocalNotifications>().Pending;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANotificationShowsWhenItFallsDueUnlessItWasWithdrawn()
    {
        // The second call with id "a" replaces the first. At 2.5 seconds both one-second alarms
        // would have shown, so an empty screen proves the replacement and the withdrawal; the
        // three-second one follows.
        PushMsgManager.PushLocalNotification(1, "a", "Replaced");
        PushMsgManager.PushLocalNotification(3, "a", "Boots are ready");
        PushMsgManager.PushLocalNotification(1, "b", "Withdrawn");
        PushMsgManager.ClearLocalNotificationWithId("b");

        game.Pass(2.5f);
        Assert.Empty(game.Texts);
        game.UntilShown("Boots are ready", seconds: 1);
        game.Until(() => game.Texts.Count == 0, Toasts.ShownSeconds + 1);
    }

    /// <summary>
    /// What counts is the number of earlier sessions: three of them ask, none or four do not, and
    /// with six it is the six refusals that prevent it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 5, true)]
    [InlineData(4, 0, false)]
    [InlineData(6, 6, false)]
    public void EveryThirdSessionAsksForAReviewUntilSixRefusals(int earlier, int refusals, bool asks)
    {
        Prefs.SetInt("SessionCounter", earlier);
        Prefs.SetInt("RejectedReviews", refusals);

        MobileEventManager.Install();
        // A second Install in the same session must not count again, so the counter rises by just
        // one.
        MobileEventManager.Install();

        Assert.Equal((earlier + 1, asks), (Prefs.GetInt("SessionCounter"), Prefs.Has("RequestReview")));
    }

    [Fact]
    public void AnAbsenceSchedulesRemindersAndItsEndWithdrawsThemAndRefillsEnergy()
    {
        // The keys are days of absence. Day 1 has no messages and day 3 names one without a text,
        // so only day 7 yields an alarm.
        Config.Rules.inactividades = new()
        {
            ["1"] = [],
            ["3"] = ["unknown"],
            ["7"] = ["known"],
        };
        Config.Localizacion!.mensajesinactividad["known"] = "Come back";
        DatosJugador.ObtenerDatosJugador().AsignarRecursos(new() { energia = 10, segundosnextenergia = 5 });
        MobileEventManager.Install();
        game.World.SetPaused(true);
        // With GlobalEnable still off, a pause schedules nothing.
        Assert.Empty(Pending);

        MobileEventManager.GlobalEnable = true;
        game.World.SetPaused(true);
        Assert.Equal([new("inactividad_0", new("Come back", game.Clock.GetUtcNow().AddDays(7)))], Pending);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.World.SetPaused(false);
        Assert.Empty(Pending);
        // A day away is ample to refill energy to 10, and the return counts as a second session.
        Assert.Equal((10, 2), (DatosJugador.Jugador.recursos.energiaactual, Prefs.GetInt("SessionCounter")));
        game.Pass(1);
    }
}
