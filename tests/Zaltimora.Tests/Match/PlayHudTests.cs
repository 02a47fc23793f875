/*
 * Checks the match HUD inside a running game, because its messages, banners and numbers change as
 * time passes. Most tests build the layout on a canvas of their own and advance the clock by hand;
 * the last one plays a real match and watches its HUD. The needle calculation is a plain function
 * and needs no game.
 */
using Zaltimora.Game.Match;
using Zaltimora.Protocol;

namespace Zaltimora.Tests;

public class PlayHudTests
{
    [Fact]
    public void What_is_shown_during_a_hide_stays()
    {
        using var game = new GameDriver().SignUp().Connect();
        var hud = PlayHudLayout.Build(null, null);
        Scenes.Add(new Canvas().With(hud.Root));
        Show();
        game.Pass(1);

        // One step lets the hides get under way before the same widgets are shown again. A hide
        // that finishes late must not switch them off.
        hud.UIMensajes.OcultarMensaje();
        hud.UIExito.OcultarExito(anim: true);
        hud.UIBotones.Animar(false);
        game.Step();
        Show();
        game.Pass(1);

        Assert.All(
            [hud.UIMensajes.LabelMensaje, hud.UIExito.LabelExito, (Widget)hud.UIBotones.Node],
            widget => Assert.True(widget.IsVisible)
        );

        void Show()
        {
            hud.UIMensajes.MostrarMensaje("Line", reset_anim: false);
            hud.UIExito.MostrarExito("Banner", Colour.White);
            hud.UIBotones.Animar(true);
        }
    }

    /// <summary>
    /// The needle positions are averaged first and then rated: 0.25 and 0.75 average 0.5, which is
    /// the middle and gives 100, though 0.25 alone gives 50. No needles give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f, 0.75f }, 100)]
    [InlineData(new[] { 0.5f }, 100)]
    [InlineData(new[] { 1f }, 0)]
    [InlineData(new[] { 0.25f }, 50)]
    [InlineData(new float[0], 0)]
    public void A_free_kick_is_as_precise_as_its_needles_are_near_the_middle_on_average(
        float[] factors,
        float precision
    ) => Assert.Equal(precision, UIContenedorBotonesReto.PrecisionFalta(factors), 3);

    [Fact]
    public void The_numbers_of_a_duel_jolt_and_go()
    {
        using var game = new GameDriver().SignUp().Connect();
        var hud = PlayHudLayout.Build(null, null);
        Scenes.Add(new Canvas().With(hud.Root));
        var label = hud.UIBotones.Opcion1.Label;
        hud.UIBotones.Animar(true);
        hud.UIBotones.ActivarNumeros(label, prebonus: 30, postbonus: 41, rival: 38);
        Assert.Equal("41 vs 38", label.Text);

        game.Pass(1.3f);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void A_play_that_ran_out_of_time_counts_nothing_but_the_precision_bonus_of_where_the_marker_stood()
    {
        using var game = new GameDriver().SignUp().Connect();
        var player = game.BeginMatch();
        var (match, seen) = (player.Match, new List<string>());
        player.Form = MatchForm.Idle;
        player.PlayUntil(() =>
            match.Hud.UIBotones.Opcion1.PlayResult.Node.Active || match.Hud.UIBotones.Opcion2.PlayResult.Node.Active
        );
        var result = match.Hud.UIBotones.Opcion1.PlayResult.Node.Active
            ? match.Hud.UIBotones.Opcion1.PlayResult
            : match.Hud.UIBotones.Opcion2.PlayResult;
        // Read while the result is showing, so it is the place where the marker stopped.
        var precision = MathF.Round(match.Hud.UIBotones.GetPrecision(), MidpointRounding.ToEven);
        // The condition doubles as a recorder: it notes each change of the player's number until
        // the result closes.
        player.PlayUntil(() =>
        {
            if (seen.LastOrDefault() != result.labelJugador.Text)
                seen.Add(result.labelJugador.Text);
            return !result.Node.Active;
        });

        // A bonus of 0 would look the same as the starting 0, and Distinct would merge the two, so
        // the marker must have stopped where a bonus is due.
        Assert.NotEqual(0, Duel.PrecisionBonus(precision));
        Assert.Equal(["0", $"{Duel.PrecisionBonus(precision)}"], seen.Distinct());
    }
}
