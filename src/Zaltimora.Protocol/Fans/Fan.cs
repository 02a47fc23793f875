namespace Zaltimora.Protocol;

/// <summary>One fan, or an empty place in the list when it has no name.</summary>
public sealed class Fan
{
    public string? nombre;
    public int nivel;
    public int idusuario;
    public int idjuego;
    public int fav;
    public int bot;
    public DatosBaseEquipo? datosbaseequipo;

    /// <summary>1 when a challenge against this fan calls for a warning.</summary>
    public int lowlevel;

    public bool IsValido => !string.IsNullOrEmpty(nombre);

    public Rival? GenerarRival() =>
        string.IsNullOrEmpty(nombre)
            ? null
            : new()
            {
                idusuario = idusuario,
                idjuego = idjuego,
                nivel = nivel,
                nombre = nombre,
                datosbaseequipo = new()
                {
                    imagenescudo = datosbaseequipo?.imagenescudo,
                    jsonescudo = datosbaseequipo?.jsonescudo,
                    nombreequipo = datosbaseequipo?.nombreequipo ?? "",
                },
            };

    public override string ToString() => $"{nombre}\nNivel: {nivel}";
}

/// <summary>A fan's home, as a visitor finds it.</summary>
public sealed class DatosFanVisita
{
    public int idusuario;
    public string nombre = "";
    public Jugador_Fisico? fisico;
    public Equipo? equipo;

    /// <summary>The rung of the house, from 1.</summary>
    public int idcasa;

    /// <summary>Gifts that the visitor may still leave today.</summary>
    public int regalospendientes;

    /// <summary>The gift that the visitor has already left here.</summary>
    public Regalo? regalo;
}
