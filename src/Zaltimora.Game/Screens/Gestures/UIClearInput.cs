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
