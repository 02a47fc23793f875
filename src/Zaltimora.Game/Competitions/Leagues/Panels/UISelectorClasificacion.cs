namespace Zaltimora.Game.Competitions;

/// <summary>A bar of tabs for divisions or cup rounds, with a mark on the player's own.</summary>
public sealed class UISelectorClasificacion : Component
{
    /// <param name="own">The choice marked with a star: the player's division, or the cup's current round.</param>
    /// <param name="selected">The choice on show.</param>
    public void Asignar(IEnumerable<(int Id, string Name)> choices, int own, int selected, Action<int> callbackCambio)
    {
        Node.DestroyChildren();
        var group = new RadioGroup();
        foreach (var (id, name) in choices)
        {
            var tab = Node.Add(Fields.Tab(null, group, id == own ? "star" : null).Padded(4, 0));
            tab.Find<Label>()!.Text = name;
            tab.IsChecked = id == selected;
            tab.WhenClicked(() => callbackCambio(id));
        }
    }
}
