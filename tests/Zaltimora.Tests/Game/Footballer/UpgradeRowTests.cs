/*
 * Pins the arithmetic of buying skill upgrades: the price of a row of points, and the whole amount
 * that a slider position between 0 and 1 stands for.
 */
using Zaltimora.Game.Footballer;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Game.Footballer;

public sealed class UpgradeRowTests
{
    /// <summary>
    /// The prices fit these sums: 7 × 15 = 105 without a bonus, 7 × 15 × 10 / 4 = 262.5 taken up to
    /// 263, and 7 × 15 × 10 = 1050 when the step is 0.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 15, 4, 105)]
    [InlineData(7, 10, 15, 4, 263)]
    [InlineData(7, 10, 15, 0, 1050)]
    [InlineData(0, 10, 15, 4, 0)]
    [InlineData(10, 2, 2, 0, 40)]
    public void A_row_costs_its_points_at_the_base_price_raised_past_the_step(
        int points,
        int bonus,
        int basePrice,
        int step,
        int price
    ) => Assert.Equal(price, UpgradePrice.Row(points, bonus, basePrice, step));

    [Fact]
    public void The_amount_is_the_sliders_tenths_truncated()
    {
        var row = new WidgetsSliderMejoraItem(new Dictionary<string, Colour>())
        {
            sldIncremento = new Slider(new(Colour.White), new(Colour.White)),
            lbSldValorIncremento = Zaltimora.Game.Screens.Text.Number(),
            spSldIncremento = new Picture(),
            btnBorrar = new Widget(),
            btnAgregar = new Widget(),
            SliderPanel = new Widget(),
        };
        int At(float value)
        {
            row.sldIncremento.Value = value;
            return row.GetValue();
        }

        Assert.Equal(3, At(0.35f));
        Assert.Equal(10, At(1));
        Assert.Equal(0, At(0.09f));
        // A float such as 0.7f lies just under its tenth, so careless truncation would give 6 here
        // instead of 7.
        Assert.Equal(Enumerable.Range(0, 11), Enumerable.Range(0, 11).Select(step => At(step / 10f)));
        Assert.Equal(0, row.GetCosteMejora());
    }
}
