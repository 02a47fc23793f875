namespace Zaltimora.Game.Career;

/// <summary>A career rival, with his club.</summary>
public sealed record WidgetsBloquePartido(Widget goRaiz, UIEscudoConfigurable escudo, Label lbNombre, Label Club)
{
    public void Config(Rival rival)
    {
        escudo.Configurar(rival.datosbaseequipo);
        (lbNombre.Text, Club.Text) = (rival.nombre, rival.datosbaseequipo?.nombreequipo);
    }
}
