namespace Zaltimora.Tools;

/// <summary>The measurements of one area of the game. Every class that implements it is found by the benchmark.</summary>
interface IBenchArea
{
    IEnumerable<Figure> Measure(Bench bench);
}

/// <summary>A row of the benchmark's table. With a goal, the value may be no greater.</summary>
sealed record Figure(string Name, double Value, string Unit = "", double? Goal = null)
{
    public bool IsMissed => Value > Goal;
}
