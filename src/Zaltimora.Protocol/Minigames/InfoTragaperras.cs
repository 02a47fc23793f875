using static Zaltimora.Protocol.FigurasTragaperras;

namespace Zaltimora.Protocol;

/// <summary>The slot machine's figures. The last three are on no reel; <see cref="comodin"/> stands for any.</summary>
public enum FigurasTragaperras
{
    none,
    copa,
    estrella,
    lingote,
    matlegendario,
    matunico,
    matespecial,
    matnormal,
    matbasico,
    comodin,
}

/// <summary>The slot machine's tuning.</summary>
public sealed class InfoTragaperras
{
    /// <summary>The first that matches pays.</summary>
    public List<CombinacionTragaperras> listacombinaciones = [];

    /// <summary>The free pulls allowed in a row.</summary>
    public int maxTiradasGratis;
    public bool ignorarorden;

    /// <summary>The figure on each face of a reel.</summary>
    public static IReadOnlyList<FigurasTragaperras> Faces { get; } =
    [
        matespecial,
        matunico,
        matespecial,
        copa,
        estrella,
        lingote,
        matespecial,
        matlegendario,
        matespecial,
        matespecial,
        matespecial,
        matunico,
        estrella,
        matespecial,
        lingote,
        matespecial,
        matlegendario,
        matespecial,
    ];

    public CombinacionTragaperras? IsPremio(FigurasTragaperras[] claves) =>
        listacombinaciones.Find(prize => prize.BuscarCoincidencia(claves, ignorarorden));

    /// <summary>The points of the first combination that asks for three of a figure.</summary>
    public int PointsOfThree(FigurasTragaperras figure) =>
        listacombinaciones.Find(prize => prize.Figures().All(asked => asked == figure))?.puntos ?? 0;
}

/// <summary>Three figures that win.</summary>
public sealed class CombinacionTragaperras
{
    public FigurasTragaperras res1,
        res2,
        res3;
    public bool tiradaGratis;
    public int puntos;

    public static bool CheckFigura(FigurasTragaperras f1, FigurasTragaperras f2) =>
        f1 == f2 || f1 == comodin || f2 == comodin;

    public FigurasTragaperras[] Figures() => [res1, res2, res3];

    public bool BuscarCoincidencia(FigurasTragaperras[] claves, bool ignorarorden)
    {
        return Fits(0, 1, 2)
            || ignorarorden && (Fits(0, 2, 1) || Fits(1, 0, 2) || Fits(1, 2, 0) || Fits(2, 0, 1) || Fits(2, 1, 0));

        bool Fits(int a, int b, int c) =>
            CheckFigura(res1, claves[a]) && CheckFigura(res2, claves[b]) && CheckFigura(res3, claves[c]);
    }
}
