namespace Zaltimora.Game.Career;

/// <summary>The colour of a country's part of the map, by how far the career has come.</summary>
static class CountryPaint
{
    static readonly Colour Activo = Colour.Hex(0xffd060);
    static readonly Colour Locked = Colour.Hex(0xa9b8c4);

    static readonly Colour[] coloresIncompletos =
    [
        new(0.816f, 0.582f, 0.074f),
        new(0.843f, 0.636f, 0.125f),
        new(0.855f, 0.664f, 0.191f),
        new(0.863f, 0.691f, 0.265f),
        new(0.886f, 0.714f, 0.289f),
    ];

    static readonly Colour[] coloresCompletos =
    [
        new(0.3f, 0.472f, 0.101f),
        new(0.347f, 0.519f, 0.152f),
        new(0.394f, 0.542f, 0.222f),
        new(0.421f, 0.57f, 0.25f),
        new(0.445f, 0.593f, 0.277f),
    ];

    public static void Apply(Node map, DatosPaisCarrera country, DatosPaisCarrera current)
    {
        if (map.Child(country.clave)?.Get<MeshView>() is not { } part)
        {
            ZNDDebug.LogError($"No encuentro el nodo de pais dentro de la malla del mapa [{country.clave}]");
            return;
        }

        var shades = country.IsCompletada() ? coloresCompletos : coloresIncompletos;
        part.Material = WorldMap.Ground(
            country == current ? Activo
            : country.indice > current.indice ? Locked
            : shades[country.indice % shades.Length]
        );
    }
}
