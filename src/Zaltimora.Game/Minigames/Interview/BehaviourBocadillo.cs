/*
 * Runs one bubble of the interview from its question to its end. Ask sets its terms before the
 * first update; after that it ends either by a click, which scores it, or by running out of time.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>A question from the press, which waits a moment to be clicked.</summary>
public sealed class BehaviourBocadillo : Component
{
    /// <summary>The balloon, whose tail lies along +x.</summary>
    public required Widget spFondo { get; init; }

    /// <summary>Runs down with the bubble's time.</summary>
    public required Ring Clock { get; init; }
    public required Label lbReferencia { get; init; }
    public required ScaleTween twAnimacionEscala { get; init; }

    public Widget Widget => (Widget)Node;
    public int indice { get; private set; }
    public int valor { get; private set; }
    public float duracion { get; private set; }

    /// <summary>The seconds that it has been on show.</summary>
    public float Age { get; private set; }

    /// <summary>
    /// Looked up through the parents, so the bubble must hang below the game's node before it is
    /// clicked or expires.
    /// </summary>
    GUIMinijuegoMedios Controlador => Node.FindAbove<GUIMinijuegoMedios>()!;

    public void Ask(int kind, int points, float seconds, float scale) =>
        (indice, valor, duracion, twAnimacionEscala.To) = (kind, points, seconds, new(scale, scale, 1));

    /// <summary>
    /// Compares local positions, so the point must be given in the space of the bubble's parent.
    /// </summary>
    public bool DemasiadoCerca(Vector3 posReferencia) =>
        Vector3.Distance(posReferencia, Node.LocalPosition) < spFondo.Width;

    public void PointAt(Vector3 place)
    {
        var way = place - Node.LocalPosition;
        // The tail needs no offset as it lies along +x: a place straight above turns it a quarter.
        spFondo.LocalEuler = new(0, 0, MathF.Atan2(way.Y, way.X) * Maths.Radian);
    }

    public void OnClick()
    {
        Controlador.SumarPuntos(this);
        Die();
    }

    public void Die()
    {
        Node.Active = false;
        Node.DestroyLater();
    }

    protected override void OnUpdate()
    {
        Age += Time.Delta;
        Clock.Fill = Maths.Clamp01(1 - Age / duracion);
        if (Age <= duracion)
            return;
        // Ignoring a bubble worth points costs a life, while one worth 0 or less may lapse freely.
        if (valor > 0)
            Controlador.RestarVidas(playAnim: true);
        Die();
    }
}
