/*
 * Fills the map's side panel from a career. Show takes the day's look from DayLook and sets the
 * widgets that depend on the day, then goes on to those that need a current city. DayLook chooses
 * among three fixed looks. The widgets hold what was last written to them, so Show has to run
 * again once the career has changed.
 */
namespace Zaltimora.Game.Career;

/// <summary>The map's side panel: where the player is, what today holds and the button that leads there.</summary>
public sealed class WidgetsPanelDerechoCarrera
{
    public required UIRemoteTexture Postcard { get; init; }
    public required Picture Flag { get; init; }
    public required Label City { get; init; }
    public required Label Progress { get; init; }
    public required Bar ProgressBar { get; init; }
    public required Picture spFondo { get; init; }
    public required Label lbTituloRestante { get; init; }
    public required Label lbTiempoRestante { get; init; }
    public required Button Open { get; init; }
    public required Button Unlock { get; init; }

    [BuildsNames(
        ContentKind.Picture,
        "flag-{argentina|australia|belgium|brazil|cameroon|canada|chile|colombia|croatia|denmark|egypt|england|france|germany|ghana|greece|ireland|italy|japan|mexico|morocco|netherlands|nigeria|norway|peru|poland|portugal|scotland|senegal|south-korea|spain|sweden|switzerland|turkey|uruguay|usa}"
    )]
    public void Show(Carrera career)
    {
        var look = DayLook.Of(career);
        spFondo.Sprite = look.PanelPicture;
        lbTituloRestante.Text = I18N.Upper(look.StateKey);
        lbTiempoRestante.Colour = career.jornadaresuelta ? Palette.Muted : Palette.Gold;
        Open.Caption.Text = I18N.Upper(career.TocaPartido() ? "carrera_mapa_empezar_partido" : "carrera_mapa_empezar");
        (Open.Active, Unlock.Active) = (!career.jornadaresuelta, career.jornadaresuelta);
        // Without a current city the day's widgets are already set, while the city, flag, postcard
        // and progress keep what they showed before.
        if (career.GetCiudadActual() is not { } city)
            return;

        var cities = career.paises.Sum(country => country.ciudades.Count);
        City.Text = city.nombre;
        // The country's key must be among those listed in BuildsNames above, and the city must
        // already be linked to its country.
        Flag.Sprite = $"flag-{city.pais!.clave}";
        Postcard.LoadTexture(Config.CDN, city.imagen);
        // The index counts from zero: index 4 of 20 cities reads as 5 of 20, and the bar stands at
        // 0.25.
        Progress.Text = I18N.Format("carrera_mapa_progreso", city.indice + 1, cities);
        ProgressBar.Value = (city.indice + 1f) / cities;
    }
}

/// <summary>How the map words and pictures the state of the day.</summary>
sealed record DayLook(string StateKey, string PanelPicture, string BubblePicture)
{
    static readonly DayLook Waiting = new("carrera_esperajornada", "img-espera", "btn_esperando");
    static readonly DayLook Match = new("carrera_partidojornada", "img-partido", "btn_partido");
    static readonly DayLook Working = new("carrera_pendientejornada", "img-pendiente", "btn_pendiente");

    /// <summary>
    /// A settled day is tested first, so a match day that is over shows as waiting.
    /// </summary>
    public static DayLook Of(Carrera career) =>
        career.jornadaresuelta ? Waiting
        : career.TocaPartido() ? Match
        : Working;
}
