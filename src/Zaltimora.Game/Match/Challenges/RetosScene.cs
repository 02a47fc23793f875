namespace Zaltimora.Game.Match;

/// <summary>"Retos": the screens from which a match is chosen, over the stadium of the player's division.</summary>
static class RetosScene
{
    const float FlightSeconds = 24;

    /// <summary>How far ahead of the camera the cup stands.</summary>
    const float CupDistance = 9;

    public static Node Build()
    {
        var flight = StadiumBackdrop.FlyIn(FlightSeconds, LoopMode.PINGPONG);
        var stadium = new Node("Stadium").Having(new CargadorEstadioRetos { AnimCamara = flight });
        var orbit = StadiumBackdrop.Orbit(stadium);
        var camera = stadium.Add(StadiumBackdrop.Camera().Having(flight, orbit)).Get<Camera>()!;

        // The cup travels with the camera, which turns on the spot while the cup is played. The camera looks a
        // little up, so the stand is lowered and tilted back to stay on the grass.
        var trophy = camera.Node.Add(
            new Node("CupStand")
                .At(0, -0.6f - CupDistance * MathF.Tan(3 * MathF.PI / 180), CupDistance)
                .Turned(3, 0, 0)
                .With(CupDisplay.Build().Having(new Turntable()))
                .Hidden()
        );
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
