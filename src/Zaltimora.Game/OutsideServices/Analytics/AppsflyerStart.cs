namespace Zaltimora.Game.OutsideServices;

/// <summary>Starts install attribution, and reports purchases to it.</summary>
public sealed class AppsflyerStart
{
    const string AppId = "com.zndsports.ZaltimoraFootball";

    string currency = "USD";
    string revenue = "0";
    string quantity = "1";

    public static AppsflyerStart instance => World.State<AppsflyerStart>();

    public void Start() => Outside.Attribution.Start(AppId);

    /// <summary>Describes the package that the player has picked, for when its purchase succeeds.</summary>
    public void SetPurchaseData(string precio, string cantidad, string moneda) =>
        (revenue, quantity, currency) = (precio, cantidad, moneda);

    public void PurchaseEvent() =>
        Outside.Attribution.Track(
            new("af_purchase", ("af_currency", currency), ("af_revenue", revenue), ("af_quantity", quantity))
        );
}
