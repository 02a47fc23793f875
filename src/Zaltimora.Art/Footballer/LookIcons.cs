using System.Text.RegularExpressions;

namespace Zaltimora.Art;

/// <summary>Small portraits for choosing a look. Every index counts from 0, and beard 0 is none.</summary>
public static partial class LookIcons
{
    /// <summary>The name of the picture of one whole look.</summary>
    public static string Of(int head, int hair, int skin, int hairColour, int beard) =>
        $"look-{head}{hair}{skin}{hairColour}{beard}";

    /// <summary>The portrait that the name describes, or null.</summary>
    public static Texture? Paint(string name)
    {
        if (
            !NameForm().IsMatch(name)
            || name[5..].Select(c => c - '0').ToArray() is not [var head, var hair, var skin, var colour, var beard]
        )
            return null;

        var whiskers = beard > 0 ? FigureLooks.BeardTextures((Beard)(beard - 1))[colour] : null;
        List<StillLife.Piece> pieces =
        [
            new(
                FootballerModel.MeshOf(FigureLooks.HeadRenderer(head)),
                FigureLooks.HeadTextures(head)[skin],
                whiskers,
                0.15f
            ),
        ];
        pieces.Add(new(FootballerModel.MeshOf("camisa-1"), KitPictures.Fallback, IsOpen: true));
        if (FigureLooks.HairRenderer(head, hair) is { } style)
            pieces.Add(new(FootballerModel.MeshOf(style), FigureLooks.HairTextures[colour], Gloss: 0.2f));
        return new StillLife(new(0, 1.695f, 0.02f), 0.35f, -20, 3) { Side = 160 }.Picture(name, [.. pieces]);
    }

    [GeneratedRegex(@"^look-[0-3][0-7][0-2][0-2][0-3]\z")]
    private static partial Regex NameForm();
}
