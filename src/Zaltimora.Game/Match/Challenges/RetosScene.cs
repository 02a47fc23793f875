namespace Zaltimora.Game.Match;

/// <summary>"Retos": the screens from which a match is chosen, over the stadium of the player's division.</summary>
static class RetosScene
{
    const float FlightSeconds = 24;

    public static Node Build()
    {
        var flight = StadiumBackdrop.FlyIn(FlightSeconds, LoopMode.PINGPONG);
        var stadium = new Node("Stadium").Having(new CargadorEstadioRetos { AnimCamara = flight });
        var orbit = StadiumBackdrop.Orbit(stadium);
        var camera = stadium.Add(StadiumBackdrop.Camera().Having(flight, orbit)).Get<Camera>()!;
        var trophy = stadium.Add(CupDisplay.Build().Hidden());
        var flags = stadium.Add(CompetitionFlags.Build());
        flight.Enabled = false;

        return Scene
            .WithBars(
                EOpcionesBarraMenu.Retos,
                ScreenNames.GUIRetos,
                stadium,
                HubLayout.Build(flight, orbit),
                RivalListLayout.Build(),
                PreviewLayout.Build(),
                LeagueLayout.Build(new(trophy, orbit, camera) { Banderas = flags })
            )
            .WithoutBackdrop();
    }
}
