using System.Text;

namespace Zaltimora.Art;

/// <summary>The game's music. It travels as scores, a few kilobytes each, and is performed where it is heard.</summary>
public static class Music
{
    public const string BundleName = "musica";

    const float Decibels = -16;
    const float RoomRing = 1.7f;

    static readonly EmbeddedFolder Files = new("Music", ".score");

    /// <summary>The assets of the music bundle, each to be read with <see cref="Decode"/>.</summary>
    public static IEnumerable<KeyValuePair<string, byte[]>> BundleAssets =>
        Files.Names.Select(name => KeyValuePair.Create(name, Encoding.UTF8.GetBytes(Files.Read(name)!)));

    /// <summary>The piece of that name among those packed with the program, or null.</summary>
    public static SoundClip? Find(string name) => Files.Read(name) is { } text ? ClipOf(name, Score.Parse(text)) : null;

    /// <summary>The piece in an asset of the music bundle, or null if the asset is something else.</summary>
    public static SoundClip? Decode(string name, byte[] asset)
    {
        try
        {
            return ClipOf(name, Score.Parse(Encoding.UTF8.GetString(asset)));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static SoundClip ClipOf(string name, Score score) => new(name, score.Seconds, () => Perform(score));

    static short[] Perform(Score score)
    {
        Signal left = new(score.Seconds),
            right = new(score.Seconds),
            room = new(score.Seconds);
        var touch = new Random(1);
        foreach (var track in score.Tracks)
        {
            var played = new Dictionary<(int Pitch, int Length), Signal>();
            var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);

            // A drum has no pitch, so a chord on it is a single hit.
            var isDrum = Instruments.Drums.Values.Contains(track.Instrument);
            foreach (var note in isDrum ? track.Notes.DistinctBy(note => note.Step) : track.Notes)
            {
                var key = isDrum ? default : (note.Pitch, note.Length);
                if (!played.TryGetValue(key, out var sound))
                    played[key] = sound = track.Instrument(Signal.Hertz(note.Pitch), note.Length * score.StepSeconds);

                // No player strikes twice alike, nor all the notes of a chord at one instant.
                var gain = track.Gain * note.Accent * (0.88f + 0.12f * touch.NextSingle());
                var at = score.StartOf(note.Step) + (isDrum ? 0 : 0.008f * touch.NextSingle());
                left.Add(sound, gain * toLeft, at, loop: true);
                right.Add(sound, gain * toRight, at, loop: true);
                room.Add(sound, gain * track.Echo, at, loop: true);
            }
        }

        left.Add(Mastering.Echoes(room, RoomRing, side: 0, loop: true));
        right.Add(Mastering.Echoes(room, RoomRing, side: 1, loop: true));
        return Mastering.Level(left, right, Decibels, score.Seconds);
    }
}
