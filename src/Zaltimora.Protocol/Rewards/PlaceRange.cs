namespace Zaltimora.Protocol;

/// <summary>The places that a row of a prize table is for, in a league, a cup or a tournament.</summary>
public static class PlaceRange
{
    /// <summary>From the first place to the last, both included; a last place of 0 leaves the range open.</summary>
    public static bool Holds(int first, int last, int place) => last == 0 || (first <= place && place <= last);
}
