namespace Zaltimora.Game.Screens;

/// <summary>The tween groups that the game plays together.</summary>
public static class TweenGroups
{
    public const int Widget = 0;
    public const int Bar = 1;
    public const int PopUp = 2;
    public const int MatchClock = 3;
    public const int CollectedRewards = 4;
    public const int Screen = 42;
    public const int Minigame = 1337;
    public const int PageSlide = 9999;
}

/// <summary>Plays, stops and resets whole groups of tweens. Playing gives the seconds that the longest one takes.</summary>
public static class UtilidadesLumo
{
    /// <summary>Plays a group on the node and on what is active under it.</summary>
    public static float PlayAllTweens(Node obj, bool forward, bool reset, int group = TweenGroups.Widget) =>
        Play(ActiveTweens(obj), forward, reset, group);

    /// <summary>Plays a group on the node alone, active or not.</summary>
    public static float PlayAllTweensNoRec(Node obj, bool forward, bool reset, int group = TweenGroups.Widget) =>
        Play(obj.GetAll<Tween>(), forward, reset, group);

    public static void StopAllTweens(Node obj, bool reset, int group)
    {
        foreach (var tween in ActiveTweens(obj).Where(tween => tween.Group == group))
        {
            if (reset)
                tween.Reset();
            tween.Enabled = false;
        }
    }

    public static void ResetAllTweens(Node obj) => ActiveTweens(obj).ForEach(tween => tween.Reset());

    public static Label CrearLabel(Widget parent, string text, Font fuente, float size = 64) =>
        parent.Add(new Label(fuente, size, text));

    static List<Tween> ActiveTweens(Node obj) => obj.IsActiveInTree ? obj.FindAll<Tween>() : [];

    static float Play(List<Tween> tweens, bool forward, bool reset, int group)
    {
        var longest = 0f;
        foreach (var tween in tweens.Where(tween => tween.Group == group))
        {
            tween.Play(forward);
            if (reset)
                tween.Reset();
            longest = MathF.Max(longest, tween.Length);
        }
        return longest;
    }
}
