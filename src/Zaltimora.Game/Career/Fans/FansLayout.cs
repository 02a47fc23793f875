namespace Zaltimora.Game.Career;

/// <summary>The look of the fans screen and its rows.</summary>
static class FansLayout
{
    public static Widget Build(bool atHome)
    {
        var list = Pagers.List(1, 5, () => new Widget(), out var pager);
        var (more, prizes) = (new Row(16), Lists.Scrolling());
        var bar = Tabs.Bar(
            new("tus fans", list, "fans"),
            new("conseguir mas fans", more, "plus"),
            new("fans_premios", prizes, "gift")
        );
        var tabs = bar.FindAll<Checkbox>();
        var screen = new GUIFans
        {
            EsEnHome = atHome,
            Window = new Widget(),
            headMisFans = tabs[0],
            headConsigueMas = tabs[1],
            lbTotalFans = Text.Number(30).Tinted(Palette.Gold),
            mpControlPaginado = pager,
            lbTuCodigo = Text.Display().Centred().Tinted(Palette.Gold),
            tbAgregable = Fields.Input("fans_codigo_pista", maxLength: 12),
            ListaElementos = prizes.Items,
        }.AsMenu();
        screen.tbAgregable.Submitted += _ => screen.OnAgregar();

        more.With(
            Way(
                "icon-mail",
                "fans_tucodigo",
                screen.lbTuCodigo,
                Buttons.Other("fans_invitar", screen.OnEnviar).WithGlyph("mail")
            ),
            Way(
                "icon-fans",
                "fans_agregar_texto",
                screen.tbAgregable,
                Buttons.Main("fans_agregar", screen.OnAgregar).WithGlyph("plus")
            )
        );
        var panel = Panels.Full(
            Panels.Heading(
                "home_fans",
                Icons.Of("icon-fans", 40),
                screen.lbTotalFans,
                Buttons.Round("close", screen.OnCerrar).OnBackKey()
            ),
            bar,
            new Widget().Growing().With(list, more, prizes)
        );
        (panel.Gap, panel.MaxWidth) = (10, 900);
        return Screen.Of(screen, screen.Window.With(panel));
    }

    public static Widget Row(GUIFans screen, Fan fan)
    {
        if (!fan.IsValido)
            return Lists.Row(Icons.Glyph("user").Tinted(Palette.Line));

        var crest = new UIEscudoConfigurable(40);
        crest.Configurar(fan.datosbaseequipo);
        var star = Buttons.Round("star", () => screen.OnFavorito(fan), 36);
        if (fan.fav == 1)
            star.Look = new(Surfaces.Pill(Palette.Gold), Palette.Ink);
        return Lists
            .Row(
                star,
                crest,
                Text.Heading(size: 18).Saying(fan.nombre).Growing(),
                Text.Muted(size: 16).Saying(fan.datosbaseequipo?.nombreequipo).Wide(160),
                Text.Heading(size: 16).Saying($"{I18N.GetStringCap("nivel")} {fan.nivel}").Wide(80).Tinted(Palette.Sky),
                Buttons.Other("fans_retar", () => screen.RetarFan(fan)).Small(),
                Buttons.Main("fans_visitar", () => screen.VisitarFan(fan)).Small(),
                Buttons.Round("trash", () => screen.OnBorrar(fan), 36)
            )
            .Named(fan.nombre!);
    }

    public static Widget Prize(PremioFans prize, int fans)
    {
        var (icon, bar) = (new UIRemoteTexture(), Meters.Bar(Palette.Go).Wide(200));
        var share = prize.sociosnecesarios > 0 ? fans / (float)prize.sociosnecesarios : 1;
        bar.Value = share;
        var progress = new Row(12).With(
            bar,
            Text.Number().Wide(64).RightAligned().Saying($"{Maths.Round(share * 100)}%")
        );
        var row = Lists.Row(
            Meters.Amount("icon-fans", out var needed, 24).Wide(88),
            new Picture().Sized(52).Having(icon),
            Text.Heading().Saying(prize.descripcion).Growing(),
            prize.entregado > 0 ? Icons.Of("icon-done", 36) : progress
        );
        needed.Text = $"{prize.sociosnecesarios}";
        if (prize.imagen is { } picture)
            row.Attach(new Starter(() => icon.LoadTexture(Config.CDN, picture)));
        return row.On(prize.entregado > 0 ? Surfaces.OwnRow : Surfaces.Row);
    }

    static Column Way(string icon, string key, Widget code, Button action) =>
        new Column(12)
            .Growing()
            .On(Surfaces.Card)
            .Padded(24, 16)
            .With(
                new Picture(icon).Growing(),
                Text.Paragraph(key).Centred().Tall(48),
                code.Tall(Metrics.Control),
                action
            );

    /// <summary>Fetches a row's picture once its tab is first opened.</summary>
    sealed class Starter(Action start) : Component
    {
        protected override void OnStart() => start();
    }
}
