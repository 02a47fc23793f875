namespace Zaltimora.Game.Competitions;

/// <summary>A bar of tabs for divisions or cup rounds, with a mark on the player's own.</summary>
public sealed class UISelectorClasificacion : Component
{
    public void Asignar(IEnumerable<(int Id, string Name)> choices, int own, Action<int> callbackCambio)
    {
        Node.DestroyChildren();
        var group = new RadioGroup();
        foreach (var (id, name) in choices)
        {
            var tab = Node.Add(Fields.Tab(null, group, id == own ? "star" : null).Padded(4, 0));
            tab.Find<Label>()!.Text = name;
            tab.IsChecked = id == own;
            tab.WhenClicked(() => callbackCambio(id));
        }
    }
}
