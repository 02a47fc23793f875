/*
 * Sorts text lines into poses and clips, then plays each clip's keys into a Take to get its
 * motion. Names are looked up only when Motions is enumerated, by Read, Perform and Cue, so a clip
 * may use a pose or a model that is defined later. Each enumeration builds the motions anew.
 */
namespace Zaltimora.Art;

/// <summary>Reads the files of the Takes folder, whose README describes them.</summary>
sealed class TakeReader
{
    readonly Dictionary<string, string> poses = [];
    readonly List<(string[] Header, List<string[]> Keys)> clips = [];

    public TakeReader(IEnumerable<string> files)
    {
        foreach (var line in files.SelectMany(file => Pieces(file, '\n')).Where(line => line[0] != '#'))
        {
            var words = Pieces(line, ' ');
            if (words is ["pose", var name, "=", .. var cues])
                poses.Add(name, string.Join(' ', cues));
            else if (words[0] == "clip")
                clips.Add((words[1..], []));
            else
                clips[^1].Keys.Add(words);
        }
    }

    public IEnumerable<Motion> Motions => clips.Select(clip => Read(clip.Header[0]).Named(clip.Header[0]));

    Motion Read(string name)
    {
        var header = clips.Single(clip => clip.Header[0] == name).Header;
        if (header is [_, "mirrors", var other])
            return Read(other).Mirrored();
        var take = new Take(name, Take.Number(header[1]), header.Contains("loop"));
        Perform(take, name);
        return take.ToMotion();
    }

    void Perform(Take take, string name)
    {
        var (header, keys) = clips.Single(clip => clip.Header[0] == name);
        // The model's keys come first, so the clip's own keys at the same times replace them.
        if (header is [.., "like", var model])
            Perform(take, model);
        // A key such as "0/.5 hips 0 1 0" is cued twice, at 0 and at 0.5 s.
        foreach (var key in keys)
        foreach (var time in key[0].Split('/').Select(Take.Number))
            Cue(take, time, string.Join(' ', key[1..]));
    }

    void Cue(Take take, float time, string cues)
    {
        // A pose's cues are fed back through here, so poses may name other poses.
        foreach (var cue in Pieces(cues, ','))
        {
            if (poses.TryGetValue(cue, out var pose))
                Cue(take, time, pose);
            else
                take.Cue(time, Pieces(cue, ' '));
        }
    }

    /// <summary>
    /// Empty pieces are dropped, so a line has a first character and a cue a first word.
    /// </summary>
    static string[] Pieces(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
