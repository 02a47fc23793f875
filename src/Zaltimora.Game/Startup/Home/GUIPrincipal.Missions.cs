/*
 * Swaps the missions button for a ringing one with a count while new missions wait.
 * OnMisionesNuevas takes one mission off the list and refreshes the button, and the refresh may
 * itself call OnMisionesNuevas, so the two can run in turn.
 */
namespace Zaltimora.Game.Startup;

// The missions button, which rings while the manager has something new to say.
public sealed partial class GUIPrincipal
{
    /// <summary>
    /// Holds a count of automatic openings, not a yes or no.
    /// </summary>
    const string AutomaticMissionsKey = "PrimeraVezMisiones";

    public required Widget btnMisiones { get; init; }
    public required Widget btnMisionesNuevas { get; init; }
    public required Label NewMissionsCount { get; init; }
    public required Tween Ringing { get; init; }

    public void OnMisionesNuevas()
    {
        if (Player.misiones?.PopMisionNueva() is { } mission)
        {
            ColaMensajes.EncolarMensajeObtencionesMisiones(mission, mission.OnCambiarSeccion, recibida: true);
            AnalyticsZND.SendEvent("NuevaMision", mission.id);
        }
        ActualizarBtnMisionesNuevas();
    }

    void ActualizarBtnMisionesNuevas()
    {
        var opened = Prefs.GetInt(AutomaticMissionsKey);
        var badge = MissionsBadge.Of(Player.misiones?.GetNuevasCount() ?? 0, opened);
        (btnMisionesNuevas.Active, btnMisiones.Active) = (badge.ShowsNew, !badge.ShowsNew);
        if (!badge.ShowsNew)
            return;
        NewMissionsCount.Text = $"{badge.Count}";
        RestartRoutine(Ring(), nameof(Ring));
        if (badge.OpensByItself)
        {
            // Saved before the mission opens, because OnMisionesNuevas comes back into this method
            // and must read the raised count.
            Prefs.SetInt(AutomaticMissionsKey, opened + 1);
            OnMisionesNuevas();
        }
    }

    Routine Ring()
    {
        // A restart can cut an earlier ring in mid-swing, so the tilt is reset first. The whole
        // run lasts 0.2 + 3 × 0.7 = 2.3 seconds.
        Hush();
        yield return Wait.Seconds(0.2f);
        Sound.Play("phone");
        for (var ring = 0; ring < 3; ring++)
        {
            Ringing.Restart();
            yield return Wait.Seconds(0.2f);
            Hush();
            yield return Wait.Seconds(0.5f);
        }

        void Hush() => (Ringing.Enabled, Ringing.Node.LocalEuler) = (false, default);
    }
}
