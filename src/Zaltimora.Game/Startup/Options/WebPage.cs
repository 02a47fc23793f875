namespace Zaltimora.Game.Startup;

/// <summary>A page that the configuration may name, which opens in the browser once the player has agreed.</summary>
/// <param name="QuestionKey">The server message that asks him.</param>
/// <param name="Address">Empty when the server has no such page.</param>
public sealed record WebPage(string QuestionKey, Func<ConfigData, string> Address)
{
    public static WebPage LegalNotice { get; } = Landing("confirmacion_iraaviso", links => links.avisolegalurl);
    public static WebPage PrivacyPolicy { get; } = Landing("confirmacion_irapolitica", links => links.politicaurl);
    public static WebPage PrizeRules { get; } = Landing("confirmacion_irabases", links => links.basesurl);
    public static WebPage Help { get; } = Landing("confirmacion_iraayuda", links => links.ayudaurl);

    public static WebPage Maker { get; } =
        new(
            "confirmacion_irazndhome",
            config =>
                config.enlacesayuda.politicaurl == ""
                    ? ""
                    : I18N.Fill(config.enlacesayuda.zndhome, Config.Localizacion?.idioma)
        );

    public static WebPage MyAccount { get; } =
        new(
            "confirmacion_irazndmicuenta",
            config => config.enlacesayuda.ayudaurl == "" ? "" : config.URL_ZNDACCOUNT + config.URL_ZNDACCOUNT_MYACCOUNT
        );

    public bool Exists => Address(Config.Rules) != "";

    public void Offer()
    {
        if (Exists)
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(Config.Localizacion.GetMensaje(QuestionKey), Open);
    }

    static WebPage Landing(string questionKey, Func<DatosAyuda, string> link) =>
        new(questionKey, config => I18N.Fill(link(config.enlacesayuda), Config.Localizacion?.idiomalanding));

    /// <summary>
    /// Opens an address in the player's browser; when none opens, tells him the address to type himself, in the words
    /// of <paramref name="adviceKey"/>. No address at all opens nothing.
    /// </summary>
    public static void Show(string? address, string adviceKey = "web_sin_navegador")
    {
        if (!string.IsNullOrWhiteSpace(address) && !App.OpenAddress(address))
            ColaMensajes.EncolarMensajeBasico(
                I18N.Upper("web_sin_navegador_titulo"),
                I18N.Fill(I18N.GetString(adviceKey), address)
            );
    }

    void Open(bool accepted)
    {
        if (accepted)
            Show(Address(Config.Rules));
    }
}
