namespace Zaltimora.Game.Core;

/// <summary>What the configuration's records answer with the help of the running game.</summary>
public static class ConfigLookups
{
    extension(DatosLocalizacion? texts)
    {
        /// <summary>A copy of a server message. A missing one is logged, and titled "[S*key*]".</summary>
        public ErrorRedBase GetMensaje(string clave)
        {
            if (texts?.mensajes.GetValueOrDefault(clave) is { } message)
                return message.Clonar();

            Log.Missing("message", clave);
            return new() { titulo = $"[S*{clave}*]" };
        }
    }

    extension(ConfigData config)
    {
        public Idioma GetIdiomaActual() => config.GetIdioma(Config.Localizacion?.idioma);

        /// <summary>One of the fixed placements of a code, drawn by weight; null when it has none.</summary>
        public PublicidadBase? GetPublicidadFija(string seccion) =>
            GetRandomPublicidad(config.listadopublicidadfija.Where(placement => placement.codigo == seccion));

        public string GetJugadaPositiva() =>
            PickLine(Config.Localizacion?.datospartidolocalizados?.npositiva, "ConfigGetJugadaPositiva");

        public string GetJugadaNegativa() =>
            PickLine(Config.Localizacion?.datospartidolocalizados?.nnegativa, "ConfigGetJugadaNegativa");
    }

    static PublicidadBase? GetRandomPublicidad(IEnumerable<PublicidadBase> placements) =>
        placements.MaxBy(placement => Rng.Range(0, placement.probabilidad));

    static string PickLine(string[]? lines, string asker)
    {
        if (lines is { Length: > 0 })
            return Rng.Pick(lines);

        Log.Warning($"{asker}: Datos de localizacion nulos !");
        return "";
    }
}
