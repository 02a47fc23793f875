/*
 * Builds the log-in scene around one LoginStage, whose poster and set stand behind the screens.
 * GUILogin has no widgets, since it only decides where to go; the choice, account and social
 * network screens follow it. Choice and Account each make widgets, give them to their screen
 * object and then connect the events back to its methods.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The log-in scene and its four screens.</summary>
public static class LoginLayout
{
    public static Node Build()
    {
        var stage = new LoginStage();
        return Scene
            .Of(
                nameof(GUILogin),
                stage.Poster,
                stage.Set,
                Screen.Of(new GUILogin().WithoutBars()),
                Choice(stage),
                Account(),
                Screen.Of(new GUILoginFacebook().WithoutBars(), Waiting())
            )
            .WithoutBackdrop();
    }

    static Widget Choice(LoginStage stage)
    {
        // The same stripe goes to the screen, which may recolour it for the franchise, and into
        // the panel.
        var stripe = new Widget().Sized(72, 5).On(Surfaces.Slanted(Colour.White)).Tinted(Palette.Go);
        var screen = new GUILoginSelect
        {
            barraColor = stripe,
            clBarraFranquicias = Palette.Sky,
            escapePosible = true,
            AnimacionCamara = stage.Flight,
            Fader = stage.Poster,
            CargaEstadio = stage.Set.Attach(new LoadAdditive { Level = LoginStage.Stadium, Enabled = false }),
        };
        // The stage's own handler is set first and the screen's added after it, so Open runs
        // before the camera flight and the fade. Loading starts disabled, and GUILoginSelect
        // enables it when it begins.
        screen.CargaEstadio.Loaded = stage.Open;
        screen.CargaEstadio.Loaded += screen.FadeEstadio;

        var panel = Panels.Plain(
            new Column(8).With(Text.Title("login_lema").Centred(), stripe),
            Buttons.Main("login_invitado", screen.OnCrearPersonaje).WithGlyph("play").Tall(64),
            new Row(12).With(Rule(), Text.Caption("login_ya_juegas"), Rule()),
            new Row(12).With(
                Buttons.Other("login_cuenta", screen.OnZNDLogin).WithGlyph("user").Growing(),
                Buttons.Other("login_social", screen.OnFacebookLogin).WithGlyph("fans").Growing()
            )
        );
        return Screen.Of(screen.WithoutBars(), BootLayout.BesideHero(panel.Wide(448)));

        static Widget Rule() => Panels.Divider().Growing();
    }

    static Widget Account()
    {
        var (user, password) = (Fields.Input(), Fields.Input(password: true));
        // Made without a handler because the screen that answers them needs these links first; the
        // clicks are connected once it exists.
        var (create, lost) = (Buttons.Link("login_crear_cuenta", null), Buttons.Link("login_olvido", null));
        var form = Panels.Plain(
            Panels.Heading("login_titulo"),
            Fields.Labelled("login_usuario", user),
            Fields.Labelled("login_pass", password),
            Panels.Centred(create, lost)
        );
        var screen = new GUILoginZND
        {
            ContenedorLogin = form,
            Spinner = Waiting(),
            User = user,
            Password = password,
            CreateAccountLink = create,
            LostPasswordLink = lost,
        };

        // Enter in the user name moves on to the password, and there it does the same as the
        // log-in button.
        user.Submitted += _ => password.HasFocus = true;
        password.Submitted += _ => screen.OnLogin();
        create.Clicked += screen.OnCrearCuenta;
        lost.Clicked += screen.OnLostPass;
        // Added last for the same reason: the buttons call the screen, and the screen had to be
        // given the form.
        form.Add(Panels.Actions(Buttons.Back(screen.OnSalir), Buttons.Main("login_entrar", screen.OnLogin)));
        // The spinner stands beside the form, not within it, because the screen hides the form
        // while the spinner shows.
        return Screen.Of(screen.WithoutBars(), form.Wide(480).Anchored(Anchor.Center), screen.Spinner);
    }

    /// <summary>
    /// Each call makes a new widget: the account screen switches its own on and off, while that of
    /// the social network stays as built.
    /// </summary>
    static Widget Waiting() =>
        new Column(12)
            .On(Surfaces.Glass)
            .Padded(32, 24)
            .Anchored(Anchor.Center)
            .With(Icons.Spinner(), Text.Body("login_entrando").Centred());
}
