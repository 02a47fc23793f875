namespace Zaltimora.Game.Career;

/// <summary>The player's fans, the ways to get more, and the prizes that their number earns.</summary>
public sealed class GUIFans : GUIEstadoBase
{
    int fansPrev;

    public required bool EsEnHome { get; init; }
    public required Widget Window { get; init; }
    public required Checkbox headMisFans { get; init; }
    public required Checkbox headConsigueMas { get; init; }
    public required Label lbTotalFans { get; init; }
    public required MultiPageController mpControlPaginado { get; init; }
    public required Label lbTuCodigo { get; init; }
    public required TextInput tbAgregable { get; init; }
    public required Widget ListaElementos { get; init; }

    static InfoFans Info => DatosJugador.Jugador.fans ?? new();

    public override void BeginState()
    {
        base.BeginState();
        // In the options it keeps their backdrop; at home it is a stadium, where fans are.
        pnFullScreen.MostrarFondo(EsEnHome ? "stadium-night" : GUICreadorPersonajes.Background);
        Window.Active = DatosJugador.Jugador.fans is not null;
        DatosJugador.ActualizarFans();
        OnActualizandoDatos();
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnCerrar() => CloseAndGotoState(EsEnHome ? ScreenNames.GUIPrincipal : ScreenNames.GUIOpciones);

    public void OnAgregar()
    {
        if (tbAgregable.Text == "")
            return;
        DatosJugador.AgregarFan(tbAgregable.Text);
        (tbAgregable.Text, tbAgregable.HasFocus) = ("", false);
        OnActualizandoDatos();
    }

    public void OnEnviar() => Outside.Mail.EnviarEmail(Info.cuerpomail, Info.asuntomail);

    public void OnFavorito(Fan fan)
    {
        fan.fav = fan.fav == 1 ? 0 : 1;
        StartRoutine(UtilidadesRedFans.MarcarFavorito(fan.idusuario, fan.fav, null));
        ShowFans(mpControlPaginado.CurrentPage);
    }

    public void RetarFan(Fan fan)
    {
        if (fan.lowlevel == 1)
            Confirm("fans_retarlowlevel", () => RetoAceptado(fan));
        else
            RetoAceptado(fan);
    }

    public void VisitarFan(Fan fan)
    {
        Prefs.SetInt(GUIPreparandoVisita.FanKey, fan.idusuario);
        StateManager.Instance.LoadLevel(SceneNames.HomeVisita);
    }

    public void OnBorrar(Fan fan) =>
        Confirm(
            "fans_confirmacionborrado",
            () =>
            {
                DatosJugador.BorrarFan(fan);
                OnActualizandoDatos();
            }
        );

    static void Confirm(string question, Action accepted) =>
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje(question),
            yes =>
            {
                if (yes)
                    accepted();
            }
        );

    static void RetoAceptado(Fan fan)
    {
        if (fan.GenerarRival() is not { } rival)
            return;
        Retos.LimpiarDatos();
        Retos.RivalSeleccionado = rival;
        StateManager.Instance.LoadLevel(SceneNames.Retos, ScreenNames.GUISeleccionarRival);
    }

    void OnActualizandoDatos() => RestartRoutine(ActualizarComponentes(), nameof(ActualizarComponentes));

    Routine ActualizarComponentes()
    {
        yield return DatosJugador.Settled;
        var count = Info.fans.Count;
        (Window.Active, headMisFans.Active) = (true, count > 0);
        if (count == 0 || count != fansPrev)
            (count == 0 ? headConsigueMas : headMisFans).IsChecked = true;
        (fansPrev, lbTotalFans.Text, lbTuCodigo.Text) = (count, I18N.Number(count), Info.codigofan);
        ShowFans(page: 0);
        ListaElementos.DestroyChildren();
        ListaElementos.With(Info.premios.Select(prize => FansLayout.Prize(prize, count)));
    }

    // Always built afresh: a list of the same length need not hold the same fans.
    void ShowFans(int page)
    {
        mpControlPaginado.ClearPages();
        var sorted = Info
            .fans.OrderByDescending(fan => fan.IsValido)
            .ThenByDescending(fan => fan.fav == 1)
            .ThenBy(fan => fan.nombre, StringComparer.Create(I18N.Culture, ignoreCase: true));
        foreach (var fan in sorted)
            mpControlPaginado.AddElement().Node.Add(FansLayout.Row(this, fan));
        mpControlPaginado.CurrentPage = page;
        mpControlPaginado.UpdateCurrentPage();
    }
}
