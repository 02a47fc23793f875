using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>
/// A match filmed frame by frame around its changes of scene, a contact sheet for each. A frame of dark alone at a cut
/// is a fault: a cut goes from one picture to the next.
/// </summary>
sealed class CutsTour : ITourArea
{
    const int Before = 3;
    const int After = 4;
    const int Cuts = 12;

    public IEnumerable<Stop> Stops => [Stop.Play("match-cuts", Film), Stop.Play("match-kick-off", FilmKickOff)];

    /// <summary>From the fixture card to the kick-off, every other frame: the card gives way to the match, not to the dark.</summary>
    static void FilmKickOff(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().LineUp();
        var lineUp = game.Until<GUIAlineacion>();
        game.Until(() => StateManager.Instance.CurrentScreen is GUIJugarReto, seconds: 30);
        var (match, sheet, frame) = (Scenes.Find<GUIJugarReto>()!, new Sheet(6, 320, 180), 0);
        game.Until(
            () =>
            {
                var picture = tour.Capture();
                var isBlank = IsDarkAlone(picture);
                if (frame++ % 2 == 0 || isBlank)
                    sheet.Add($"{frame}{(isBlank ? "  BLANK" : "")}", picture);
                if (isBlank)
                    tour.Fail($"The kick-off follows a frame of dark alone ({frame}).");
                return !lineUp.PanelGUI.Active && !match.Hud.BlackFaderBack.Node.Active;
            },
            seconds: 5
        );
        tour.Save("match-kick-off", sheet.Compose());
    }

    static void Film(GameDriver game, Tour tour)
    {
        var match = game.SignUp().Connect().BeginMatch(MatchPlays.WithEveryKindOfLine);
        var recent = new Queue<(string Caption, Texture Picture, bool IsBlank)>();
        var (scene, cuts, frame, following) = (match.Match.Plays.EscenaActual, 0, 0, 0);
        Sheet? sheet = null;
        match.PlayUntil(
            () =>
            {
                var picture = tour.Capture();
                var isBlank = IsDarkAlone(picture) && scene is not null;
                var caption = $"{++frame}{(isBlank ? "  BLANK" : "")}";
                if (!ReferenceEquals(scene, match.Match.Plays.EscenaActual) && sheet is null)
                {
                    scene = match.Match.Plays.EscenaActual;
                    (sheet, following) = (new Sheet(Before + After, 320, 180), After);
                    foreach (var before in recent)
                        Add(before);
                }
                if (sheet is not null)
                {
                    Add((caption, picture, isBlank));
                    if (--following == 0)
                    {
                        tour.Save($"match-cut-{++cuts:00}", sheet.Compose());
                        sheet = null;
                    }
                }
                recent.Enqueue((caption, picture, isBlank));
                if (recent.Count > Before)
                    recent.Dequeue();
                return cuts == Cuts || Retos.HistorialPartido is not null;
            },
            "its cuts"
        );

        void Add((string Caption, Texture Picture, bool IsBlank) shot)
        {
            sheet!.Add(shot.Caption, shot.Picture);
            if (shot.IsBlank)
                tour.Fail($"Cut {cuts + 1} of the match shows a frame of dark alone ({shot.Caption}).");
        }
    }

    /// <summary>The middle of the picture, where the play scene is under the broadcast's bars, is all of one dark colour.</summary>
    static bool IsDarkAlone(Texture picture)
    {
        var pixels = picture.Pixels;
        var (from, to) = (pixels.Length * 35 / 100 / 4 * 4, pixels.Length * 65 / 100 / 4 * 4);
        var (red, green, blue, spread) = (pixels[from], pixels[from + 1], pixels[from + 2], 0);
        for (var i = from; i < to; i += 4 * 97)
            spread = Math.Max(
                spread,
                Math.Abs(pixels[i] - red) + Math.Abs(pixels[i + 1] - green) + Math.Abs(pixels[i + 2] - blue)
            );
        return spread < 24 && red + green + blue < 3 * 96;
    }
}
