/*
 * Tests the path from a request record to posted form fields and back, and what the server answers
 * when a field cannot be read. The first theory works on the records alone: it writes one out with
 * Fields and FormValue, and reads it back through the Info of the same record. The other tests go
 * through a TestServer, where a bad field must be refused by name, posted fields must pick the
 * right one of two records, and refusal codes must match the constants that the records declare.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Localisation;

namespace Zaltimora.Tests.Server;

/// <summary>A handler is handed its operation's record, read from the posted fields as the game writes them.</summary>
public class BindingTests
{
    /// <summary>
    /// The rows cover the kinds of value that are written differently: enums, fractions, booleans,
    /// a nested object, null, lists with an empty one among them, and a number such as
    /// 9,000,000,000 that does not fit in an int.
    /// </summary>
    public static TheoryData<Request> Records =>
        [
            new Calls.Shop.GetObjetos(2, EInventarioSlot.Botas),
            new Calls.Shop.SetComprarPack(3, 0.5f),
            new Calls.Leagues.SeleccionarOferta(4, aceptado: true),
            new Calls.Leagues.GetLiga(
                idpartido: 7,
                acciones: new() { ganadas = 2, golesfavor = 1 },
                balonalaolla: false
            ),
            new Calls.Mail.SetBorrarTodos(null),
            new Calls.Mail.SetBorrarTodos(CategoriasMensajesMail.Retos),
            new Calls.Registration.SetInactividadUsuario(12.25),
            new Calls.WorldCup.SetMatch(9_000_000_000, "scrambled", "signed"),
            new Calls.Friends.SetProcesarPeticiones(["1", "2"], []),
        ];

    [Theory]
    [MemberData(nameof(Records))]
    public void WhatTheGameWritesReadsBackAsTheSameRecord(Request sent)
    {
        var posted = sent.Fields().ToDictionary(field => field.Name, field => FormValue.Write(field.Value));

        // GetValueOrDefault gives null for a name that was not posted, which is how Read learns
        // that a field is missing.
        var read = sent.Info.Read(posted.GetValueOrDefault);

        Assert.IsType(sent.GetType(), read);
        // The records are compared as JSON because lists inside a record compare by reference, so
        // an equal copy would count as different.
        Assert.Equal(Json.Write<object>(sent), Json.Write<object>(read));
    }

    /// <summary>
    /// A null value leaves the field out altogether. The others are posted but do not read: 3.5 is
    /// not whole, 99999999999 is too large for an int, and "[1," is a list that is cut short.
    /// </summary>
    [Theory]
    [InlineData("tienda/setComprarObjeto", "idobjeto", null)]
    [InlineData("tienda/setComprarObjeto", "idobjeto", "3.5")]
    [InlineData("tienda/setComprarObjeto", "idobjeto", "99999999999")]
    [InlineData("tienda/getObjetos", "categoryid", "5")]
    [InlineData("tienda/setComprarPack", "potencia", "NaN")]
    [InlineData("ligas/seleccionarOferta", "aceptado", "2")]
    [InlineData("tienda/buyObjectsInBulk", "objects", "[1,")]
    [InlineData("skills/setPuntos", "puntos", "null")]
    public void AFieldThatIsMissingOrDoesNotReadIsRefusedByNameAndChangesNothing(
        string operation,
        string field,
        string? value
    )
    {
        using var test = TestServer.WithPlayer(player => (player.Wallet.Cash, player.Wallet.Shields) = (5000, 500));
        (string, object)[] others =
        [
            ("idobjeto", 1),
            ("page", 1),
            ("categoryid", (int)EInventarioSlot.Botas),
            ("idpack", 1),
            ("potencia", 1),
            ("idequiponuevo", 1),
            ("aceptado", 1),
            ("objects", "[1]"),
            ("puntos", "{}"),
        ];
        // Readable values are posted for the other fields, so the refusal can come from the tested
        // field alone. Its own readable value is taken out first, or the name would be posted
        // twice.
        var fields = others.Where(other => other.Item1 != field).ToList();
        if (value is not null)
            fields.Add((field, value));

        var refused = test.Send(operation, [.. fields]).error!;

        var expected = Texts.All.Messages["unreadable_field"].In(Language.English, field);
        Assert.Equal((expected.titulo, expected.mensaje), (refused.titulo, refused.mensaje));
        Assert.NotEqual(0, refused.codigo);
        Assert.Equal((5000, 500), test.Inspect(player => (player.Wallet.Cash, player.Wallet.Shields)));
    }

    [Fact]
    public void OfTheTwoRecordsOfALinkTheOneThatReadsThePostedFieldsIsHandedIn()
    {
        using var test = TestServer.WithPlayer();
        var (token, user) = (test.Secrets.Scramble("token"), test.Secrets.Scramble("someone"));

        var plain = test.Ask(new Calls.Registration.SetEnlazarFacebook(token, user));
        // Both calls carry a token and a user, and the third value marks this one as coming from
        // the career. The answers differ in shape, which shows which record was handed in.
        var fromCareer = test.Ask(new Calls.Registration.SetEnlazarFacebookDesdeCarrera(token, user, "[]"));

        Assert.Equal(("facebook", "someone"), (plain.plataforma, plain.id));
        Assert.Equal("someone", fromCareer.credenciales?.id);
        Assert.NotNull(fromCareer.amigos);
    }

    [Fact]
    public void EachRecordNamesTheShortagesThatItsCodesMean()
    {
        using var test = TestServer.WithPlayer(player =>
        {
            (player.Wallet.Cash, player.Wallet.Shields) = (0, 0);
            // Some energy has to be missing, so that the refill has something to fill and is
            // refused for the shields.
            player.Energy.Spend(3);
        });
        // An item with a price in cash is picked, so that the empty wallet fails on cash and not
        // on shields.
        var item = test.Ask(new Calls.Shop.GetObjetos(1, EInventarioSlot.Botas))
            .objetos.First(each => each.costeCreditos > 0);

        var purchase = test.Send(new Calls.Shop.SetComprarObjeto(item.idobjeto)).error!;
        var refill = test.Send(new Calls.Shop.SetRecargaEnergia()).error!;

        Assert.Equal(Calls.Shop.SetComprarObjeto.ShortOfCash, purchase.codigo);
        Assert.Equal(Calls.Shop.SetRecargaEnergia.ShortOfShields, refill.codigo);
        // The same number means too little cash for one operation and too few shields for the
        // other, so a code can be understood only together with its record.
        Assert.Equal(purchase.codigo, refill.codigo);
        Assert.Equal(
            OperationInfo.Of<Calls.Shop.SetComprarObjeto>().Refusals,
            OperationInfo.Of<Calls.Properties.SetComprar>().Refusals
        );
    }
}
