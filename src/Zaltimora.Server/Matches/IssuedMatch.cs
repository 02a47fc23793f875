namespace Zaltimora.Server.Matches;

/// <summary>What is kept of a script that was handed out: enough to tell which results it can give.</summary>
sealed record IssuedMatch(int Id, MatchKind Kind, int RivalId, NivelDesafio Difficulty, int Duels, int SetPieces)
{
    public bool CanGive(DataSetPartido result, bool paidForHeader) =>
        result is { ganadas: >= 0, perdidas: >= 0, golesfavor: >= 0, golescontra: >= 0, respuesta_acumulado: >= 0 }
        && result.ganadas + result.perdidas == Duels + SetPieces
        && GoalsFit(result)
        && ShootOutFits(result)
        && (!paidForHeader || Math.Abs(result.golesfavor - result.golescontra) <= 1);

    // A play gives its winner one goal at most, and a set piece is only won by scoring. The header adds a goal
    // without a play, to a side that was level or one behind; a video can pay for it, so it need not be reported.
    bool GoalsFit(DataSetPartido result)
    {
        var header = result.golesfavor - result.golescontra is 0 or 1 ? 1 : 0;
        return result.golescontra <= result.perdidas
            && result.golesfavor <= result.ganadas + header
            && result.golesfavor >= result.ganadas - Duels;
    }

    bool ShootOutFits(DataSetPartido result)
    {
        var (fewer, more) = (
            Math.Min(result.penaltisfavor, result.penaltiscontra),
            Math.Max(result.penaltisfavor, result.penaltiscontra)
        );
        return Kind == MatchKind.Cup && result.golesfavor == result.golescontra
            ? fewer >= 0 && fewer < more && more - fewer <= (more > ShootOut.Rounds ? 1 : 3)
            : (fewer, more) == (0, 0);
    }
}
