/*
 * Checks what the club bonus panel and the player details window show with and without a club or
 * rival to read from. The tests write the static Config.Cuenta or Retos state first and build the
 * piece afterwards, since Panel adds it to the scene at once. Its labels start with another club's
 * texts, so an expected "+0" or empty name can only pass if the panel wrote it.
 */
using Zaltimora.Engine;
using Zaltimora.Engine.UI;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Game.Footballer;

public sealed class ClubBonusTests : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp().Connect();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAClubOrARivalTheBonusReadsZeroAndNoName(bool own)
    {
        // Own club and rival are both emptied, so neither value of EsJugador finds a club to read.
        Config.Cuenta!.equipoactual = null;
        Retos.RivalSeleccionado = null;
        Retos.DetallesRival = null;

        var panel = Panel(own);

        Assert.All(panel.Bonuses.Values, label => Assert.Equal("+0", label.Text));
        Assert.Equal("", panel.lbEquipoActual.Text);
    }

    [Fact]
    public void ARivalsClubShowsItsNameAndItsBonus()
    {
        Retos.RivalSeleccionado = new()
        {
            nombre = "Ada",
            datosbaseequipo = new() { nombreequipo = "Kestrel Bay" },
        };
        Retos.DetallesRival = new()
        {
            bonusequipo = new() { ataque = 3, velocidad = 1 },
        };

        var panel = Panel(own: false);

        Assert.Equal("Kestrel Bay", panel.lbEquipoActual.Text);
        // Skill.All fixes the order of the texts: ataque 3 comes first and velocidad 1 last, while
        // the two skills left unset must turn the old "+9" into "+0".
        Assert.Equal(["+3", "+0", "+0", "+1"], Skill.All.Select(skill => panel.Bonuses[skill].Text));
    }

    [Fact]
    public void NoRivalGivesTheDetailsWindowNoName()
    {
        Retos.RivalSeleccionado = null;
        var details = Scenes.Add(DetailsLayout.Build(own: false)).Find<GUIDetallesJugador>(includeInactive: true)!;

        details.BeginState();

        Assert.Equal("NONAME", details.LabelTituloVentana.Text);
    }

    /// <summary>A panel whose labels still show another club, as one shown before would.</summary>
    static PanelMejorasEquipoController Panel(bool own)
    {
        var panel = new PanelMejorasEquipoController
        {
            EsJugador = own,
            lbEquipoActual = Stale(Text.Muted(), "Old Rovers"),
            escEquipo = new(),
            Bonuses = Skill.All.ToDictionary(skill => skill, _ => Stale(Text.Number(), "+9")),
        };
        Scenes.Add(new Widget().Having(panel));
        return panel;
    }

    static Label Stale(Label label, string text)
    {
        label.Text = text;
        return label;
    }
}
