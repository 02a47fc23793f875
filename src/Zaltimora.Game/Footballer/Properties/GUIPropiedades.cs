/*
 * Runs the estate screen: each showing starts a routine that waits for the player's data to
 * settle, then brings the models, the bonus totals and the button pictures in line with the
 * ladders. A reload is asked for just when the skins differ from those kept at the last showing. A
 * click on a ladder button hands its type to the buy window and then changes to that screen.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The estate, with its bonuses and a button for each ladder of property.</summary>
public sealed class GUIPropiedades : GUIEstadoBase
{
    PropiedadesPoseidas? poseidasPrevias;

    public required CargarPropiedades ModuloCarga { get; init; }
    public required ModificadoresPropiedad ModificadoresActuales { get; init; }
    public required GUICompraPropiedades ventanaCompra { get; init; }

    /// <summary>On each button, the picture of the property that is shown, or else of the first to be had.</summary>
    public required IReadOnlyDictionary<ETiposPropiedad, UIRemoteTexture> Thumbnails { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        if (DatosJugador.Jugador.propiedades is null)
            DatosJugador.ActualizarPropiedades();
        StartRoutine(Settle());
    }

    public void OnLadder(ETiposPropiedad type)
    {
        ventanaCompra.elementoActual = type;
        StateManager.Instance.ChangeState(ScreenNames.GUICompraPropiedades);
    }

    Routine Settle()
    {
        yield return DatosJugador.Settled;
        if (DatosJugador.Jugador.propiedades is not { } ladders)
            yield break;
        // On the first showing poseidasPrevias is still null, so nothing is compared and Recargar
        // is not called.
        if (poseidasPrevias?.GetDiferente(ladders.skins) is { } changed)
            ModuloCarga.Recargar(changed);
        poseidasPrevias = new(ladders.skins);
        ladders.CalcularTotalHabilidades(out var moral, out var tickets);
        ModificadoresActuales.Actualizar(moral, tickets);
        foreach (var (type, thumbnail) in Thumbnails)
        {
            var pictured =
                ladders.ObtenerPorId(ladders.skins[type].Id) ?? ladders.propiedades.Find(each => each.tipo == type);
            thumbnail.LoadTexture(Config.CDN, pictured?.imagen);
        }
    }
}
