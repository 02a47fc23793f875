/*
 * Maps each kind of pop-up to the function that builds its panel. The values are method
 * references, so reading the table builds nothing, and each call of an entry runs its builder
 * anew.
 */
namespace Zaltimora.Game;

/// <summary>The panel of each kind of pop-up. Every scene's overlay holds one of each.</summary>
public static class PopUpPanels
{
    /// <summary>
    /// Basico and Confirmacion share one builder, so a change to MessageLayouts.Basic reaches both.
    /// A kind without an entry makes the indexer throw, so a new kind needs a line here. A key
    /// written twice would not fail: the later line would silently replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<TiposPanelesMensajes, Func<Widget>> ByKind { get; } =
        new Dictionary<TiposPanelesMensajes, Func<Widget>>
        {
            // General
            [TiposPanelesMensajes.Basico] = MessageLayouts.Basic,
            [TiposPanelesMensajes.Confirmacion] = MessageLayouts.Basic,
            [TiposPanelesMensajes.Selector] = MessageLayouts.Selector,
            [TiposPanelesMensajes.Recarga] = RechargeLayout.Build,

            // Rewards
            [TiposPanelesMensajes.Obtenciones] = ObtainmentLayouts.Plain,
            [TiposPanelesMensajes.ObtencionesEspecial] = ObtainmentLayouts.Special,
            [TiposPanelesMensajes.RecompensaAnimada] = RewardsPopUpLayout.Build,
            [TiposPanelesMensajes.EscudosGratis] = FreeShieldsLayout.Build,

            // Stores
            [TiposPanelesMensajes.TiendaEscudos] = CurrencyStoreLayouts.Shields,
            [TiposPanelesMensajes.TiendaDinero] = CurrencyStoreLayouts.Cash,
            [TiposPanelesMensajes.Tienda] = CurrencyStoreLayouts.Chooser,

            // The footballer
            [TiposPanelesMensajes.Habilidades] = SkillsLayout.Window,
            [TiposPanelesMensajes.SubidaNvl] = LevelUpLayout.Panel,

            // Start-up and home
            [TiposPanelesMensajes.Tutorial] = GUIMensajeTutorial.Build,
        };
}
