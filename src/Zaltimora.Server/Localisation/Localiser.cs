/*
 * Turns the game's texts into what the client receives for one visit. Describe picks the visit's
 * language out of each Phrase in Texts.All, then hands the filled DatosLocalizacion to
 * Areas.All.Pass with the visit and returns its result. Locale writes a Language as the protocol's
 * code, and Parse reads such a code back.
 */
namespace Zaltimora.Server.Localisation;

/// <summary>The languages as the protocol names them, and every text in a device's language.</summary>
public static class Localiser
{
    extension(Language language)
    {
        public string Locale => language == Language.Spanish ? "es" : "en";
    }

    public static List<Idioma> Offered() =>
        [
            ConfigData.GetDefaultIdioma(),
            new()
            {
                locale = Language.Spanish.Locale,
                locale_iso = "es-ES",
                name = "Español",
            },
        ];

    /// <summary>A language by its locale or its English name; null when the game is not written in it.</summary>
    public static Language? Parse(string? name) =>
        name switch
        {
            "en" or "English" => Language.English,
            "es" or "Spanish" => Language.Spanish,
            _ => null,
        };

    public static DatosLocalizacion Describe(Visit visit)
    {
        var (texts, language) = (Texts.All, visit.Language);
        var localisation = new DatosLocalizacion
        {
            idioma = language.Locale,
            idiomalanding = language.Locale,
            diccionario = texts.Dictionary.ToDictionary(text => text.Key, text => text.Value.In(language)),
            mensajes = texts.Messages.ToDictionary(text => text.Key, text => text.Value.In(language)),
            mensajesinactividad = texts.Reminders.ToDictionary(text => text.Key, text => text.Value.In(language)),
            datospartidolocalizados = new() { npositiva = Lines("npositiva"), nnegativa = Lines("nnegativa") },
        };
        return Areas.All.Pass(visit, localisation);

        // A pool that the texts lack gives an empty array instead of a failure. In is called
        // without values here and above, so placeholders such as {0} reach the client unfilled.
        string[] Lines(string pool) => [.. texts.Match.GetValueOrDefault(pool, []).Select(line => line.In(language))];
    }
}
