namespace Zaltimora.Game.Competitions;

/// <summary>The names and colours that go with a season's records.</summary>
public static class LeagueLooks
{
    static readonly Colour[] PrizeColours =
    [
        new(0.027f, 0.531f, 0.925f),
        new(0.347f, 0.519f, 0.152f),
        new(0.91f, 0.687f, 0.156f),
        new(0.79f, 0.398f, 0.199f),
        new(0.878f, 0.878f, 0.878f),
        new(0.554f, 0.554f, 0.554f),
        new(0.781f, 0.25f, 0.269f),
    ];

    extension(PremioLiga)
    {
        /// <summary>The colour of a prize row; the last one for a place that wins nothing.</summary>
        public static Colour GetColor(int rango) =>
            PrizeColours[rango >= 0 && rango < PrizeColours.Length ? rango : ^1];
    }

    extension(Liga.LigaInicial league)
    {
        public string nombre =>
            Config.Localizacion?.ligasdisponibles.FirstOrDefault(name => name.clave == league.idliga)?.valor ?? "";
    }
}
