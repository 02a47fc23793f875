/*
 * Follows the game into the background and back. Leaving notes the time in prev and schedules
 * inactivity reminders; returning passes the seconds away to CatchUp and cancels those reminders.
 * Pause and quit both go through Focus, which does nothing until GlobalEnable is on. The session
 * counter rises on creation and again after a long enough absence.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>Counts play sessions, and catches the game up after it has been in the background.</summary>
public sealed class MobileEventManager : Component
{
    const int SessionsBetweenReviews = 3;
    const int MaxRejectedReviews = 6;
    const int DefaultReminderDays = 7;
    const string ReminderId = "inactividad";

    /// <summary>
    /// When the game went to the background, or null while no absence is open.
    /// </summary>
    DateTimeOffset? prev;

    /// <summary>Off while the game boots, when changes of focus are ignored.</summary>
    public static bool GlobalEnable
    {
        get => World.State<Switch>().On;
        set => World.State<Switch>().On = value;
    }

    /// <summary>Sets the manager up for the rest of the run, however often the boot scene comes round.</summary>
    public static void Install() =>
        Current<MobileEventManager>.Value ??= Scenes
            .Keep(new Node(nameof(MobileEventManager)))
            .Attach(new MobileEventManager());

    public void Focus(bool focus)
    {
        if (!GlobalEnable)
            return;
        // A quit that follows a pause first closes the absence that the pause began.
        if (focus || prev is not null)
            OnGainFocus();
        // On a quit after a pause, this notes the time anew and schedules again the reminders that
        // OnGainFocus has just cancelled.
        if (!focus)
            OnLostFocus();
    }

    protected override void OnCreate() => UpdateSessionCounter();

    protected override void OnPause(bool paused)
    {
        Focus(!paused);
        Outside.Offers.SetPaused(paused);
    }

    protected override void OnQuit() => Focus(false);

    static void UpdateSessionCounter()
    {
        var earlier = Prefs.GetInt("SessionCounter");
        Prefs.SetInt("SessionCounter", earlier + 1);
        var mayAsk = Prefs.GetInt("RejectedReviews") < MaxRejectedReviews && !Prefs.Has("ReviewDone");
        // With 3 sessions between reviews, the request is set when earlier is 3, 6, 9 and so on.
        // Zero needs its own check because 0 % 3 is also 0.
        if (mayAsk && earlier > 0 && earlier % SessionsBetweenReviews == 0)
            Prefs.SetInt("RequestReview", 1);
    }

    void OnLostFocus()
    {
        prev = World.Clock.GetUtcNow();
        if (PushMsgManager.Ready && Config.Configuracion is { } config)
            ScheduleReminders(config);
    }

    void OnGainFocus()
    {
        if (prev is { } left)
        {
            // Cleared before catching up, so that one absence is counted only once.
            prev = null;
            CatchUp((World.Clock.GetUtcNow() - left).TotalSeconds);
        }
        if (!PushMsgManager.Ready || Config.Configuracion is not { } config)
            return;

        PushMsgManager.ClearLocalNotificationWithId(ReminderId);
        // ScheduleReminders numbers its ids from 0 without gaps, so counting up to the number of
        // entries reaches them all, even if some were skipped, provided the list has not shrunk
        // since.
        for (var n = 0; n < config.inactividades.Count; n++)
            PushMsgManager.ClearLocalNotificationWithId($"{ReminderId}_{n}");
    }

    void CatchUp(double elapsed)
    {
        // Without a configuration the limit is null and the comparison false, so no new session is
        // counted. ResetRecargas below still gets the elapsed time, however short.
        if (Config.Cuenta is not null && elapsed > Config.Configuracion?.max_tiempo_inactividad)
        {
            UpdateSessionCounter();
            StartRoutine(UtilidadesRedRegistro.SetInactividadUsuario(elapsed, null));
        }
        if (DatosJugador.ExisteInstancia)
            DatosJugador.ObtenerDatosJugador().ResetRecargas(elapsed);
    }

    static void ScheduleReminders(ConfigData config)
    {
        if (config.inactividades.Count == 0)
        {
            // With no list of reminders a single one is scheduled, and a configured limit below 1
            // day falls back to 7.
            var days = config.max_dias_inactividad < 1 ? DefaultReminderDays : config.max_dias_inactividad;
            Remind(ReminderId, days, I18N.GetString("mensaje_push_inactividad"));
            return;
        }

        var scheduled = 0;
        foreach (var (daysText, keys) in config.inactividades)
        {
            // One of the entry's keys is picked at random. An entry without keys, or whose picked
            // key has no text, is skipped and uses up no number: if the second of three is
            // skipped, the ids end in _0 and _1.
            if (
                keys is not { Length: > 0 }
                || Config.Localizacion?.mensajesinactividad?.GetValueOrDefault(Rng.Pick(keys)) is not { } text
            )
                continue;
            Remind($"{ReminderId}_{scheduled++}", int.TryParse(daysText, out var days) ? days : 0, text);
        }
    }

    /// <summary>
    /// Turns days into the seconds that PushLocalNotification expects: 7 days become 604,800.
    /// </summary>
    static void Remind(string id, int days, string text) =>
        PushMsgManager.PushLocalNotification((double)days * TimeSpan.SecondsPerDay, id, text);

    sealed class Switch
    {
        public bool On { get; set; }
    }
}
