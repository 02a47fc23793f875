namespace Zaltimora.Game.Screens;

/// <summary>Makes its widget a country to choose: the first label names it, and a click reports it.</summary>
public sealed class UIPaisSeleccionable(Pais pais, Action<Pais> chosen) : Component
{
    public Pais Pais { get; set; } = pais;

    public void Actualizar() => Node.Find<Label>()?.Text = Pais.texto.ToUpperInvariant();

    protected override void OnCreate() =>
        ((Widget)Node).Clicked += () =>
        {
            Log.Info("Click!");
            chosen(Pais);
        };

    protected override void OnStart() => Actualizar();
}
