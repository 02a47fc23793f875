/*
 * Checks the rules that the player's records carry themselves, from bonuses, equipment and recipes
 * to property, missions, script lines and prizes. Each test builds its own record, in code or from
 * JSON, and shares no state with the others. The last one is about the JSON form: what a null
 * reads as, and which members stay out of the written text.
 */
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Wire;

public sealed class PlayerRecordTests
{
    [Fact]
    public void ABonusListsItsStatsFromTheLargestAndAddsNoMoraleToSkills()
    {
        var bonus = new Incremento
        {
            ataque = 5,
            moral = 4,
            tecnica = 9,
            energia = 1,
        };

        Assert.Equal(
            ["Tecnica", "Ataque", "Moral", "Energia", null],
            Enumerable.Range(0, 5).Select(i => bonus.GetIncremento(i)?.Atributo.ToString())
        );
        // 18 is 5 + 4 + 9: the energy of 1 is listed above but left out of the sum. Adding the
        // bonus to skills does carry the energy over, and drops the morale instead.
        Assert.Equal(18, bonus.GetSumaIncremento());
        Assert.True(
            (bonus + new Jugador_Habilidades { ataque = 10, phabilidad = 2 }).EsIgualA(
                new()
                {
                    ataque = 15,
                    tecnica = 9,
                    energia = 1,
                    phabilidad = 2,
                }
            )
        );
    }

    [Fact]
    public void OwnedItemsShareTheWornInstancesEvenWhenASlotIsEmpty()
    {
        var kit = new Equipo
        {
            camiseta = new() { id = 1 },
            botas = new() { id = 3 },
        };
        // Item 2 starts as equipped though no slot holds it, so the update has to take the mark
        // away as well as set it.
        var owned = new Equipamiento
        {
            objetos = [new() { id = 1 }, new() { id = 2, state = Item.State.Equipped }, new() { id = 3 }],
        };

        owned.ActualizarEquipados(kit);

        Assert.Equal(
            [Item.State.Equipped, Item.State.Bought, Item.State.Equipped],
            owned.objetos.Select(item => item.state)
        );
        Assert.Same(kit.botas, owned.objetos[2]);
        Assert.True(kit.GetEquipado(owned.objetos[2]));
        // The shirt has the same id, but the category points to the amulet's slot, which is empty.
        // A matching id alone does not make an item worn.
        Assert.False(kit.GetEquipado(new() { id = 1, idcategoria = (int)EInventarioSlot.Amuleto }));
    }

    /// <summary>
    /// One missing at 2.5 costs 2.5, rounded up to 3. Three missing at 2 and a ratio of 1.5 cost 9.
    /// Five held for one needed cost 0, not a negative sum.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 0, 1f, 3)]
    [InlineData(2f, 4, 1, 1.5f, 9)]
    [InlineData(2f, 1, 5, 1.5f, 0)]
    public void MissingMaterialsArePricedByTheirValueRoundedUp(
        float value,
        int needed,
        int held,
        float ratio,
        int shields
    )
    {
        var recipe = new RecetaObjeto
        {
            componentes =
            [
                new()
                {
                    // The second component needs none and has three to spare. Its surplus must not
                    // pay for the first: it would take 27 off before the ratio.
                    vo = value,
                    cantidad = needed,
                    disponibles = held,
                },
                new() { vo = 9, disponibles = 3 },
            ],
        };

        Assert.Equal(shields, recipe.EscudosNecesariosParaComprarSegunDisponibles(ratio));
    }

    [Fact]
    public void EachPropertyTypeIsALadderOfItsOwn()
    {
        // The types are mixed in the list, and written both as numbers and as a name, so a
        // ladder's steps must be counted within one type. Type 7 belongs to no ladder and is not
        // for sale.
        var estate = Json.Read<PropiedadesJugador>(
            """
            {"actuales":{"idcasa":12},"skins":{"idcasa":11},"propiedades":[
              {"idpropiedad":11,"tipo":0,"energia":1,"tickets":1},{"idpropiedad":40,"tipo":"vehiculo","energia":50},
              {"idpropiedad":12,"tipo":0,"energia":2},{"idpropiedad":13,"tipo":0,"energia":4},{"idpropiedad":14,"tipo":0},
              {"idpropiedad":99,"tipo":7}]}
            """
        )!;
        IEnumerable<int> ForSale() => estate.propiedades.Where(estate.IsNext).Select(each => each.idpropiedad);
        // House 12 is owned, so 13 is next. No vehicle is owned, so the first one is on offer.
        Assert.Equal([40, 13], ForSale());
        Assert.Equal((2, 1, 0), (estate.GetCasaActual(), estate.GetCasaActualSkin(), estate.GetVehiculoActual()));

        // The copy is taken before the purchase, so that GetDiferente has an old state to compare
        // with and can tell that the house changed.
        var (before, kit) = (new PropiedadesPoseidas(estate.actuales), new Equipo());
        estate.ActualizarPostCompra(13, kit);
        Assert.Equal([40, 14], ForSale());
        Assert.Equal(
            (3, 4, ETiposPropiedad.casa),
            (estate.GetCasaActualSkin(), kit.moralextra, before.GetDiferente(estate.actuales))
        );

        // Going back to the look of house 11 changes the skin only. The morale is still 1 + 2 + 4
        // from houses 11 to 13, and the unowned vehicle's 50 stays out.
        estate.ActualizarPostCambio(11);
        estate.CalcularTotalHabilidades(out var morale, out var tickets);
        Assert.Equal((7, 1, 1), (morale, tickets, estate.GetCasaActualSkin()));
    }

