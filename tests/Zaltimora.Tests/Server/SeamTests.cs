/*
 * Checks the table of operation records against a running server and against the form text that
 * the records turn into. One theory walks OperationInfo.All: a served operation must be known to
 * the Registry, and any other is sent to a TestServer, which must refuse it by name. The remaining
 * tests compare records that share an operation name, write fields through FormValue, and follow
 * typed requests to the player and back. Those that look only at the records start no server.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Localisation;

namespace Zaltimora.Tests.Server;

/// <summary>The client and the server know each operation by the same record.</summary>
public class SeamTests
{
    /// <summary>
    /// Rows carry the record type's full name, since two records may share an operation name and so
    /// could not be told apart by it.
    /// </summary>
    public static TheoryData<string> Operations => [.. OperationInfo.All.Select(operation => operation.Type.FullName!)];

    [Theory]
    [MemberData(nameof(Operations))]
    public void EveryOperationThatTheGameCanSendIsServedOrRefusedAsNotOffered(string record)
    {
        var operation = OperationInfo.All.Single(each => each.Type.FullName == record);
        if (operation.IsServed)
        {
            // Being registered is enough here: the operation is not sent, so no valid field values
            // are needed for it.
            Assert.True(Registry.Serves(operation), $"The server does not serve {operation}.");
            return;
        }

        using var test = TestServer.WithPlayer();
        var error = test.Send(operation.Name).error!;
        Assert.Equal(Texts.All.Messages["unknown_operation"].In(Language.English).mensaje, error.mensaje);
        Assert.False(error.isOK());
    }

    [Fact]
    public void RecordsOfOneOperationAgreeOnWhatItDoes()
    {
        foreach (var same in OperationInfo.All.GroupBy(operation => operation.Name).Where(group => group.Count() > 1))
        {
            // Equality carries over, so comparing the whole group with its first record compares
            // them all with one another.
            var first = same.First();
            Assert.All(
                same,
                other =>
                    Assert.Equal(
                        (first.ChangesPlayer, first.NeedsSession, first.IsServed),
                        (other.ChangesPlayer, other.NeedsSession, other.IsServed)
                    )
            );
        }
        // The lookup by name must give the very object that the lookup by type gives; one letter
        // too many gives null, not a near match.
        Assert.Same(OperationInfo.Of<Calls.Shop.SetComprarObjeto>(), OperationInfo.Find("tienda/setComprarObjeto"));
        Assert.Null(OperationInfo.Find("tienda/setComprarObjetos"));
    }

    [Fact]
    public void ARecordSendsItsFieldsAsTheWireWritesThem()
    {
        // The list compares names, values and order: a number goes as its digits, an object as its
        // JSON, and false as "0".
        var league = new Calls.Leagues.GetLiga(idpartido: 7, acciones: new(), balonalaolla: false);
        Assert.Equal(
            [("idpartido", "7"), ("acciones", Json.Write(new DataSetPartido())), ("balonalaolla", "0")],
            league.Fields().Select(field => (field.Name, FormValue.Write(field.Value)))
        );

        // An enum goes as its number, not its name.
        var shop = new Calls.Shop.GetObjetos(2, EInventarioSlot.Botas);
        Assert.Equal(
            [("page", "2"), ("categoryid", $"{(int)EInventarioSlot.Botas}")],
            shop.Fields().Select(field => (field.Name, FormValue.Write(field.Value)))
        );
        Assert.Equal("0.5", FormValue.Write(0.5f));
        Assert.Equal("[3,4]", FormValue.Write(new List<int> { 3, 4 }));
    }

    [Fact]
    public void ARecordReachesItsHandlerAndItsAnswerReadsAsTheRecordSays()
    {
        using var test = TestServer.WithPlayer(player => player.Wallet.Cash = 321);
        Assert.Equal(321, test.Ask(new Calls.Home.GetRecursos()).creditos);

        // The refusal must also leave the cash at 321, so nothing is charged before the property
        // is turned down.
        var refused = test.Send(new Calls.Properties.SetComprar(idpropiedad: 99)).error!;
        Assert.False(refused.isOK());
        Assert.Equal(321, test.Inspect(player => player.Wallet.Cash));
    }

    [Fact]
    public void AnOperationThatCanChangeThePlayerSaysSoWhateverItsTaskIsCalled()
    {
        // Both are named Get yet are marked as changing the player, so the flag cannot be inferred
        // from the task's name.
        Assert.True(OperationInfo.Of<Calls.Home.GetDailyBonus>().ChangesPlayer);
        Assert.True(OperationInfo.Of<Calls.Challenges.GetPartido>().ChangesPlayer);
        Assert.False(OperationInfo.Of<Calls.Home.PeticionesIniciales>().ChangesPlayer);
        Assert.Equal(10, OperationInfo.Of<Calls.Shop.SetRecargaTickets>().Refusals["ShortOfShields"]);
    }
}
