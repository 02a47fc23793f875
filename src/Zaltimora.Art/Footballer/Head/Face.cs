/*
 * Describes each head as a set of numbers, with the property initialisers standing for whatever a
 * preset leaves out. FootballerModel.Bake shapes the head meshes from these records and
 * FacePainter draws eyes, brows and mouth from them, so a mesh and its texture must use the same
 * entry of All.
 */
namespace Zaltimora.Art;

/// <summary>
/// What tells one man from another. The proportions are factors on the plain head; the drawing of eyes, brows and
/// mouth is in millimetres.
/// </summary>
sealed record Face
{
    /// <summary>
    /// A head number is an index here, so the list needs at least FigureLooks.Heads entries, now 4.
    /// The last entry is also the face of FigureLooks.SweatbandHead, which a face appended here
    /// would change.
    /// </summary>
    public static IReadOnlyList<Face> All { get; } =
    [
        new() { Iris = Colour.Hex(0x6b4423) },
        new()
        {
            Jaw = 1.08f,
            ChinWidth = 1.5f,
            Length = 1,
            NoseLength = 1.14f,
            NoseHump = 2.5f,
            Lips = 0.8f,
            Cheeks = 0.4f,
            Iris = Colour.Hex(0x4a86b0),
            EyeOpening = 0.86f,
            EyeSlant = -0.4f,
            BrowWeight = 1.25f,
            BrowHeight = -2,
            BrowArch = 0.4f,
            Smile = 2,
        },
        new()
        {
            Jaw = 1.04f,
            ChinWidth = 1.15f,
            Length = 0.94f,
            NoseLength = 0.82f,
            NoseWidth = 1.32f,
            Lips = 1.4f,
            Cheeks = 1.4f,
            Ears = 0.9f,
            Iris = Colour.Hex(0x42271a),
            EyeOpening = 1.08f,
            BrowWeight = 0.9f,
            BrowHeight = 2,
            BrowArch = 1.4f,
            Smile = 5,
        },
        new()
        {
            Jaw = 0.94f,
            ChinWidth = 0.7f,
            Length = 0.91f,
            NoseLength = 0.8f,
            NoseWidth = 0.95f,
            Lips = 0.95f,
            Cheeks = 1.7f,
            Ears = 1.06f,
            Iris = Colour.Hex(0x4f6238),
            EyeOpening = 0.82f,
            EyeSlant = 2.2f,
            BrowWeight = 0.85f,
            BrowHeight = 1,
            BrowArch = 1,
            Smile = 3.8f,
        },
    ];

    public float Jaw { get; init; } = 1;
    public float ChinWidth { get; init; } = 1;

    /// <summary>Of the face below the eyes.</summary>
    public float Length { get; init; } = 0.95f;
    public float NoseLength { get; init; } = 1;
    public float NoseWidth { get; init; } = 1;
    public float NoseHump { get; init; }
    public float Lips { get; init; } = 1;
    public float Cheeks { get; init; } = 1;
    public float Ears { get; init; } = 1;
    public required Colour Iris { get; init; }
    public float EyeOpening { get; init; } = 1;
    /// <summary>
    /// Height of the eye's outer corner; the inner one stays at -1.8, so even -0.4 leaves the outer
    /// corner higher.
    /// </summary>
    public float EyeSlant { get; init; } = 0.8f;
    public float BrowWeight { get; init; } = 1.05f;
    /// <summary>
    /// Added to a base of 15.5 above the eye's level: -2 puts the brow at 13.5.
    /// </summary>
    public float BrowHeight { get; init; }
    public float BrowArch { get; init; } = 0.9f;
    /// <summary>
    /// Height of the mouth's corners above its centre; it also darkens the crease beside the mouth.
    /// </summary>
    public float Smile { get; init; } = 3.6f;
}
