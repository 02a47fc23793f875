/*
 * Keeps the effects in one table from name to clip, where a clip gets a length, a level in
 * decibels and a function that makes its samples. Near and Far send their recipes through Effect,
 * which trims, filters, echoes and fades a left and a right side, while Loop passes two renderings
 * straight to the levelling. The recipes build longer sounds by mixing instrument notes and noises
 * into one signal at chosen times. CrowdSet, Touches, Find and Warm all read the finished table.
 */
using static Zaltimora.Art.Foley;
using static Zaltimora.Art.Instruments;

namespace Zaltimora.Art;

/// <summary>Every sound effect of the game, by name. They are levelled with each other: play them at full volume.</summary>
public static class Sounds
{
    /// <summary>
    /// Both the clip's length and the length asked of Crowd.Murmur, which must agree for the loop
    /// to close.
    /// </summary>
    const float Ambience = 12;

    /// <summary>
    /// Static initialisers run from top to bottom, so the table must stay above CrowdSet and
    /// Touches, which look up "crowd-1" to "crowd-4" and "touch-1" to "touch-3" in it. A repeated
    /// name makes ToDictionary throw, and a missing one breaks those lookups; either way the whole
    /// class fails to initialise. Offsets inside a recipe follow from its steps: in "success" the
    /// chord enters at 0.255 s, which is 3 × 0.085, together with the fourth note.
    /// </summary>
    static readonly Dictionary<string, SoundClip> Clips = new SoundClip[]
    {
        Near("tap", 0.09f, -26, () => Blip(520, 820, 0.08f).Add(Click(1500, 0.003f), 0.25f)),
        Near("select", 0.4f, -21, () => Run(Marimba, 0.05f, 79, 86)),
        Near("add", 0.16f, -23, () => Blip(380, 900, 0.15f)),
        Near("remove", 0.16f, -23, () => Blip(700, 300, 0.15f)),
        Near("popup", 0.3f, -27, () => Swish(0.2f, 1800).Add(Blip(400, 760, 0.12f), 0.4f, 0.08f)),
        Near("page", 0.24f, -28, () => Swish(0.22f, 2600)),
        Near("whoosh", 0.5f, -22, () => Swish(0.45f, 1500)),
        Near("tick", 0.1f, -26, () => Click(1150, 0.011f)),
        Near("error", 0.5f, -21, () => Run(Marimba, 0.12f, 58, 55)),
        Near("shutter", 0.25f, -28, Shutter),
        Near("phone", 1.7f, -20, Phone),
        Near(
            "lever",
            0.6f,
            -25,
            () => new Signal(0.6f).Add(Ratchet(0.3f, 7, 800), 0.6f).Add(Foley.Kick(90, 2), 0.7f, 0.31f)
        ),
        Near("reel-stop", 0.25f, -22, () => Foley.Kick(130, 1).Add(Click(700), 0.6f)),
        Loop("reels", 1, -32, _ => Ratchet(1, 16, 1000)),
        Near("coin", 0.7f, -22, () => Run(Bell, 0.06f, 88, 93)),
        Near(
            "purchase",
            1.2f,
            -19,
            () => Run(Bell, 0.08f, 84, 91).Add(Coins(7, 0.4f), 0.45f, 0.12f).Add(Click(600), 0.8f)
        ),
        Near("combo", 0.9f, -20, () => Run(Bell, 0.055f, 79, 84, 88, 91)),
        Near(
            "success",
            1.3f,
            -19,
            () => Run(Marimba, 0.085f, 72, 76, 79, 84).Add(Chord(Bell, 0.3f, 84, 88), 0.4f, 0.255f)
        ),
        Near("fail", 1.2f, -20, () => Run(Keys, 0.16f, 67, 63).Add(Chord(Keys, 0.5f, 48, 60), 0.7f, 0.32f)),
        Near("time-up", 1.1f, -20, () => Chord(Brass, 0.12f, 57, 64).Add(Chord(Brass, 0.5f, 53, 60), 1, 0.2f)),
        Near(
            "reward",
            1.6f,
            -19,
            () => Run(Bell, 0.07f, 72, 79, 84, 88, 91, 96).Add(Chord(Pad, 0.7f, 60, 67, 76), 0.4f)
        ),
        Near(
            "item",
            1.9f,
            -19,
            () => Run(Bell, 0.05f, 74, 78, 81, 85, 86, 90, 93, 97).Add(Chord(Pad, 1, 62, 69, 73, 78), 0.45f)
        ),
        Near("gift", 1.3f, -20, () => Run(Bell, 0.05f, 84, 88, 91, 96).Add(Blip(200, 700, 0.12f), 2)),
        Near("pack", 2, -19, () => Reveal(67, 74, 79, 83)),
        Near("unlock-1", 1.1f, -20, () => Run(Bell, 0.08f, 72, 79).Add(Click(700), 1.2f)),
        Near("unlock-2", 1.3f, -20, () => Run(Bell, 0.08f, 76, 79, 84).Add(Click(700), 1.2f)),
        Near("unlock-3", 2, -19, () => Reveal(72, 79, 84, 88)),
        Near("mission", 1.9f, -18, () => Fanfare(0.12f, [67, 72, 76], [60, 72, 76, 79])),
        Near("level-up", 2.4f, -17, () => Fanfare(0.125f, [62, 62, 62, 67, 71, 74], [55, 67, 71, 74, 79])),
        Near(
            "jackpot",
            2.4f,
            -18,
            () => Run(Bell, 0.075f, 72, 76, 79, 84, 76, 79, 84, 88, 79, 84, 88, 91, 96).Add(Coins(24, 1.4f), 0.4f, 0.4f)
        ),
        Near("touch-1", 0.25f, -23, () => Foley.Kick(135, 0.9f)),
        Near("touch-2", 0.25f, -23, () => Foley.Kick(155, 0.7f)),
        Near("touch-3", 0.25f, -23, () => Foley.Kick(118, 1.1f)),
        Near("bounce", 0.25f, -26, () => Foley.Kick(95, 0.35f)),
        Far("kick", 0.7f, -20, _ => Foley.Kick(105, 2.2f), echo: 0.12f),
        Far("save", 0.7f, -22, _ => Foley.Kick(85, 3.5f), echo: 0.12f),
        Far("post", 1.2f, -20, _ => Post(), echo: 0.15f),
        Far("net", 0.8f, -25, _ => Net(), echo: 0.12f),
        Far("whistle-start", 1.3f, -23, _ => Whistle(0.6f), echo: 0.2f),
        Far("whistle-foul", 1.2f, -23, _ => Blasts(0.1f, 0.35f), echo: 0.2f),
        Far("whistle-end", 2.5f, -23, _ => Blasts(0.3f, 0.3f, 0.95f), echo: 0.2f),
        Far("applause", 3.2f, -22, seed => Crowd.Applause(3, seed)),
        Far("goal", 5, -16, seed => Crowd.Roar(4.8f, seed)),
        Far("goal-rival", 3, -19, seed => Crowd.Groan(2.7f, seed)),
        Far("miss", 2.4f, -19, seed => Crowd.Gasp(2.1f, seed)),
        Far("crowd-1", 4.6f, -16, seed => Crowd.Chant(4.2f, seed)),
        Far("crowd-2", 4.2f, -16, seed => Crowd.Drums(3.8f, seed)),
        Far("crowd-3", 3, -16, seed => Crowd.Horns(2.6f, seed)),
        Far("crowd-4", 4, -16, seed => Crowd.Swell(3.7f, seed)),
        Loop("ambience", Ambience, -28, seed => Crowd.Murmur(Ambience, seed)),
    }.ToDictionary(clip => clip.Name);

