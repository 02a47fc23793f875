namespace Zaltimora.Game.Match;

/// <summary>One side of the play HUD: a button with its name, icon, flashes and result pop-up.</summary>
public sealed class PlayOption
{
    const float DimAlpha = 0.5f;

    AlphaTween Presence => field ??= Boton.Attach(new AlphaTween { Duration = Transitions.Seconds, Group = -1 });

    public required UIBotonRadialReto Boton { get; init; }

    /// <summary>The plate under the button, which holds <see cref="Label"/>.</summary>
    public required Widget Plate { get; init; }

    public required Label Label { get; init; }

    public required Picture Icono { get; init; }

    public required ContenedorDestellos SkillFlashes { get; init; }

    public required UIResultadoJugada PlayResult { get; init; }

    /// <summary>Offers a play, or with an icon and no play a set piece. Without an icon, the play's skills give it.</summary>
    public void MostrarJugadaBoton(string texto, Jugada? jugada, string? icono = null)
    {
        Boton.Actualizar(jugada, anim: true);
        FadeTo(1);
        MostrarOpcion(texto);
        if ((icono ?? PlaySkills.IconName(jugada?.habilidades ?? [])) is { } picture)
            Icono.Sprite = picture;
        UtilidadesLumo.PlayAllTweensNoRec(Icono, forward: true, reset: false);
    }

    /// <summary>An empty text takes the name away.</summary>
    public void MostrarOpcion(string texto)
    {
        if (texto != "")
            Label.Text = texto.ToUpperInvariant();
        UtilidadesLumo.PlayAllTweensNoRec(Plate, forward: texto != "", reset: false);
    }

    public void OcultarIconoAccion() => UtilidadesLumo.PlayAllTweensNoRec(Icono, forward: false, reset: false);

    /// <summary>Takes the option away.</summary>
    public void Clear()
    {
        FadeTo(0);
        MostrarOpcion("");
        Boton.Actualizar(null, anim: true);
        OcultarIconoAccion();
    }

    /// <summary>Sets the option back while the other one has its turn. It still takes a press.</summary>
    public void Dim()
    {
        FadeTo(DimAlpha);
        MostrarOpcion("");
    }

    /// <summary>The sound and the jolt of a tap that counted.</summary>
    public void Acknowledge()
    {
        Sound.Play("select");
        Boton.Punch(0.18f, 0.6f);
    }

    void FadeTo(float alpha)
    {
        (Presence.From, Presence.To) = (Boton.Alpha, alpha);
        Presence.Restart();
    }
}
