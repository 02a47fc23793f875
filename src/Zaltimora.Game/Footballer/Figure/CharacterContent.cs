/*
 * Builds, once when the class is first used, the tables of heads, beards and garment rules, from
 * the counts and names that the figure's and kit's own classes give. Static initialisers run from
 * top to bottom, so Heads must stay above Beards, and ArmTypes above HideGroups.
 */
using static Zaltimora.Game.Footballer.Character;

namespace Zaltimora.Game.Footballer;

/// <summary>The footballer's art, in the tables that a <see cref="Character"/> dresses him from.</summary>
static class CharacterContent
{
    static readonly string[] ArmTypes = ["brazosenteros", "mangas"];

    public static IReadOnlyList<Cabeza> Heads { get; } = [.. Enumerable.Range(0, FigureLooks.Heads).Select(Head)];

    public static IReadOnlyList<ConfigVello> Beards { get; } =
    [
        .. Heads.Select(head => new ConfigVello(
            head.Pieza,
            [
                .. Enum.GetValues<Beard>()
                    .Select(beard => new TexturasVello($"{beard}", FigureLooks.BeardTextures(beard))),
            ]
        )),
    ];

    public static IReadOnlyList<HideGroup> HideGroups { get; } =
    [.. GroupsOf(Garment.Shirt, hidden: ArmTypes), .. GroupsOf(Garment.Shorts, hidden: [])];

    /// <summary>
    /// A hair slot without a renderer holds NoHair in place of being dropped, so the later hairs
    /// keep their index.
    /// </summary>
    static Cabeza Head(int head) =>
        new(
            FigureLooks.HeadRenderer(head),
            FigureLooks.HeadTextures(head),
            [
                .. Enumerable
                    .Range(0, FigureLooks.HairsPerHead)
                    .Select(hair => new Pelo(FigureLooks.HairRenderer(head, hair) ?? NoHair, FigureLooks.HairTextures)),
            ]
        );

    /// <summary>
    /// Cuts count from 1: three variants give the suffixes -1, -2 and -3, which must match the
    /// model's view names.
    /// </summary>
    static IEnumerable<HideGroup> GroupsOf(Garment garment, string[] hidden) =>
        Enumerable
            .Range(1, KitDesign.Variants(garment))
            .Select(cut => $"{KitDesign.PartType(garment)}-{cut}")
            .Select(part => new HideGroup(part, hidden, FootballerModel.SkinBaredBy(part)));
}
