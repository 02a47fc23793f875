/*
 * Follows a footballer's name from the field where it is typed to the server's profile and the
 * back of the shirt. The creator and the rename panel are put through the same checks: which
 * characters get in, how many places are left, and what is sent. Typed text is read from the
 * field, the stored name through OnServer, and the printed one through ShirtBack, so a name lost
 * between any two of them is noticed. Restarts separate what was saved from what was merely on the
 * screen.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

/// <summary>The name on the shirt: what the fields take, how it is counted, and what stays after a restart.</summary>
public sealed class NameJourney : IDisposable
{
    /// <summary>
    /// Counted on the network to prove that a refused name never left the game.
    /// </summary>
    static readonly OperationInfo Rename = OperationInfo.Of<Calls.Personalisation.SetCambiarNombre>();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the game or the
    /// player of another; Dispose closes it.
    /// </summary>
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCreatorAndTheChangeOfNameTakeOnlyWhatTheShirtCanCarry()
    {
        var creator = game.Launch().EnterCreatorAsGuest();
        var field = creator.LabelNombreJugadorInput;
        // An emoji, a control character, a Cyrillic letter and a Chinese one. The field keeps the
        // four letters before it, and the next round's text replaces them.
        foreach (var refused in (string[])["PEPE😀", "PEPE\u0007", "PEPEЖ", "PEPE李"])
        {
            game.Type(field, refused);
            Assert.Equal("PEPE", field.Text);
            game.UntilShown(I18N.GetString("creador_nombre_caracteres"));
            game.Pass(0.2f);
            // The node found by name sits inside the box, so the bounds are taken from its parent.
            var notice = ((Widget)Scenes.FindNamed("notice")!.Parent!).PixelBounds;
            foreach (var button in (Button[])[creator.BtnAtras, creator.BtnSiguiente])
                Assert.True(notice.Intersect(button.PixelBounds).IsEmpty, "the notice covers a button");
            // The notice must be gone before the next round, or the old one would satisfy that
            // round's wait.
            game.Pass(RefusalNotice.ShownSeconds + 0.5f);
            Assert.False(game.Shows(I18N.GetString("creador_nombre_caracteres")));
        }

        // Twelve letters, however many bytes they take: the counter says how many are left, and the thirteenth stays out.
        game.Type(field, "ñoño");
        // Four letters leave 12 - 4 = 8, although they take six bytes in UTF-8.
        Assert.Equal("8", Room(field));
        // Six letters, a space and six more make thirteen, so the last z is dropped and no place
        // is left.
        game.Type(field, "álvaro núñezz");
        Assert.Equal(("álvaro núñez", "0"), (field.Text, Room(field)));

        // Going back asks first; after cancelling, the name is still there, now in capitals.
        game.Press(Key.Back);
        game.UntilShown(I18N.GetString("creador_salir_texto"));
        game.ClickKey("cancelar");
        Assert.Equal(("ÁLVARO NÚÑEZ", SceneNames.CreadorPersonaje), (field.Text, Scenes.CurrentName));

        game.NameFootballer("álvaro núñez");
        game.PickLeague(0);
        game.ClickKey("creador_siguiente");
        game.PickOffer(0);
        game.ClickKey("creador_siguiente");
        game.ClickKey("creador_firmar");
        game.ReachHome();
        game.Restart();
        game.ReachHome();
        Assert.Equal("ÁLVARO NÚÑEZ", game.OnServer(player => player.Profile.Name));
        game.UntilShown("ÁLVARO NÚÑEZ");
        // The decal's name ends in a hyphen and the printed name; what stands before them is not
        // checked.
        Assert.EndsWith("-ÁLVARO NÚÑEZ", ShirtBack());

        game.ClickKey("home_estilo");
        game.ClickKey("jugador_personalizar_nombre");
        var rename = game.Until<GUIPersonalisation>().Node.Find<PanelPersonalizarController>()!.InputNombre;
        Assert.Equal(("ÁLVARO NÚÑEZ", "0"), (rename.Text, Room(rename)));
        game.Type(rename, "ZUBI😀");
        game.UntilShown(I18N.GetString("creador_nombre_caracteres"));
        // The emoji is dropped and four letters stay, leaving 8. Nothing was confirmed, so no call
        // went out and the server keeps the old name.
        Assert.Equal(("ZUBI", "8"), (rename.Text, Room(rename)));
        Assert.Equal(0, game.Network.Count(Rename));
        Assert.Equal("ÁLVARO NÚÑEZ", game.OnServer(player => player.Profile.Name));
    }

    [Fact]
    public void ANameThatAnOlderGameStoredIsShownButCannotBeSentAgain()
    {
        // The name is set straight on the server's player, past the field that would refuse it.
        // The 50 shields let the last check show that nothing was charged.
        game.SignUp(player => (player.Profile.Name, player.Wallet.Shields) = ("PEPE😀", 50)).Launch().ReachHome();
        game.UntilShown("PEPE😀");

        game.ClickKey("home_estilo");
        game.ClickKey("jugador_personalizar_nombre");
        game.ClickKey("personalizar_cambiar");
        game.UntilShown(I18N.GetString("creador_nombre_caracteres"));
        game.ClickKey("aceptar");
        Assert.Equal(0, game.Network.Count(Rename));

        Assert.Equal(("PEPE😀", 50), game.OnServer(player => (player.Profile.Name, player.Wallet.Shields)));
    }

    [Fact]
    public void ANewNameIsOnTheShirtAtOnceAndAfterARestart()
    {
        game.SignUp(player => (player.Profile.Name, player.Wallet.Shields) = ("RIVERA", 50)).Launch().ReachHome();
        game.ClickKey("home_estilo");
        game.ClickKey("jugador_personalizar_nombre");
        Assert.EndsWith("-RIVERA", ShirtBack());

        game.Type(
            game.Until<GUIPersonalisation>().Node.Find<PanelPersonalizarController>()!.InputNombre,
            "Zubizarreta"
        );
        game.ClickKey("personalizar_cambiar");
        game.ClickKey("aceptar");
        game.UntilShown(Config.Localizacion.GetMensaje("cambio_nombre_ok").mensaje);
        // Checked before the restart, so the shirt has to be printed again in the running game and
        // not just at the next load.
        Assert.EndsWith("-ZUBIZARRETA", ShirtBack());

        game.Restart();
        game.ReachHome();
        Assert.Equal("ZUBIZARRETA", game.OnServer(player => player.Profile.Name));
        Assert.EndsWith("-ZUBIZARRETA", ShirtBack());
    }

    // What the back of his shirt says, once he is dressed.
    string ShirtBack()
    {
        // Other characters may stand in the scene, so his own model is picked by its prefix. The
        // decal is read only when the textures are loaded, and exactly one shirt mesh may be
        // enabled. With no decal the result is empty, which fails the caller's comparison instead
        // of throwing.
        var own = Scenes.FindAll<Character>().First(model => model.ConfigPrefix == Character.OwnPrefix);
        game.Until(() => own.IsReadyAndTexturesLoaded);
        var shirt = own.MyCharacter!.FindAll<MeshView>()
            .Single(view => view.Enabled && view.Name.StartsWith("camisa-", StringComparison.Ordinal));
        return shirt.Material.Decal?.Name ?? "";
    }

    /// <summary>
    /// The counter is a label inside the field itself, found by its name; its text is the number of
    /// letters that still fit.
    /// </summary>
    static string Room(TextInput field) => field.FindAll<Label>().First(label => label.Name == "room").Text;
}
