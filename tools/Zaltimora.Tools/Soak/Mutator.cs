/*
 * Turns an honest form into a hostile one by making one or two changes to a copy of its fields.
 * Mutate picks the field and the kind of change, Spoil sees through scrambling, and SpoilPlain
 * damages the text itself. One seeded generator makes the choices, so an added draw shifts all
 * that follow.
 */
using System.Text.RegularExpressions;
using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>Makes hostile forms out of honest ones. It knows the game's secrets, as anyone who has the game does.</summary>
sealed partial class Mutator(int seed, SharedSecrets secrets, int otherPlayer)
{
    static readonly string[] Header = ["seccion", "task", "deviceuid", "ticket", "version", "franquicia", "tlast"];

    readonly Random random = new(seed);
    readonly string[] literals =
    [
        .. "-1 0 1 2 7 99 100000 -100000 2147483647 -2147483648 9223372036854775807 0.5 1e39 1e999".Split(' '),
        .. """null true "" "x" [] {} [null] [[]] [-1] [{}] {"a":null} "\ud800" """.TrimEnd().Split(' '),
        $"{otherPlayer}",
    ];
    readonly string[] texts =
    [
        "",
        " ",
        "NaN",
        "-Infinity",
        "'; DROP TABLE documents; --",
        "../../secrets.json",
        "{0}{9}",
        "a\0b",
        "😀",
        "1,1",
        new('9', 5000),
        new('[', 500),
    ];

    /// <param name="others">Honest forms to borrow fields and operations from.</param>
    public Dictionary<string, string> Mutate(SentForm form, IReadOnlyList<SentForm> others)
    {
        var fields = new Dictionary<string, string>(form.Fields);
        var own = fields.Keys.Except(Header).ToList();
        // The upper bound is exclusive: one change or two. Both may hit the same field, and one
        // that was removed counts as empty and can come back.
        for (var changes = random.Next(1, 3); changes > 0; changes--)
        {
            var name = own.Count > 0 && random.Next(12) > 0 ? Any(own) : Any(Header);
            var other = Any(others).Fields;
            switch (random.Next(20))
            {
                case 0:
                    fields.Remove(name);
                    break;
                case 1:
                    fields[name] = Any([.. other.Values]);
                    break;
                // When the borrowed form has no task, the default case spoils the field instead.
                case 2 when other.ContainsKey("task"):
                    (fields["seccion"], fields["task"]) = (other["seccion"], other["task"]);
                    break;
                case 3:
                    break;
                default:
                    fields[name] = Spoil(fields.GetValueOrDefault(name, ""));
                    break;
            }
        }
        return fields;
    }

    /// <summary>A number, a string or an innermost list or record.</summary>
    [GeneratedRegex("""(?<=^|[:,\[|;])(-?[\d.]+|true|false|"[^"]*"(?!:)|\[[^\[\]{}]*\])""")]
    private static partial Regex Value { get; }

    /// <summary>
    /// Four times in five a scrambled value is spoiled inside and scrambled again, so that the
    /// damage outlasts unscrambling; otherwise the scrambled text itself is broken.
    /// </summary>
    string Spoil(string value) =>
        Unscrambled(value) is { } plain && random.Next(5) > 0 ? secrets.Scramble(SpoilPlain(plain)) : SpoilPlain(value);

    /// <summary>
    /// Of "3|7" the values are 3 and 7; picking the 7 and the literal -1 gives "3|-1". Where
    /// nothing matches, as in an empty field, those six draws in ten put in a whole text instead.
    /// </summary>
    string SpoilPlain(string value) =>
        random.Next(10) switch
        {
            < 6 when Value.Matches(value) is { Count: > 0 } values && Any(values) is var part => value
                .Remove(part.Index, part.Length)
                .Insert(part.Index, Any(literals)),
            6 => value[..random.Next(value.Length + 1)],
            7 => Any(literals),
            _ => Any(texts),
        };

    /// <summary>
    /// Ordinary text can pass for Base64, as "1234" does, so the result must also be printable
    /// ASCII without a question mark, or the value is taken as not scrambled.
    /// </summary>
    string? Unscrambled(string value) =>
        value != ""
        && System.Buffers.Text.Base64.IsValid(value)
        && secrets.Unscramble(value) is var plain
        && plain.All(letter => letter is >= ' ' and <= '~' and not '?')
            ? plain
            : null;

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
