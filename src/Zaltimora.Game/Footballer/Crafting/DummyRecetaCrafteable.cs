namespace Zaltimora.Game.Footballer;

/// <summary>
/// The element of the paged list that stands for a recipe. It holds the full card only while its page shows.
/// </summary>
public sealed class DummyRecetaCrafteable : Component, IPageContent
{
    RecetaCrafteableController? _instancia;

    public required Func<RecetaCrafteableController> PrefabCompleto { get; init; }
    public GUIObjetos? ControladorObjetos { get; private set; }
    public RecetaObjeto? recetaActual { get; private set; }

    public void Asignar(GUIObjetos screen, RecetaObjeto recipe) =>
        (ControladorObjetos, recetaActual) = (screen, recipe);

    public void Instanciate()
    {
        if (_instancia.OrNull() is not null || recetaActual is null)
            return;
        _instancia = PrefabCompleto();
        Node.Add(_instancia.Node.Named($"Receta_{recetaActual.idReceta}"));
        _instancia.ControladorObjetos = ControladorObjetos;
        _instancia.Asignar(recetaActual);
    }

    public void Deactivate()
    {
        _instancia.OrNull()?.Node.Destroy();
        _instancia = null;
    }
}
