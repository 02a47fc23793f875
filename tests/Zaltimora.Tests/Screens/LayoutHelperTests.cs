using System.Drawing;
using Zaltimora.Game.Screens;
using static Zaltimora.Game.Screens.UtilidadesGUI;

namespace Zaltimora.Tests.Screens;

public sealed class LayoutHelperTests : IDisposable
{
    // Padding 4 and gap 10 leave 192 along a group 200 long, and 60 along one just long enough for two pieces of 20
    // with the room between them.
    static readonly GroupLook Track = new(null, 4, Gap: 10);

    readonly BareWorld world = new();
    readonly Canvas canvas = Scenes.Add(new Canvas());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Where each piece's centre lands along the group, from the group's centre towards its end (right, or down): the
    /// pieces a, b and c in their places, "_" for a piece that is absent.
    /// </summary>
    [Theory]
    [InlineData("left", 200, new[] { -86f })]
    [InlineData("centre", 200, new[] { 0f })]
    [InlineData("right", 200, new[] { 86f })]
    [InlineData("a b c", 200, new[] { -86f, 0, 86 })]
    [InlineData("a _ c", 200, new[] { -86f, 86 })]
    [InlineData("_ b c", 200, new[] { -15f, 86 })]
    [InlineData("a b _", 200, new[] { -86f, 15 })]
    [InlineData("a _ c", 68, new[] { -20f, 20 })]
    [InlineData("top", 200, new[] { -86f })]
    [InlineData("middle", 200, new[] { 0f })]
    [InlineData("bottom", 200, new[] { 86f })]
    [InlineData("a _ c down", 200, new[] { -86f, 86 })]
    [InlineData("a _ c down", 68, new[] { -20f, 20 })]
    public void A_piece_lands_where_its_helper_holds_it(string helper, float length, float[] along)
    {
        var pieces = new List<Widget>();
        DibujaCallback Piece() => () => pieces.Add(LayoutGroup.Add(new Widget().Sized(20)));
        Widget group = helper switch
        {
            "left" => AlineaIzquierda(Track, Piece()),
            "centre" => AlineaCentro(Track, Piece()),
            "right" => AlineaDerecha(Track, Piece()),
            "a b c" => AlineaHorizontal(Track, Piece(), Piece(), Piece()),
            "a _ c" => AlineaHorizontal(Track, Piece(), null, Piece()),
            "_ b c" => AlineaHorizontal(Track, null, Piece(), Piece()),
            "a b _" => AlineaHorizontal(Track, Piece(), Piece(), null),
            "top" => AlineaArriba(Track, Piece()),
            "middle" => AlineaCentroVertical(Track, Piece()),
            "bottom" => AlineaAbaj(Track, Piece()),
            "a _ c down" => AlineaVertical(Track, Piece(), null, Piece()),
            _ => throw new ArgumentOutOfRangeException(nameof(helper)),
        };
        var down = group is Column;
        canvas.Add(down ? group.Sized(40, length) : group.Sized(length, 40));
        world.Step();

        Assert.Equal(along, pieces.Select(piece => down ? -piece.LayoutPosition.Y : piece.LayoutPosition.X));
        Assert.All(pieces, piece => Assert.Equal(0, down ? piece.LayoutPosition.X : piece.LayoutPosition.Y));
    }

    [Fact]
    public void A_reserved_slot_is_a_share_of_a_rectangle_in_the_group_being_built_and_groups_go_into_theirs()
    {
        Widget reserved = null!;
        Row inner = null!;
        var outer = AlineaVertical(
            Track,
            () =>
                inner = AlineaCentro(Track, () => reserved = GetLayoutRect(new RectangleF(5, 7, 100, 40), 0.5f, 0.25f)),
            null,
            null
        );
        canvas.Add(outer.Sized(200));
        world.Step();

        Assert.Equal((inner, outer, (Widget?)null), (reserved.Parent, inner.Parent, LayoutGroup.Current));
        Assert.Equal((new Vector2(50, 10), 0f), (reserved.Size, reserved.LayoutPosition.X));
        Assert.Null(GetLayoutRect(new RectangleF(0, 0, 10, 10), 1, 1).Parent);

        // A piece that fails leaves no group open to take what is built after it.
        Assert.Throws<InvalidOperationException>(() =>
            AlineaIzquierda(Track, () => throw new InvalidOperationException())
        );
        Assert.Null(LayoutGroup.Current);
    }
}
