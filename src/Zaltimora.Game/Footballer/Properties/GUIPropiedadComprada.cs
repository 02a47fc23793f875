/*
 * Shows a bought property alone before its own camera, with its name and bonuses. BeginState
 * starts Present, which switches cameras, fetches the model behind a progress display and ends
 * with a flash and a sound. Place runs when the model arrives and fits camera and shadows to its
 * size. EndState undoes all of this, so the estate gets back its main camera and its fog.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Presents a property that was just bought, on a slowly circling camera.</summary>
public sealed class GUIPropiedadComprada : GUIEstadoBase
{
    bool _fogEnabled;

    public required Label LabelPropiedad { get; init; }
    public required Label lbNombre { get; init; }
    public required ModificadoresPropiedad Bonuses { get; init; }
    public required string FondoAMostrar { get; init; }
    public required Camera CamaraPropiedades { get; init; }
    public required Camera CamaraPrincipal { get; init; }
    public required Node AnclaPropiedad { get; init; }
    public required ShadowArea Shadows { get; init; }
    public required IReadOnlyList<PrefabPropiedad> PrefabsPropiedad { get; init; }

    /// <summary>
    /// Whoever opens the screen sets this first; with null, BeginState goes straight on to the
    /// estate.
    /// </summary>
    public Propiedad? PropiedadSeleccionada { get; set; }

    public override void BeginState()
    {
        base.BeginState();
        // The show is a close look in clear air; the scene's fog comes back with the way out.
        (_fogEnabled, CamaraPropiedades.ShowsFog) = (CamaraPropiedades.ShowsFog, false);
        if (PropiedadSeleccionada is { } property)
            StartRoutine(Present(property));
        else
            OnContinuar();
    }

    /// <summary>
    /// Also runs when nothing was presented, so each step here must hold without a model in place.
    /// </summary>
    public override void EndState()
    {
        pnFullScreen.OcultarFondo();
        pnFullScreen.ActivarDestello(false);
        (CamaraPropiedades.Enabled, CamaraPrincipal.Enabled) = (false, true);
        CamaraPropiedades.ShowsFog = _fogEnabled;
        AnclaPropiedad.DestroyChildren();
        base.EndState();
    }

    public void OnContinuar() => StateManager.Instance.ChangeState(ScreenNames.GUIPropiedades);

    [BuildsNames(ContentKind.Text, "mensaje_prop_comprada_{casa|jardin|patio|vehiculo}")]
    Routine Present(Propiedad property)
    {
        (CamaraPropiedades.Enabled, CamaraPrincipal.Enabled) = (true, false);
        LabelPropiedad.Text = I18N.Upper($"mensaje_prop_comprada_{property.tipo}");
        lbNombre.Text = property.nombre;
        Bonuses.ShowThoseOf(property);
        pnFullScreen.MostrarFondo(FondoAMostrar);
        pnFullScreen.ShowLoading(true);

        // The bundle's name depends on the type alone, so the bundle loaded for the earlier
        // property of that type is dropped before the new one is fetched.
        AssetBundleManager.Instance.UnloadAssetBundle(PropertyBundles.NameOf(property.tipo), destroy: true);
        // Started as a named routine instead of being awaited, so that the loop below can update
        // the progress each frame until it ends.
        StartRoutine(
            PropertyBundles.Fetch(property, PropertyModels.OnShow, template => Place(template(), property.tipo)),
            nameof(PropertyBundles.Fetch)
        );
        while (IsRoutineRunning(nameof(PropertyBundles.Fetch)))
        {
            pnFullScreen.MostrarLabelLoading(I18N.Upper("propiedades_descarga"));
            pnFullScreen.MostrarProgresoLoading(AssetBundleManager.Instance.CurrentProgres);
            yield return Wait.EndOfFrame;
        }
        // Reached once the fetch has ended, whether or not it delivered a model.
        pnFullScreen.ShowLoading(false);
        pnFullScreen.ActivarDestello(true);
        Sound.Play("success");
    }

    void Place(Node model, ETiposPropiedad type)
    {
        AnclaPropiedad.Add(model.At(0, 0).Turned(-90, 0, 0));
        // Measured after the model is added and turned, since the bounds are in world space. Only
        // meshes on the show layer count. The box starts from the anchor's position, so it has a
        // valid size even when no mesh matches.
        var size = model
            .FindAll<MeshView>()
            .Where(view => view.Node.Layer == PropertyModels.ShowLayer)
            .Aggregate(Bounds.Empty.Including(AnclaPropiedad.Position), (box, view) => box.Including(view.WorldBounds))
            .Size;
        // A type without a setting of its own gets no offset, a camera angle of 15 degrees and the
        // default field of view of 21.
        var setting = PrefabsPropiedad.FirstOrDefault(each => each.Tipo == type) ?? new(type, default, 15);
        CamaraPropiedades.FieldOfView = setting.FieldOfView;

        // A fresh orbit, so that every show begins at the model's front.
        CamaraPropiedades.Node.Get<CamaraAutoOrbit>()?.Remove();
        // The distance follows the wider horizontal side: a model of 4 by 2 by 6 is seen from 18.
        CamaraPropiedades.Node.Attach(
            new CamaraAutoOrbit
            {
                Objetivo = AnclaPropiedad,
                Offset = setting.OffsetCamara,
                AlturaGrados = setting.AnguloCamara,
                Distancia = 3 * Math.Max(size.X, size.Z),
            }
        );
        // The same model has a diagonal of about 7.5, which gives a radius of about 4.5; tiny
        // models keep at least 1.
        Shadows.Radius = Math.Max(1, size.Length() * 0.6f);
    }

    /// <summary>How the camera looks at one type of property.</summary>
    public sealed record PrefabPropiedad(
        ETiposPropiedad Tipo,
        Vector3 OffsetCamara,
        float AnguloCamara,
        float FieldOfView = 21
    );
}