    public static IReadOnlyCollection<SoundClip> All => Clips.Values;

    /// <summary>What the stands do now and then: a song, drums, horns, a swell. Meant for a quarter of full volume.</summary>
    public static IReadOnlyList<SoundClip> CrowdSet { get; } =
    [.. Enumerable.Range(1, 4).Select(n => Clips[$"crowd-{n}"])];

    /// <summary>Light touches of a ball, to choose among.</summary>
    public static IReadOnlyList<SoundClip> Touches { get; } =
    [.. Enumerable.Range(1, 3).Select(n => Clips[$"touch-{n}"])];

    /// <summary>
    /// Names are matched exactly, case included; an unknown one gives null.
    /// </summary>
    public static SoundClip? Find(string name) => Clips.GetValueOrDefault(name);

    /// <summary>Bakes the effects one after another, off the caller's thread, so that none is late the first time.</summary>
    public static async Task Warm()
    {
        // Each clip is awaited before the next is started, so a bake that throws ends the loop and
        // the clips after it are not reached.
        foreach (var clip in All)
            await clip.Bake().ConfigureAwait(false);
    }

    /// <summary>
    /// The recipe takes no seed, so the sides are told apart only by the side number given to the
    /// echoes. Clips under 0.6 s are kept almost dry: "error" at 0.5 s gets 0.03 of echo, while
    /// "lever" at exactly 0.6 s gets 0.18.
    /// </summary>
    static SoundClip Near(string name, float seconds, float decibels, Func<Signal> make) =>
        Effect(name, seconds, decibels, _ => make(), ring: 0.8f, echo: seconds < 0.6f ? 0.03f : 0.18f);

