namespace Zaltimora.Game.Match;

/// <summary>The two rows of lamps that keep the score of a penalty shoot-out.</summary>
public sealed class ShootOutBoard : Component
{
    public required ContenedorPenalti PenaltisJugador { get; init; }

    public required ContenedorPenalti PenaltisOponente { get; init; }

    public void Show(bool shown)
    {
        Node.Active |= shown;
        UtilidadesLumo.PlayAllTweensNoRec(Node, shown, reset: shown, PlayHudLayout.PanelGroup);
    }

    /// <summary>Adds the lamp of sudden death to each row, or puts it out for the next pair of kicks.</summary>
    public void BeginSuddenDeath()
    {
        PenaltisJugador.MuerteSubita.Reset();
        PenaltisOponente.MuerteSubita.Reset();
    }
}

/// <summary>One side's lamps: one for each regular kick, and one for all those of sudden death.</summary>
public sealed record ContenedorPenalti(IReadOnlyList<ElementoPenalti> Penaltis, ElementoPenalti MuerteSubita)
{
    public void Mark(int round, bool scored)
    {
        var lamp = Penaltis.ElementAtOrDefault(round) ?? MuerteSubita;
        if (scored)
            lamp.Ganar();
        else
            lamp.Perder();
    }
}

/// <summary>The lamp of one kick, and the glow that flashes as it lights.</summary>
public sealed record ElementoPenalti(Picture Lamp, Picture Flash)
{
    public const string Desactivado = "marcador-gris";
    public const string Ganado = "marcador-verde";
    public const string Perdido = "marcador-rojo";

    public void Reset() => (Lamp.Active, Lamp.Sprite, Flash.Active) = (true, Desactivado, false);

    public void Ganar() => Light(Ganado);

    public void Perder() => Light(Perdido);

    [BuildsNames(ContentKind.Picture, "marcador-{gris|verde|rojo}-brillo")]
    void Light(string sprite)
    {
        (Lamp.Sprite, Flash.Sprite, Flash.Active) = (sprite, $"{sprite}-brillo", true);
        UtilidadesLumo.PlayAllTweens(Flash, forward: true, reset: true);
        Lamp.Punch(0.5f, 0.6f);
    }
}
