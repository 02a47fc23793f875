namespace Zaltimora.Game.Match;

/// <summary>One of a match's two footballers, as the screens before and after it present him.</summary>
public sealed record Contender(FootballerView Figure, UIEscudoConfigurable Crest, Label Name, Label Team)
{
    /// <summary>Its widgets are still to be placed: the figure, and a <see cref="Plate"/>.</summary>
    public static Contender Create() => new(FootballerView.Guest(), new(56), Text.Heading(size: 22), Text.Caption());

    /// <summary>His crest, name and club on one strip, over whatever else is said of him.</summary>
    public Row Plate(Widget? more = null) =>
        new Row(10)
            .On(Surfaces.Panel)
            .Padded(12, 10)
            .With(Crest, new Column(0, Alignment.Center).Growing().With(Name, Team, more));

    /// <summary>Shows the player, in his own kit unless another is given.</summary>
    public RoutineHandle ShowPlayer(Equipo? kit = null)
    {
        Name.Text = Config.Cuenta?.nombreusuario ?? "noname";
        Team.Text = Config.Cuenta?.equipoactual?.datosbaseequipo?.nombreequipo;
        Crest.ConfigurarMiEscudo();
        return Figure.Show(DatosJugador.Jugador.fisico, kit ?? DatosJugador.Jugador.equipo);
    }

    /// <summary>Shows who the rival is; his figure needs his details.</summary>
    public void Introduce(Rival? rival)
    {
        (Name.Text, Team.Text) = (rival?.nombre, rival?.datosbaseequipo?.nombreequipo);
        Crest.Active = rival is not null;
        Crest.Configurar(rival?.datosbaseequipo);
    }

    /// <summary>Dresses the rival, in his own kit unless another is given. One without looks gets random ones.</summary>
    public Routine Dress(DetalleRival details, Equipo? kit = null)
    {
        yield return Figure.Show(
            details.fisico?.ToFisico(),
            kit ?? details.equipacion,
            details.cdn is "" ? null : details.cdn
        );
        if (details.fisico is null)
            Figure.Character.ShowRandomSkin();
    }
}
