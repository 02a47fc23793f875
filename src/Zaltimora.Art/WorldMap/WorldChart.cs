/*
 * Reads the embedded chart once into a lookup from kind to named lines. Each line of text is a
 * kind, a name and a path, whose words are either points or names of earlier lines, so borders can
 * be shared instead of repeated. Corners are projected first and roughened afterwards, which is
 * why lines that share an edge still match.
 */
using System.Globalization;

namespace Zaltimora.Art;

/// <summary>The lines of world.chart, projected and given the small bays and capes of a real coast.</summary>
static class WorldChart
{
    const float Roughness = 0.13f;
    const float ShortestEdge = 0.45f;
    const int MostHalvings = 2;

    public static ILookup<string, (string Name, Vector2[] Points)> Lines { get; } = Read();

    /// <summary>
    /// A kind that the chart does not have gives an empty sequence.
    /// </summary>
    public static IEnumerable<Vector2[]> Of(string kind) => Lines[kind].Select(line => line.Points);

    static ILookup<string, (string, Vector2[])> Read()
    {
        var text = new EmbeddedFolder("Charts", ".chart").Read("world")!;
        var ways = new Dictionary<string, Vector2[]>();
        var lines = new List<(string Kind, string Name, Vector2[] Points)>();
        foreach (var words in text.Split('\n').Select(line => line.Trim().Split(' ')))
        {
            // Skips blank lines and those whose first word is a lone "#".
            if (words is not [not "#" and var kind, var name, .. var way])
                continue;
            // Distinct drops the corner where two ways join, and the repeated start of a ring: A B
            // C followed by C D A gives A B C D.
            Vector2[] corners = [.. way.SelectMany(Corners).Distinct()];
            // Stored before roughening, so that a line that reuses it starts from the plain
            // corners. The first line of a name is the one that counts.
            ways.TryAdd(name, corners);
            lines.Add((kind, name, Roughened(corners, closed: kind is "land" or "lake" or "country")));
        }
        return lines.ToLookup(line => line.Kind, line => (line.Name, line.Points));

        // A pair is tested for first, because a western longitude also starts with a minus.
        // Otherwise the minus means a way run backwards, and a name must already have been read.
        IEnumerable<Vector2> Corners(string word) =>
            word.Split(',') is [var longitude, var latitude] ? [Mercator.Project(Number(longitude), Number(latitude))]
            : word.StartsWith('-') ? Enumerable.Reverse(ways[word[1..]])
            : ways[word];
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static Vector2[] Roughened(Vector2[] corners, bool closed)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            points.Add(corners[i]);
            // A closed line also gets the edge from its last corner back to the first, without
            // repeating that corner.
            if (closed || i + 1 < corners.Length)
                Halve(corners[i], corners[(i + 1) % corners.Length], MostHalvings);
        }
        return [.. points];

        // The shift depends on the middle alone, so an edge that two lines share bends alike whichever way they run.
        void Halve(Vector2 from, Vector2 to, int times)
        {
            var (middle, length) = ((from + to) / 2, Vector2.Distance(from, to));
            if (times == 0 || length < ShortestEdge)
                return;
            var shift = new Vector2(Noise.Hash(middle * 7), Noise.Hash(middle * 13)) * 2 - Vector2.One;
            // An edge of 2 moves its middle by up to 0.26 along each axis; from 3 on the limit
            // stays at 0.39.
            middle += shift * Math.Min(length, 3) * Roughness;
            Halve(from, middle, times - 1);
            points.Add(middle);
            Halve(middle, to, times - 1);
        }
    }
}
