using System.Globalization;

namespace Zaltimora.Art;

/// <summary>One direction of a script: a time, what happens then, and its numbers or names.</summary>
/// <param name="Time">In seconds.</param>
/// <param name="Verb">Empty where the numbers say it all.</param>
/// <param name="Words">What follows the verb.</param>
/// <param name="Side">-1 in a mirrored scene, for whatever has a left and a right; else 1.</param>
sealed record Cue(float Time, string Verb, string[] Words, int Side)
{
    public float this[int index] => PlayScript.Number(Words[index]);

    /// <summary>The first two numbers, as x and z.</summary>
    public Vector3 Ground => new(this[0] * Side, 0, this[1]);

    /// <summary>The first three numbers.</summary>
    public Vector3 Point => new(this[0] * Side, this[1], this[2]);

    /// <summary>The number after a place, or one that stands alone.</summary>
    public float? Heading => Words.Length % 2 == 1 ? this[Words.Length - 1] * Side : null;
}

/// <summary>A scene as it is written: for each node or subject, its cues in the order of time.</summary>
/// <param name="Name">"category-scene".</param>
/// <param name="Length">In seconds on screen, at speed 1.</param>
/// <param name="GoalLine">How far ahead of the anchor the goal is, in a scene that is measured from there.</param>
/// <param name="Lines">By their heads, such as "low2-a" and "ball".</param>
sealed record PlayScript(string Name, float Length, float? GoalLine, OrderedDictionary<string, Cue[]> Lines)
{
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>From the anchor to the point that it is measured from.</summary>
    public Vector3 Origin => new(0, 0, GoalLine ?? 0);

    public IEnumerable<string> Cameras => Lines.Keys.Where(head => head.StartsWith("camara", StringComparison.Ordinal));

    public IEnumerable<KeyValuePair<string, Cue[]>> Figures =>
        Lines.ExceptBy(["ball", "tempo", "props", .. Cameras], line => line.Key);

    public Cue[] this[string head] => Lines.GetValueOrDefault(head, []);

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    public static List<PlayScript> ReadAll()
    {
        var folder = new EmbeddedFolder("Plays", ".play");
        var blocks = new OrderedDictionary<string, (string[] Header, List<string> Body)>();
        foreach (var line in folder.Names.SelectMany(name => folder.Read(name)!.Split('\n', Tidy)))
            if (line.Split(' ') is ["scene" or "cast", var name, ..] header)
                blocks.Add(name, (header, []));
            else if (!line.StartsWith('#'))
                blocks.GetAt(blocks.Count - 1).Value.Body.Add(line);
        return [.. blocks.Where(block => block.Value.Header[0] == "scene").Select(block => Read(block.Key, 1))];

        PlayScript Read(string name, int side) =>
            blocks[name].Header[2..] switch
            {
                ["mirrors", var other] => Overlaid(Read(other, -side) with { Name = name }, name, side),
                [var length] => new(name, Number(length), null, LinesOf(name, side)),
                [var length, "goal", var line] => new(name, Number(length), Number(line), LinesOf(name, side)),
                _ => throw new FormatException($"The scene '{name}' has a broken heading."),
            };

        // A mirror may write lines of its own over those that it mirrors.
        PlayScript Overlaid(PlayScript mirror, string name, int side)
        {
            foreach (var line in blocks[name].Body)
                Add(mirror.Lines, line.Split(':', StringSplitOptions.TrimEntries), side);
            return mirror;
        }

        OrderedDictionary<string, Cue[]> LinesOf(string name, int side)
        {
            var lines = new OrderedDictionary<string, Cue[]>();
            foreach (var line in blocks[name].Body)
                if (line.Split(' ') is ["use", .. var others])
                    foreach (var (head, cues) in others.SelectMany(other => LinesOf(other, side)))
                        lines[head] = cues;
                else
                    Add(lines, line.Split(':', StringSplitOptions.TrimEntries), side);
            return lines;
        }
    }

    static void Add(OrderedDictionary<string, Cue[]> lines, string[] line, int side)
    {
        var head = line[0].TrimStart('+', '-');
        var cues = line.Skip(1).SelectMany(text => text.Split(',', Tidy)).Select(cue => Parse(cue, side));
        if (line[0].StartsWith('-'))
            lines.Remove(head);
        else
            lines[head] = [.. (line[0].StartsWith('+') ? lines[head] : []).Concat(cues).OrderBy(cue => cue.Time)];
    }

    static Cue Parse(string text, int side)
    {
        var words = text.Split(' ', Tidy);
        var hasVerb = char.IsLetter(words[1][0]) || words[1][0] == '~';
        return new(Number(words[0]), hasVerb ? words[1] : "", words[(hasVerb ? 2 : 1)..], side);
    }
}
