namespace Zaltimora.Server;

/// <summary>Random draws that can be repeated: the same numbers give the same sequence in every run.</summary>
public static class Dice
{
    public static Random From(params ReadOnlySpan<long> numbers)
    {
        var hash = 0x9E3779B97F4A7C15;
        foreach (var number in numbers)
        {
            hash = (hash ^ (ulong)number) * 0xBF58476D1CE4E5B9;
            hash = (hash ^ (hash >> 29)) * 0x94D049BB133111EB;
            hash ^= hash >> 32;
        }
        return new Random((int)(hash & int.MaxValue));
    }

    extension(Random random)
    {
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public bool Chance(double probability) => random.NextDouble() < probability;

        /// <summary>A whole number from the first to the last, both included.</summary>
        public int Between(int first, int last) => random.Next(first, last + 1);

        public T[] Shuffled<T>(IEnumerable<T> items)
        {
            T[] shuffled = [.. items];
            random.Shuffle(shuffled);
            return shuffled;
        }
    }
}
