using System.Collections.Concurrent;

namespace Zaltimora.Tools;

/// <summary>What the rounds of a trial really did, so that a pass says how much it proves.</summary>
sealed class Tally
{
    readonly ConcurrentDictionary<string, long> counts = [];
    readonly ConcurrentDictionary<(string Kind, string Name), bool> met = [];

    public void Add(string figure, long count = 1) => counts.AddOrUpdate(figure, count, (_, sum) => sum + count);

    /// <summary>Counts the different names of a kind.</summary>
    public void Meet(string kind, string name, bool listed = true)
    {
        if (met.TryAdd((kind, name), listed) && !listed)
            Add(kind);
    }

    public override string ToString() =>
        string.Concat(
            counts
                .Select(count => $"  {count.Key}: {count.Value:N0}\n")
                .Order()
                .Concat(
                    met.Where(each => each.Value)
                        .GroupBy(each => each.Key.Kind, each => each.Key.Name)
                        .Select(kind => $"  {kind.Key} ({kind.Count()}): {string.Join(", ", kind.Order())}\n")
                        .Order()
                )
        );
}