    /// <summary>A sound in the stadium. It is made once for each ear, from a different seed.</summary>
    static SoundClip Far(string name, float seconds, float decibels, Func<int, Signal> make, float echo = 0.5f) =>
        Effect(name, seconds, decibels, make, ring: 1.6f, echo);

    /// <summary>
    /// The given seconds are the final length, whatever length the recipe returns.
    /// </summary>
    static SoundClip Effect(string name, float seconds, float decibels, Func<int, Signal> make, float ring, float echo)
    {
        // The work sits in a lambda, so building the table renders nothing.
        return new(name, seconds, () => Mastering.Level(Side(0), Side(1), decibels, stretchSeconds: 0.15f));

        // Renders one ear, 0 or 1; the recipe's seed is the side plus one.
        Signal Side(int side)
        {
            // Mixing into a fresh signal cuts a long recipe and pads a short one with silence, in
            // which the echoes can ring. The high-pass comes before the echoes, so they don't
            // carry the rumble below 40 Hz.
            var dry = new Signal(seconds).Add(make(side + 1)).HighPass(40);
            // The echoes are computed from the dry sound before Add changes it. The fade comes
            // last so that it also closes the echo's tail: "goal", 5 s long, fades over its last
            // 1.25 s.
            return dry.Add(Mastering.Echoes(dry, ring, side, loop: false), echo).Eased(0.001f, seconds / 4);
        }
    }

    /// <summary>
    /// No echo, trimming or fade is applied, since faded ends would be heard as a dip at each turn.
    /// The recipe must therefore return a signal of the full length whose end meets its start.
    /// </summary>
    static SoundClip Loop(string name, float seconds, float decibels, Func<int, Signal> make) =>
        new(name, seconds, () => Mastering.Level(make(1), make(2), decibels, seconds));

    /// <summary>
    /// Plays notes one after another, numbered in semitones as Signal.Hertz expects, with 69 as 440
    /// Hz. Each is held for one step but may ring on under those that follow.
    /// </summary>
    static Signal Run(Instrument instrument, float step, params int[] notes)
    {
        // The extra 1.5 s is for the last note's ring. Four notes at 0.085 s give 1.84 s, with
        // starts at 0, 0.085, 0.17 and 0.255.
        var run = new Signal(notes.Length * step + 1.5f);
        for (var i = 0; i < notes.Length; i++)
            run.Add(instrument(Signal.Hertz(notes[i]), step), 1, i * step);
        return run;
    }

    /// <summary>
    /// Sums the notes at full gain into one signal, with a second after the held time for them to
    /// die away. More notes make it louder, so callers weigh it with a gain.
    /// </summary>
    static Signal Chord(Instrument instrument, float held, params int[] notes) =>
        notes.Aggregate(new Signal(held + 1), (chord, note) => chord.Add(instrument(Signal.Hertz(note), held)));

    /// <summary>
    /// The chord, the bells an octave above it, the metal and the drum all land one step after the
    /// last note of the call: for "mission" at 3 × 0.12 = 0.36 s. The signal is the one Run made,
    /// so 1.5 s remain from there and the chord's 1.75 s are cut to that.
    /// </summary>
    static Signal Fanfare(float step, int[] call, int[] chord) =>
        Run(Brass, step, call)
            .Add(Chord(Brass, 0.75f, chord), 0.6f, call.Length * step)
            .Add(Run(Bell, 0.06f, [.. chord.Select(note => note + 12)]), 0.3f, call.Length * step)
            .Add(Metal(0.25f), 0.25f, call.Length * step)
            .Add(Surdo(), 0.8f, call.Length * step);

    /// <summary>
    /// The swish leads up to the hit at 0.3 s, where drum and bells start; the pad enters slightly
    /// earlier. The 2 s match the length of the clips that use it.
    /// </summary>
    static Signal Reveal(params int[] chord) =>
        new Signal(2)
            .Add(Swish(0.45f, 2400), 3)
            .Add(Surdo(), 1, 0.3f)
            .Add(Run(Bell, 0.04f, chord), 0.7f, 0.3f)
            .Add(Chord(Pad, 0.8f, chord), 0.3f, 0.25f);

    /// <summary>
    /// Whistles in a row, each starting a breath after the previous length has run out. Lengths
    /// 0.3, 0.3 and 0.95 start at 0, 0.43 and 0.86 s in a signal of 1.94 s.
    /// </summary>
    static Signal Blasts(params float[] lengths)
    {
        const float Breath = 0.13f;

        var (blasts, at) = (new Signal(lengths.Sum(length => length + Breath)), 0f);
        foreach (var length in lengths)
        {
            blasts.Add(Whistle(length), 1, at);
            at += length + Breath;
        }
        return blasts;
    }
}
