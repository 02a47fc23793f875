/*
 * Tests when adverts are offered to a player, when they are held back and how a purchase ends
 * them. Each test starts from a signed-up player at fame level 3, raises match events on him
 * through PlayMatches and reads the advert fields of the answers that follow. The paid case opens
 * a shop transaction, closes it through Validate and then restarts the server to see that the
 * exemption was kept.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Matches;
using Zaltimora.Server.Shop;

namespace Zaltimora.Tests.Server;

public sealed class AdvertTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestServer test;

    public AdvertTests()
    {
        test = new(folder.Path);
        test.Server.SignUp(test.Device);
        test.Arrange(player => player.Fame.JumpTo(3));
    }

    public void Dispose()
    {
        // The server was given this folder's path, so it is disposed before the folder is.
        test.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheConfigurationCapsEveryPlaceWhereTheGameAsksAndEveryThirdMatchAsksForOne()
    {
        var placements = Configuration().listadopublicidadfija;
        Assert.Equal(
            ["Home", "SubidaNivel", "SalidaTiendaSinCompra", "GUIRetos", "GUILigas"],
            placements.Select(each => each.codigo)
        );
        Assert.All(placements, each => Assert.True(each is { veces: > 0, tiempo: > 0, probabilidad: > 0 }));

        // Two matches leave nothing to ask, the third queues one advert, and the answer that
        // carries it uses it up, so the next answer has none.
        PlayMatches(2);
        Assert.Null(test.Send("home/getRecursos").listapublicidad);
        PlayMatches(1);
        var asked = Assert.Single(test.Send("home/getRecursos").listapublicidad!);
        Assert.True(asked is { codigo: "final_partido", inmediato: true, delay: > 0 });
        Assert.Null(test.Send("home/getRecursos").listapublicidad);
    }

    [Fact]
    public void BelowTheLevelOfAdvertsMatchesCountForNothing()
    {
        test.Arrange(player => player.Fame.JumpTo(2));
        // Six matches would be two full rounds of three at level 3, so the null below comes from
        // the level.
        PlayMatches(6);

        Assert.Null(test.Send("home/getRecursos").listapublicidad);
    }

    [Fact]
    public void OnceHeHasPaidEveryAnswerSparesHimAndSoDoesTheNextSession()
    {
        Assert.False(test.Send("home/getRecursos").sinpublicidad);
        PlayMatches(2);
        var transaction = test.Ask<Tienda.Transaccion>("tienda/setCompraEscudos", ("idproducto", 1));
        PlayMatches(1);
        Assert.False(test.Send("home/getRecursos").sinpublicidad);

        var paid = Validate(transaction, PackageCatalogue.Get(1));
        Assert.True(paid is { sinpublicidad: true, listapublicidad: null });

        test.Restart();
        // Three matches are enough to queue an advert for a player who has not paid.
        PlayMatches(3);
        Assert.Empty(Configuration().listadopublicidadfija);
        var later = test.Send("home/getRecursos");
        Assert.True(later is { sinpublicidad: true, listapublicidad: null });
        Assert.True(test.Send("no/such").sinpublicidad);
    }

    void PlayMatches(int count) =>
        test.Arrange(player =>
        {
            for (var i = 0; i < count; i++)
                player.Raise(new MatchPlayed(MatchKind.Challenge, 1, NivelDesafio.FACIL, new()));
        });

    ConfigData Configuration() => test.Ask<ConfigInicialCompleta>("configuracion/getContenido").status!.config!;

    RespuestaBase Validate(Tienda.Transaccion transaction, Package package)
    {
        // The receipt is signed as plain text but sent scrambled, so both must come from this one
        // string. Its inner firma covers the same product and order id that it states.
        var receipt = Json.Write(
            new Recibo
            {
                product = package.Product,
                orderid = "order-1",
                firma = Signatures.StoreReceipt(test.Secrets, package.Product, "order-1"),
            }
        );
        var signature = Signatures.Purchase(
            test.Secrets,
            test.Device,
            receipt,
            $"{test.Inspect(player => player.Id)}",
            1
        );
        return test.Send(
            "tienda/validarCompra",
            ("idtransaccion", transaction.idtransaccion),
            ("estado", 1),
            ("recibo", test.Secrets.Scramble(receipt)),
            ("firma", signature)
        );
    }
}
