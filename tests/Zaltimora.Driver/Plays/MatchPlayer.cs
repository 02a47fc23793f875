using System.Runtime.CompilerServices;
using Zaltimora.Game.Match;

namespace Zaltimora.Driver;

public enum MatchForm
{
    /// <summary>Takes the better option as soon as the marker is in the green.</summary>
    Well,

    /// <summary>Takes the worse option late, with the marker in the red.</summary>
    Badly,

    /// <summary>Lets the clock run out.</summary>
    Idle,
}

/// <summary>Plays a match with the pointer, a frame at a time, so that a test or a tour can stop at any moment.</summary>
public sealed class MatchPlayer(GameDriver game)
{
    const float LongestMatch = 600;
    const float LateAnswer = 3;

    Widget? held;
    float waited;

    public GUIJugarReto Match { get; } = game.Until<GUIJugarReto>(seconds: 60);

    public MatchForm Form { get; set; }

    /// <summary>Whether he pays shields for the last-minute header when it is offered.</summary>
    public bool TakesHeader { get; set; }

    UIContenedorBotonesReto Controls => Match.Hud.UIBotones;

    public void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.World.MakeCurrent();
        for (var frames = (int)(LongestMatch / GameDriver.FrameLength); !condition(); frames--)
        {
            if (frames <= 0)
                game.Fail($"The match never came to {what}.");
            Step();
        }
    }

    public void Play(float seconds)
    {
        var end = Time.Now + seconds;
        PlayUntil(() => Time.Now >= end);
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        waited = Match.IsAlive && Match.AwaitsAnswer ? waited + GameDriver.FrameLength : 0;
        var wanted = Match.IsAlive ? Wanted() : null;
        var keepsHolding = wanted == held && Match.Line.tipo == TipoLinea.CORNER;
        if (held is not null && !keepsHolding)
        {
            held = null;
            game.Release();
        }
        else if (held is null && wanted is not null && game.CanClick(wanted))
        {
            held = wanted;
            game.PressAt(wanted.PixelAt());
        }
        else
        {
            game.Step();
        }
    }

    Widget? Wanted()
    {
        if (Match.PanelTutorial.BotonTutorial.IsVisible)
            return Match.PanelTutorial.BotonTutorial;
        if (Match.UIBalonOlla.ButtonCoins.IsVisible)
            return TakesHeader ? Match.UIBalonOlla.ButtonCoins : null;
        if (!Match.AwaitsAnswer || Form == MatchForm.Idle)
            return null;

        return Match.Line.tipo switch
        {
            TipoLinea.CORNER => Steer(),
            TipoLinea.FALTA when Controls.ContenedorFaltaPrecision.Active => When(
                Controls.GetValorPrecisionFalta(),
                left: true
            ),
            TipoLinea.FALTA => When(Controls.GetValorFuerzaFalta(), left: false),
            TipoLinea.ACCION when Form == MatchForm.Badly && waited < LateAnswer => null,
            _ => When(Controls.GetPrecision(), left: IsLeftBetter() == (Form == MatchForm.Well)),
        };
    }

    bool IsLeftBetter() =>
        Match.Line.acciones is not { } options
        || options.jugador11 - options.jugador21 >= options.jugador12 - options.jugador22;

    Widget? When(float reading, bool left) =>
        (Form == MatchForm.Well ? reading > 90 : reading < 15) ? Button(left) : null;

    Widget? Steer() =>
        Form == MatchForm.Well && MathF.Abs(Match.CornerAim) > 0.08f
            ? Button(left: Match.CornerAim < 0 == Match.IsRightCorner)
            : null;

    UIBotonRadialReto Button(bool left) => left ? Controls.BotonOpcion1 : Controls.BotonOpcion2;
}
