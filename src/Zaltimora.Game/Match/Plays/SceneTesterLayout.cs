/*
 * Lays out the scene tester: dials and single scenes on one side, sequences and the way back on
 * the other, with the stage behind. The entries call the tester's Play methods, and the dial
 * widgets write straight into its Speed and Length, which the next show reads.
 */
namespace Zaltimora.Game.Match;

static class SceneTesterLayout
{
    public static Node Build()
    {
        // Controls starts as an empty row because its buttons capture the tester, which must exist
        // first; it is filled below.
        var tester = new SceneTester
        {
            Player = PlayStage.Build(new(), new()),
            Controls = new Row(),
            Clock = Text.Number(28).Shadowed().Anchored(Anchor.TopLeft),
        }.WithoutBars();
        var scenes = tester.Player.PrefabsEscena.Select(scene => Entry(scene.Name, () => tester.Play(scene)));
        var sequences = SceneSequencerData.Secuencias.Select(chain => Entry(chain.Nombre, () => tester.Play(chain)));
        tester.Controls.With(
            Panels.Plain(Dial(tester.Speed), Dial(tester.Length), List("ANIMACIONES", scenes)).Wide(340),
            Panels.Spacer(),
            Panels
                .Plain(List("SECUENCIAS", sequences), Buttons.Back(() => LinkSeccion.OnLink(SceneNames.Home, null)))
                .Wide(300)
        );
        return Scene
            .Of(nameof(SceneTester), Screen.Of(tester, tester.Controls, tester.Clock), tester.Player.Node)
            .WithoutBackdrop();
    }

    static Column List(string title, IEnumerable<Widget> entries)
    {
        var list = Lists.Scrolling(gap: 4).Growing();
        list.Items.With(entries);
        return new Column(8).Growing().With(Text.Heading().Saying(title), list);
    }

    static Button Entry(string name, Action play) => Buttons.Row(play, Text.Body().Saying(name)).Tall(36);

    static Column Dial(SceneTester.Dial dial)
    {
        var (field, slider) = (
            Fields.Input().Wide(84).Named(dial.Caption.Trim()),
            Fields.Slider(Palette.Text).Wide(200)
        );
        (field.Text, slider.Value) = (dial.Text, Share());
        field.Changed += text =>
        {
            // The dial may clamp or ignore the text, so the slider follows the resulting value,
            // not what was typed.
            dial.Type(text);
            slider.Value = Share();
        };
        slider.Changed += share =>
        {
            // Halfway along a range of 0.1 to 3 gives 1.55.
            dial.Value = float.Lerp(dial.Min, dial.Max, share);
            field.Text = dial.Text;
        };
        return new Column(4).With(
            Text.Caption().Saying(dial.Caption),
            new Row(12).With(field, slider.Anchored(Anchor.Center))
        );

        // The inverse of the slider's Lerp: 5 in a range of 0.1 to 15 lies at about 0.33.
        float Share() => Maths.InverseLerp(dial.Min, dial.Max, dial.Value);
    }
}
