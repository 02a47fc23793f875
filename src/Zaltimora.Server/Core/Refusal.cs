using System.Diagnostics.CodeAnalysis;

namespace Zaltimora.Server;

/// <summary>Thrown to refuse a request: everything it changed is undone, and the player reads the message.</summary>
/// <param name="key">A key of the "messages" texts.</param>
/// <param name="values">What goes in the message's placeholders.</param>
public sealed class Refusal(string key, params object[] values) : Exception(key)
{
    /// <summary>The code of a refusal that the client has no special treatment for.</summary>
    public const int GeneralCode = 1;

    public string Key { get; } = key;

    public int Code { get; init; } = GeneralCode;

    /// <summary>Makes the client offer a recharge or a store in place of the message.</summary>
    public EErroresEspeciales? Shortage { get; init; }

    /// <summary>An answer to send in spite of the refusal.</summary>
    public object? Answer { get; init; }

    /// <summary>A request that the game, working properly, never sends.</summary>
    public static Refusal BadRequest() => new("bad_request");

    /// <summary>Refuses as a bad request unless the condition holds.</summary>
    public static void Unless([DoesNotReturnIf(false)] bool condition) => Unless(condition, "bad_request");

    public static void Unless([DoesNotReturnIf(false)] bool condition, string key, int code = GeneralCode)
    {
        if (!condition)
            throw new Refusal(key) { Code = code };
    }

    internal ErrorRedBase ToError(Language language)
    {
        var error = Texts.All.Messages[Key].In(language, values);
        (error.codigo, error.tipoespecial) = (Code, Shortage);
        return error;
    }
}
