using System.Globalization;
using System.Text.RegularExpressions;

namespace Zaltimora.Art;

/// <summary>A note of a <see cref="Score"/>. Its start and length are in steps, sixteen to the bar.</summary>
readonly record struct ScoreNote(int Step, int Length, int Pitch, float Accent);

/// <summary>What one instrument plays, how loud, how far to the right (-1 to 1), and how much of it echoes.</summary>
sealed record ScoreTrack(Instrument Instrument, float Gain, float Pan, float Echo, List<ScoreNote> Notes);

/// <summary>A looping piece of music, read from text.</summary>
/// <remarks>
/// Each line starts with a word. <c>tempo BEATS SWING</c>. <c>bar A2 C4 E4 G4</c> adds a bar with its bass note and
/// chord. <c>track INSTRUMENT GAIN PAN ECHO</c> starts a track, which the next two kinds of line fill.
/// <c>play FIRST LAST PATTERN</c> repeats a pattern over those bars, a sign a step: <c>X x</c> the chord (or a hit),
/// hard or soft; <c>r f o</c> the bass note, its fifth, its octave; <c>1</c> to <c>4</c> a note of the chord;
/// <c>-</c> holds; <c>.</c> rests. <c>tune FIRST E5:3 .:1 …</c> gives notes and rests with their steps.
/// </remarks>
sealed partial class Score
{
    const int StepsPerBar = 16;
    const int MostBars = 64;

    readonly List<int[]> bars = [];
    float tempo = 120;
    float swing;

    public List<ScoreTrack> Tracks { get; } = [];
    public float StepSeconds => 15 / tempo;
    public float Seconds => bars.Count * StepsPerBar * StepSeconds;

    /// <exception cref="FormatException">The text is not a score.</exception>
    public static Score Parse(string text)
    {
        var score = new Score();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            if (line is not ("" or ['#', ..]))
                score.Read(line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        return score.Tracks.Exists(track => track.Notes.Count > 0)
            ? score
            : throw new FormatException("The score has no notes.");
    }

    public float StartOf(int step) => (step + step % 2 * swing) * StepSeconds;

    void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beats, var lateness]:
                (tempo, swing) = (Number(beats, 40, 240), Number(lateness, 0, 0.5f));
                break;
            case ["bar", _, _, ..] when bars.Count < MostBars:
                bars.Add([.. words[1..].Select(PitchOf)]);
                break;
            case ["track", var name, var gain, var pan, var echo] when Instruments.Find(name) is { } instrument:
                Tracks.Add(new(instrument, Number(gain, 0, 1), Number(pan, -1, 1), Number(echo, 0, 1), []));
                break;
            case ["play", var first, var last, _, ..] when Tracks.Count > 0:
                ReadPattern(StepOf(first), StepOf(last) + StepsPerBar, string.Concat(words[3..]));
                break;
            case ["tune", var first, .. var notes] when Tracks.Count > 0:
                ReadTune(StepOf(first), notes);
                break;
            default:
                throw new FormatException($"A score cannot say \"{string.Join(' ', words)}\".");
        }
    }

    void ReadPattern(int start, int end, string pattern)
    {
        if (pattern.Length % StepsPerBar != 0)
            throw new FormatException($"The pattern \"{pattern}\" does not fill whole bars.");
        for (var step = start; step < end; step++)
        {
            var at = (step - start) % pattern.Length;
            var length = 1 + pattern.Skip(at + 1).TakeWhile(sign => sign == '-').Count();
            foreach (var pitch in PitchesOf(pattern[at], bars[step / StepsPerBar]))
                Tracks[^1].Notes.Add(new(step, length, pitch, pattern[at] == 'x' ? 0.55f : 1));
        }
    }

    void ReadTune(int step, string[] notes)
    {
        foreach (var note in notes)
        {
            if (note.Split(':') is not [var name, var steps])
                throw new FormatException($"The note \"{note}\" has no length.");
            var length = (int)Number(steps, 1, 2 * StepsPerBar);
            if (name != ".")
                Tracks[^1].Notes.Add(new(step, length, PitchOf(name), 1));
            step += length;
        }
        if (step % StepsPerBar != 0 || step > bars.Count * StepsPerBar)
            throw new FormatException($"The tune \"{string.Join(' ', notes)}\" does not end with a bar.");
    }

    int StepOf(string bar) => ((int)Number(bar, 1, bars.Count) - 1) * StepsPerBar;

    static int[] PitchesOf(char sign, int[] bar) =>
        sign switch
        {
            '.' or '-' => [],
            'X' or 'x' => bar[1..],
            'r' => [bar[0]],
            'f' => [bar[0] + 7],
            'o' => [bar[0] + 12],
            >= '1' and <= '4' when sign - '0' < bar.Length => [bar[sign - '0']],
            _ => throw new FormatException($"'{sign}' means nothing in a pattern."),
        };

    static int PitchOf(string name) =>
        NoteName().IsMatch(name)
            ? 12 * (name[^1] - '0' + 1)
                + "C.D.EF.G.A.B".IndexOf(name[0])
                + "b #".IndexOf(name.Length == 3 ? name[1] : ' ')
                - 1
            : throw new FormatException($"\"{name}\" is not a note.");

    static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"\"{text}\" is not a number from {least} to {most}.");

    [GeneratedRegex("^[A-G][#b]?[0-7]$")]
    private static partial Regex NoteName();
}
