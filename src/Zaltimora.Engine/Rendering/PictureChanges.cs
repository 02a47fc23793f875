using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>
/// Where one camera's picture can differ from the last that it drew, so that a renderer that kept that picture need
/// draw again only there. A pixel can differ only where something that covers it came, went or changed, or where
/// things that cover it are drawn in another order than before; each of those counts with its whole rectangle.
/// </summary>
public sealed class PictureChanges
{
    readonly List<(int Look, Bounds Box)> before = [];
    readonly Dictionary<int, int> firstBefore = [];
    readonly List<int> nextBefore = [];
    readonly List<bool> taken = [];
    readonly List<int> earlier = [];
    readonly List<int> runEnds = [];
    readonly List<int> previous = [];
    readonly List<bool> inOrder = [];
    Camera? camera;
    int scene;

    /// <summary>
    /// Takes the pass as the one last drawn, and gives the share of its viewport, from the bottom left, in which its
    /// picture can differ from the one before: empty if nowhere. Null if all of it must be drawn, because the camera,
    /// its view, its light or <paramref name="surroundings"/> (whatever else the picture depends on) changed.
    /// </summary>
    public Bounds? Since(CameraPass pass, int surroundings)
    {
        var items = pass.Items;
        var signature = HashCode.Combine(pass.Signature, surroundings);
        Bounds? changed = camera == pass.Camera && scene == signature ? Changed(items) : null;

        (camera, scene) = (pass.Camera, signature);
        CollectionsMarshal.SetCount(before, items.Length);
        var kept = CollectionsMarshal.AsSpan(before);
        for (var i = 0; i < items.Length; i++)
            kept[i] = (items[i].Look, items[i].Box);
        return changed;
    }

    /// <summary>Starts again, as when the picture was not kept.</summary>
    public void Forget()
    {
        camera = null;
        before.Clear();
    }

    Bounds Changed(ReadOnlySpan<DrawItem> items)
    {
        var changed = Bounds.Empty;
        var was = Matched(items);
        for (var i = 0; i < items.Length; i++)
            if (was[i] < 0)
                changed = changed.Including(items[i].Box);
        for (var j = 0; j < before.Count; j++)
            if (!taken[j])
                changed = changed.Including(before[j].Box);

        var kept = KeptInOrder(was);
        for (var i = 0; i < items.Length; i++)
            if (was[i] >= 0 && !kept[i])
                changed = changed.Including(items[i].Box);
        return changed;
    }

    // For each item, the one of the last frame that looked just the same, or -1. Twins pair off in order.
    Span<int> Matched(ReadOnlySpan<DrawItem> items)
    {
        firstBefore.Clear();
        var next = Sized(nextBefore, before.Count);
        var wasTaken = Sized(taken, before.Count);
        for (var j = before.Count - 1; j >= 0; j--)
        {
            next[j] = firstBefore.TryGetValue(before[j].Look, out var later) ? later : -1;
            firstBefore[before[j].Look] = j;
            wasTaken[j] = false;
        }

        var was = Sized(earlier, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            if (!firstBefore.TryGetValue(items[i].Look, out var j))
            {
                was[i] = -1;
                continue;
            }
            was[i] = j;
            wasTaken[j] = true;
            if (next[j] < 0)
                firstBefore.Remove(items[i].Look);
            else
                firstBefore[items[i].Look] = next[j];
        }
        return was;
    }

    // Which of the matched items keep their order among themselves: the longest run whose places of the last frame
    // rise. Any other was overtaken, or overtook.
    Span<bool> KeptInOrder(ReadOnlySpan<int> was)
    {
        var ends = Sized(runEnds, was.Length);
        var back = Sized(previous, was.Length);
        var kept = Sized(inOrder, was.Length);
        var longest = 0;
        for (var i = 0; i < was.Length; i++)
        {
            kept[i] = false;
            if (was[i] < 0)
                continue;
            var (low, high) = (0, longest);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (was[ends[middle]] < was[i])
                    low = middle + 1;
                else
                    high = middle;
            }
            back[i] = low > 0 ? ends[low - 1] : -1;
            ends[low] = i;
            longest = Math.Max(longest, low + 1);
        }
        for (var i = longest > 0 ? ends[longest - 1] : -1; i >= 0; i = back[i])
            kept[i] = true;
        return kept;
    }

    static Span<T> Sized<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        return CollectionsMarshal.AsSpan(list);
    }
}
