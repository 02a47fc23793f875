/*
 * Builds the widgets of the mailbox screen and of the indicator over the mail button, and hands
 * them to GUIMail and EfectosMailPrincipal, which decide what shows. Build creates the screen with
 * its parts first and then lays those same parts out in a panel. Tab, Letter and MailRow each
 * return an object that holds the widgets its owner must fill later, so a widget has to be both
 * placed in the tree and given to that object.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The looks of the mailbox, and of the count on its button.</summary>
static class MailLayout
{
    static readonly ControlLook Unread = new(new(Palette.Highlight, 10), Palette.Text);
    static readonly Surface Paper = new(Palette.Text, 12) { FillEnd = Colour.Lerp(Palette.Text, Palette.Muted, 0.3f) };

    public static Widget Build()
    {
        var tabs = new RadioGroup();
        // The buttons start with no action because their handlers are methods of the screen, which
        // does not exist until this initializer is done. WhenClicked ties them up further down.
        var screen = new GUIMail
        {
            PrefabMail = MailRow,
            gListadoMails = Lists.Scrolling(),
            cartaEmergente = Letter(),
            NotificationsTab = Tab("icon-peq-msgs-manager", "mail_club", tabs),
            RivalsTab = Tab("icon-peq-msgs-reto", "mail_rivales", tabs),
            RechargesTab = Tab("icon-team", "mail_amigos", tabs),
            CloseButton = Buttons.Back(null),
            btnAtras = Buttons.Back(null),
            btnBorrarTodo = Buttons.Other("mail_borrar_todo", null).WithGlyph("trash"),
            btnBorrarMensaje = Buttons.Other("mail_borrar", null).WithGlyph("trash"),
            lbSinMensajes = Panels.Empty("mail", Text.Muted("mail_vacio")),
            btnsRecarga = new Row(16),
            SelectAllBox = Fields.Tick("mail_marcar_todos"),
        }.AsMenu();
        screen.SelectAllBox.Changed += screen.OnMarcarTodos;

        var categories = new Column(8)
            .Wide(168)
            .With(
                screen.NotificationsTab.Button.WhenClicked(screen.OnFiltrarNotificaciones),
                screen.RivalsTab.Button.WhenClicked(screen.OnFiltrarRetos),
                screen.RechargesTab.Button.WhenClicked(screen.OnFiltrarRecargas)
            );
        // The list, the empty note and the letter share one space. ShowLetter swaps the list and
        // the letter, and the note cannot be up with a letter, since one opens only from a row.
        var content = new Widget()
            .Growing()
            .With(screen.gListadoMails, screen.lbSinMensajes, screen.cartaEmergente.Carta);
        var actions = Panels.Actions(
            new Row().With(
                screen.CloseButton.WhenClicked(screen.OnCerrar),
                screen.btnAtras.WhenClicked(screen.OnCerrarMail)
            ),
            screen.btnBorrarTodo.WhenClicked(screen.OnIntentoBorrarTodos),
            screen.btnBorrarMensaje.WhenClicked(screen.OnIntentoBorrarMensaje),
            screen.cartaEmergente.btnIrA.WhenClicked(screen.OnIrA),
            screen.btnsRecarga.With(screen.SelectAllBox, Buttons.Main("aceptar", screen.OnAceptarRecargas))
        );
        var panel = Panels.Full("home_correo", new Row(16).Growing().With(categories, content), actions);
        panel.MaxWidth = 928;
        return Screen.Of(screen, panel);
    }

    /// <summary>What lies over the mail button: its blink, and its bubble.</summary>
    public static Widget Indicator(out EfectosMailPrincipal indicator)
    {
        // The count comes out separately because the indicator writes the number and shows or
        // hides the bubble around it.
        var bubble = Meters.Badge(out var count);
        indicator = new()
        {
            anBoton = Waiting(new AlphaTween(0, 1), TweenStyle.PingPong),
            anBurbuja = Waiting(new ScaleTween(0, 1) { Easing = Ease.Overshoot }, TweenStyle.Once),
            LabelTween = Waiting(new ScaleTween(1, 1.6f), TweenStyle.PingPong),
            goLabelBurbuja = count,
        };
        // The swell scales the number alone, while anBurbuja scales the whole bubble, so the two
        // tweens never work on the same node.
        count.Attach(indicator.LabelTween);
        // Starts fully transparent, so nothing is seen until anBoton runs from 0 to 1 and back.
        var blink = new Widget { Alpha = 0 }
            .On(new(Palette.Gold.WithAlpha(0.45f), 14))
            .Having(indicator.anBoton);
        return new Widget().Floating().With(blink, bubble.Hidden().Having(indicator.anBurbuja)).Having(indicator);

        // Gives the three tweens one duration and leaves them disabled until Announce restarts
        // them. The ping-pong ones come back to where they began; the bubble's runs once and stays
        // at full size.
        static T Waiting<T>(T tween, TweenStyle style)
            where T : Tween
        {
            (tween.Enabled, tween.Duration, tween.Style, tween.Group) = (false, Transitions.Seconds, style, -1);
            return tween;
        }
    }

    static MailTab Tab(string picture, string key, RadioGroup group)
    {
        // The same bubble and count go into the button and into the MailTab, so MailTab.Show
        // changes what the player sees.
        var bubble = Meters.Badge(out var count).Floating(Anchor.TopRight, 8, 8);
        var button = Fields.Option(group, Icons.Of(picture, 52), Text.Heading(key, 16).Centred().Inked());
        return new(button.Growing().With(bubble), bubble, count);
    }

    static WidgetsCartaMail Letter()
    {
        // Made ahead of the letter because it is used twice: the remote texture is attached to it,
        // and the disc below displays it.
        var picture = new Picture();
        var letter = new WidgetsCartaMail
        {
            Carta = new Row(24)
                .On(Paper)
                .Padded(28, 16)
                .SlidingIn(TweenGroups.Widget, 24, 0)
                .Having(new PlaysWhenShown()),
            lbTitulo = Text.Title().Tinted(Palette.Ink),
            lbCuerpo = Text.Body(size: 20).Wrapped().Tinted(Palette.Row),
            lbFecha = Text.Caption().Tinted(Palette.Faint),
            spIconoCategoria = new Picture().Sized(28),
            spImagenMail = picture.Attach(new UIRemoteTexture()),
            btnIrA = Buttons.Main("obtencion_vamos", null),
        };
        letter.Carta.With(
            Icons.OnDisc(picture, 184),
            new Column(10, Alignment.Center)
                .Growing()
                .With(new Row(8).With(letter.spIconoCategoria, letter.lbFecha), letter.lbTitulo, letter.lbCuerpo)
        );
        return letter;
    }

    /// <summary>
    /// One row serves both kinds of mail: it has a read mark and a tick box, and the Asignar
    /// overload that is called hides the one it does not need. GUIMail calls this once per mail, so
    /// no row carries over another's state or handlers.
    /// </summary>
    static MensajeMailController MailRow()
    {
        var photo = new Picture().Sized(56);
        var (title, body, date) = (Text.Strong(), Text.Muted(size: 16), Text.Caption().RightAligned());
        var (mark, tick) = (new Picture().Sized(36), Fields.Tick());
        // Has no action yet; Asignar adds the click once the mail is known.
        var row = Buttons.Row(null, photo, Lists.TwoLines(new Row(12).With(title.Growing(), date), body), mark, tick);
        return row.Attach(
            new MensajeMailController
            {
                spFondo = row,
                UnreadLook = Unread,
                lbTitulo = title,
                lbCuerpoResumido = body,
                lbFecha = date,
                spFoto = photo.Attach(new UIRemoteTexture()),
                spIconoLeido = mark,
                cbAceptarSolicitud = tick,
            }
        );
    }
}
