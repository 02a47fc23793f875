/*
 * Checks packing to bytes with alpha on top: 0.5 * 255 = 127.5 rounds up to 0x80.
 */
namespace Zaltimora.Tests.Engine;

public class ColourTests
{
    [Fact]
    public void A_hex_colour_survives_the_way_to_bytes() =>
        Assert.Equal(0x803ddc84, (uint)Colour.Hex(0x3ddc84, 0.5f).ToSkia());
}
