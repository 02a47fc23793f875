/*
 * Handles the paid change of the footballer's name: it cleans and checks the typed name, asks for
 * confirmation with the price in shields, and lets the server make the change. The account and the
 * visible label change only once that has succeeded.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Renames the footballer, for shields.</summary>
public sealed class PanelCambiarNombre : Component
{
    public required TextInput InputNombre { get; init; }
    public required Label LabelCantidadNombre { get; init; }
    public required Label LabelNombreExterno { get; init; }

    static int Price => Config.Rules.costecambionombre;

    public void OnCambiarNombre()
    {
        // The cleaned name is written back, so the player sees exactly what will be sent.
        var name = InputNombre.Text = ShirtName.From(InputNombre.Text);
        if (ShirtName.Refuses(name))
            return;
        if (name == Config.Account.nombreusuario)
            PaidChange.Tell("cambio_nombre_igual");
        else if (PaidChange.CanPay(Price) && name != "")
            this.Confirm<string>(
                "confirmar_cambio_nombre",
                reply => UtilidadesRedJugador.SetNombre(name, reply),
                () => OnRenamed(name)
            );
    }

    protected override void OnEnable() =>
        (InputNombre.Text, LabelCantidadNombre.Text) = (
            Config.Account.nombreusuario.ToUpperInvariant(),
            I18N.Number(Price)
        );

    void OnRenamed(string name)
    {
        // The account takes the name before the models are relettered, so that they can pick up
        // the new one.
        LabelNombreExterno.Text = Config.Account.nombreusuario = name;
        Character.ReletterOwnModels();
        PaidChange.Tell("cambio_nombre_ok");
        AnalyticsZND.SendEvent("Personalizacion:Nombre");
        AnalyticsZND.SendEvent("EscudosGastados:CambioNombre", Price);
    }
}
