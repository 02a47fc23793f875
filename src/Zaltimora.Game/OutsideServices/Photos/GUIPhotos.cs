namespace Zaltimora.Game.OutsideServices;

/// <summary>
/// The photo studio: the player steers a camera round his footballer in the loft, takes photos and keeps them in an
/// album, from which he views, deletes and shares them. The photos are files of the image cache, each with a
/// quarter-size thumbnail; the album's names are kept in a preference, which the home reads to hang them on the walls.
/// </summary>
public sealed partial class GUIPhotos : GUIEstadoBase, IFacebookListener
{
    /// <summary>Set once the player has closed the help.</summary>
    public const string HideHelpKey = "EsconderAyuda";

    /// <summary>Off-screen size of a photo.</summary>
    public const int PhotoWidth = 800,
        PhotoHeight = 600;

    /// <summary>The change of pinch distance, as a share of the window, that one notch of the wheel stands for.</summary>
    const float PinchPerNotch = 0.1f;

    const string Cdn = "FOO";

    bool _activarMovimiento;
    bool _tomandoFoto;
    float aimVelocity;

    public required Widget pnAlbum { get; init; }
    public required Widget pnFotos { get; init; }
    public required Widget pnDetalleFotos { get; init; }
    public required Widget CamaraFlash { get; init; }
    public required Widget CamaraFocus { get; init; }
    public required Widget PanelAyuda { get; init; }

    /// <summary>The home's own camera, off while the studio's is on.</summary>
    public required Camera CamaraEscena { get; init; }

    /// <summary>The studio camera, which <see cref="Orbita"/> drives.</summary>
    public required Camera CamaraFotos { get; init; }

    /// <summary>The camera that takes the photo off screen, from where the studio camera stands.</summary>
    public required Camera CamaraFotosScreenShot { get; init; }
    public required CamaraOrbit Orbita { get; init; }

    /// <summary>The album's pages of thumbnails, newest first. Elements stay until the studio is left.</summary>
    public required MultiPageController PageController { get; init; }
    public required Widget EmptyAlbum { get; init; }
    public required Label PhotoCount { get; init; }
    public required UIRemoteTexture DetailPhoto { get; init; }

    public float VelocidadRotacion { get; init; } = 0.5f;
    public float VelocidadZoom { get; init; } = 0.5f;
    public float VelocidadAltura { get; init; } = 0.5f;
    public float VelocidadPanning { get; init; } = 0.5f;

    /// <summary>
    /// Where the camera looks, in metres above his feet: his middle from as far as it goes, rising to his face as it
    /// comes nearest, so that a close-up is of his head and not of his shirt.
    /// </summary>
    public (float Far, float Near) AimHeight { get; init; } = (0.85f, 1.6f);

    public bool TomandoFoto => _tomandoFoto;

    static string UserId => Config.Cuenta?.idusuario ?? "";

    public override void BeginState()
    {
        base.BeginState();
        PanelAyuda.Active = Prefs.GetInt(HideHelpKey) != 1;
        ZNDFacebookManager.Instance.SetDelegateGameObject(Node);
        (pnAlbum.Active, pnDetalleFotos.Active, pnFotos.Active) = (false, false, true);
        (CamaraEscena.Enabled, CamaraFotos.Enabled, CamaraFotosScreenShot.Enabled) = (false, true, false);
        CamaraFlash.Active = CamaraFocus.Active = false;
        (_tomandoFoto, _activarMovimiento, _sendingTweet) = (false, true, false);
        CargarListadoFotos();
        ShowCount();
    }

    public override void EndState()
    {
        (CamaraEscena.Enabled, CamaraFotos.Enabled) = (true, false);
        PageController.ClearPages();
        DeleteImages();
        base.EndState();
    }

    public void OnTomaFoto() => StartRoutine(TakePhoto());

    public void OnCerrarAyuda()
    {
        Prefs.SetInt(HideHelpKey, 1);
        PanelAyuda.Active = false;
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    /// <summary>Turns the camera round him, by a drag in canvas units.</summary>
    public void Rotate(Vector2 movement)
    {
        if (!_activarMovimiento)
            return;
        Orbita.RotacionGrados += movement.X * VelocidadRotacion / 5.5f;
        Orbita.AlturaGrados += movement.Y * VelocidadAltura / -5.5f;
    }

    /// <summary>Brings the camera nearer as the pinch opens; the wheel turns away from the player to open it.</summary>
    public void Pinch(float change)
    {
        if (_activarMovimiento)
            Orbita.Distancia += change * VelocidadZoom * -10;
    }

    /// <summary>Slides the camera by a two-finger drag, in shares of the window.</summary>
    public void Pan(Vector2 movement)
    {
        if (!_activarMovimiento)
            return;
        Orbita.PanX += movement.X * VelocidadPanning;
        Orbita.PanY += movement.Y * VelocidadPanning;
    }

    public void OnWheel(float notches) => Pinch(notches * PinchPerNotch);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Aim();
        if (_activarMovimiento && Input.IsHeld(PointerButton.Secondary) && pnFotos.IsActiveInTree)
            Pan(Input.PointerDelta / App.DisplaySize);
    }

    /// <summary>Eases the camera's aim up or down his body with the distance it has been asked to stand at.</summary>
    void Aim()
    {
        var (near, far) = (Orbita.DistanciaMinima, Orbita.DistanciaMaxima);
        var closeness = far > near ? Math.Clamp((far - Orbita.Distancia) / (far - near), 0, 1) : 0;
        // Squared, so that the whole of him stays in view until the camera is well in.
        var goal = AimHeight.Far + (AimHeight.Near - AimHeight.Far) * closeness * closeness;
        var height = Maths.Damp(Orbita.Offset.Y, goal, ref aimVelocity, 0.075f, Time.Delta);
        Orbita.Offset = Orbita.Offset with { Y = height };
    }

    Routine TakePhoto()
    {
        // Only the account's own photos can be deleted here, so only they count towards its limit.
        if (OwnPhotos >= MaximoFotos)
        {
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("fotos_maximas_titulo"),
                I18N.GetString("fotos_maximas_mensaje")
            );
            yield break;
        }
        if (_tomandoFoto)
            yield break;

        (_tomandoFoto, _activarMovimiento) = (true, false);
        yield return Wait.EndOfFrame;
        var photo = CamaraFotosScreenShot.Capture(PhotoWidth, PhotoHeight);
        CamaraFlash.Active = true;
        GuardarFoto(photo);

        yield return Play(CamaraFocus);
        Sound.Play("shutter");
        yield return Play(CamaraFlash);
        CamaraFlash.Active = CamaraFocus.Active = false;
        (_tomandoFoto, _activarMovimiento) = (false, true);
    }

    /// <summary>Plays an overlay's tweens from their start, and waits for the longest.</summary>
    static Wait Play(Widget overlay)
    {
        overlay.Active = true;
        var tweens = overlay.FindAll<Tween>(includeInactive: true);
        foreach (var tween in tweens)
            tween.Restart();
        return Wait.Seconds(tweens.Count == 0 ? 0 : tweens.Max(tween => tween.Length));
    }
}