    [Fact]
    public void MergingMissionsAnnouncesOnlyTheUnknownOnes()
    {
        var missions = new Misiones { listado = [new() { id = 1 }, new() { id = 2, texto = "0/3" }] };

        // Mission 2 is known, so its text is updated in place and its nueva flag announces
        // nothing. Mission 3 is announced without the flag, and popping it uses it up.
        missions.ProcesarMisiones([
            new()
            {
                id = 2,
                texto = "1/3",
                nueva = true,
            },
            new() { id = 3 },
        ]);

        Assert.Equal(["", "1/3", ""], missions.listado.Select(mission => mission.texto));
        Assert.Equal(3, missions.PopMisionNueva()?.id);
        Assert.Null(missions.PopMisionNueva());
    }

    /// <summary>
    /// The rows fix the precedence where members meet: acciones before especial, consejo before
    /// gol, gol before especial. In the last row a false gol and a null acciones count as missing,
    /// and the calculated type replaces the one that was read.
    /// </summary>
    [Theory]
    [InlineData("""{"acciones":{},"especial":{"tipo":2}}""", TipoLinea.ACCION)]
    [InlineData("""{"consejo":1,"gol":true}""", TipoLinea.CONSEJO)]
    [InlineData("""{"gol":true,"especial":{}}""", TipoLinea.GOL)]
    [InlineData("""{"especial":{"tipo":2}}""", TipoLinea.FALTA)]
    [InlineData("""{"especial":{"tipo":3}}""", TipoLinea.CORNER)]
    [InlineData("""{"especial":{"tipo":7}}""", TipoLinea.PENALTY)]
    [InlineData("""{"tipo":2,"gol":false,"acciones":null}""", TipoLinea.FIJA)]
    public void AScriptLineIsKnownByItsMembers(string json, TipoLinea kind)
    {
        var line = Json.Read<LineaPartido>(json)!;
        line.calcularTipo();
        Assert.Equal(kind, line.tipo);
    }

    /// <summary>
    /// Place 7 lies in 4 to 10, and the next better range ends at 3. Place 50 falls to the prize
    /// with no range of its own, and place 2 has nothing better to reach.
    /// </summary>
    [Theory]
    [InlineData(2, 300, null)]
    [InlineData(7, 200, 3)]
    [InlineData(50, 100, 10)]
    public void ATournamentKnowsThePrizeOfAPlaceAndTheNextBetterRange(int place, int cash, int? nextRange)
    {
        var cup = new Torneo
        {
            posicion = place,
            premios =
            [
                new()
                {
                    posmin = 1,
                    posmax = 3,
                    creditos = 300,
                },
                new()
                {
                    posmin = 4,
                    posmax = 10,
                    creditos = 200,
                },
                new() { creditos = 100 },
            ],
        };

        Assert.Equal((cash, nextRange), (cup.GetPremio()!.creditos, cup.GetNextRango(place)));
    }

    [Fact]
    public void WhatOnlyTheClientKnowsIsNeverWrittenAndNullReadsAsAbsent()
    {
        var career = Json.Read<Carrera>(
            """{"amigos":null,"tiempos":null,"paises":[{"nombre":null,"ciudades":[{"idciudad":1}]}]}"""
        )!;
        // Linking first fills in the route's client-side members, so that the check below has
        // something to catch.
        career.LinkRoute();
        Assert.Equal(
            (0, "", 0),
            (career.GetRecord(Carrera.TiposTrabajo.medios), career.paises[0].nombre, career.tiempos.dia)
        );

        var written = Json.Write(
            new object[]
            {
                career,
                new Item(),
                new PackTienda(),
                new CambioPaquete(),
                new Tienda(),
                new Jugador_Recursos(),
                new Liga
                {
                    copa = new(),
                    divisiones = [new()],
                    partidos =
                    [
                        [new()],
                    ],
                },
            }
        );
        // The quotes on both sides make a whole name match, so "pais" is refused while "paises"
        // may be written.
        Assert.DoesNotMatch(
            @"""(indice\w*|carrera|pais|findia|diaTotal|state|dateReaded|noDisponible|ItemCatalog|LevelUpFlag|fl\w+|estado|divisionActual|Mostrar\w+)""",
            written
        );
    }
}
