namespace Zaltimora.Game.Screens;

/// <summary>Empties its field the first time that the player selects it.</summary>
public sealed class UIClearInput : Component
{
    public bool ClearInput { get; set; } = true;

    protected override void OnCreate()
    {
        var input = (TextInput)Node;
        input.FocusChanged += selected =>
        {
            if (selected && ClearInput)
                (input.Text, ClearInput) = ("", false);
        };
    }
}

/// <summary>Makes its widget a country to choose: the first label names it, and a click reports it.</summary>
public sealed class UIPaisSeleccionable(Pais pais, Action<Pais> chosen) : Component
{
    public Pais Pais { get; set; } = pais;

    public void Actualizar() => Node.Find<Label>()?.Text = Pais.texto.ToUpperInvariant();

    protected override void OnCreate() => ((Widget)Node).Clicked += () => chosen(Pais);

    protected override void OnStart() => Actualizar();
}

/// <summary>Hides and shows a background by turns, at each press on its widget.</summary>
public sealed class VisibleBG(Node bg) : Component
{
    protected override void OnCreate() => ((Widget)Node).Pressed += down => bg.Active ^= down;
}

/// <summary>A row of marks, the first so many of which show as won and the rest as lost.</summary>
public sealed class UIPanelGanadas(IReadOnlyList<UIPanelGanadas.Jugada> listadoSprites) : Component
{
    public void Actualizar(int ganadas)
    {
        foreach (var (i, (won, lost)) in listadoSprites.Index())
            (won.Active, lost.Active) = (i < ganadas, i >= ganadas);
    }

    public sealed record Jugada(Node SpriteGanada, Node SpritePerdida);
}
