using Zaltimora.Protocol;

namespace Zaltimora.Tests.Wire;

public sealed class ScoringTableTests
{
    /// <summary>
    /// The calidad bands are out of order on purpose of the test: the right band must be found by
    /// its min, not by its place in the list.
    /// </summary>
    static readonly ConfigData Rules = Json.Read<ConfigData>(
        """
        {"partido":{
          "tiempos":[{"min":2,"max":10,"bonus":3},{"min":10,"max":20,"bonus":2}],
          "precision":[{"precision":2,"factor":1},{"precision":10,"factor":2},{"precision":20,"factor":3}],
          "diferencial":[{"diferencial":2,"incremento":5},{"diferencial":20,"incremento":9}],
          "puntos":{"calidad":[{"min":20,"estrellas":3},{"min":2,"estrellas":1},{"min":10,"estrellas":2}],
                    "acierto":[{"estrellas":1},{"min":10,"estrellas":2}]}}}
        """
    )!;

    /// <summary>
    /// 10 is the end of one time band and the start of the next, and takes the later. 25 is past
    /// the last max and keeps the last band. Below the first min, time and quality still give their
    /// lowest band, but precision and lead give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, 0, 1)]
    [InlineData(5, 3, 1, 5, 1)]
    [InlineData(10, 2, 2, 5, 2)]
    [InlineData(25, 2, 3, 9, 3)]
    public void AValueTakesTheLastBandThatItReaches(int value, float time, int precision, float lead, float stars)
    {
        Assert.Equal(time, Rules.GetBonusTiempo(value));
        Assert.Equal(precision, Rules.GetBonusPrecision(value));
        Assert.Equal(lead, Rules.GetIncrementoDiferencial(value));
        Assert.Equal(stars, Rules.GetCalidad(value, out _));
        Assert.Equal(1, Rules.GetAcierto(value, out _));
    }
}
