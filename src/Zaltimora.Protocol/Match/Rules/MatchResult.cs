namespace Zaltimora.Protocol;

/// <summary>The two protected fields of a match result, for the end that makes them and the end that checks them.</summary>
public static class MatchResult
{
    public static string CalcularResultadoCifrado(SharedSecrets secrets, int idpartido, DataSetPartido result) =>
        secrets.Scramble(
            FormattableString.Invariant(
                $"{idpartido}_{result.golesfavor}:{result.golescontra}_{result.penaltisfavor}:{result.penaltiscontra}"
            )
        );

    public static string CalcularFirmaCifrada(
        SharedSecrets secrets,
        int rivalId,
        string userId,
        long idpartido,
        DataSetPartido result
    ) =>
        Signatures.Md5Sum(
            FormattableString.Invariant(
                $"{secrets.GlobalKey}_{rivalId}_{userId}_{idpartido}_{result.golesfavor}:{result.golescontra}_{result.ganadas}_{result.perdidas}_{result.penaltisfavor}:{result.penaltiscontra}"
            )
        );
}
