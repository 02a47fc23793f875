namespace Zaltimora.Game.Minigames;

/// <summary>The slot machine: its lever and reels, and the display round it.</summary>
public sealed class ControlMinijuegoTragaperras : JobStage
{
    public int maxGradosPalanca { get; init; } = 60;
    public int velocidadPalanca { get; init; } = 240;
    public int velocidadCilindro { get; init; } = 900;
    public int numVueltasExtra { get; init; } = 2;

    public required SlotMachine Machine { get; init; }
    public required SoundSource sndFondo { get; init; }
    public required Widget Hud { get; init; }

    /// <summary>The machine itself, and the button under it.</summary>
    public required IReadOnlyList<Widget> LeverControls { get; init; }
    public required Button SpinButton { get; init; }
    public required Button CollectButton { get; init; }
    public required Label lbEnergia { get; init; }
    public required Label lbCoste { get; init; }
    public required Label lbPuntos { get; init; }
    public required Widget goTapTap { get; init; }
    public required Widget PayTable { get; init; }
    public required Widget RaizEfectoPremio { get; init; }

    public static float NCaraToGrados(int nCara) => SlotMachine.AngleOf(nCara);

    /// <summary>The face that a reel, counted from the left, turns to the player.</summary>
    public int FaceOn(int reel) =>
        (int)(
            Machine.Reels[reel].LocalEuler is var turn && turn.Y is > 90 and < 270
                ? Maths.Wrap(180 - turn.X, 360)
                : Maths.Wrap(turn.X, 360)
        ) / 20;

    public Routine TirarPalanca()
    {
        for (var travel = 0f; travel < 2 * maxGradosPalanca; travel += velocidadPalanca * Time.Delta)
        {
            Machine.Lever.LocalEuler = new(maxGradosPalanca - MathF.Abs(maxGradosPalanca - travel), 0, 0);
            yield return Wait.Frame;
        }

        Machine.Lever.LocalEuler = default;
    }

    /// <summary>Spins all the reels, and stops them on these faces from left to right.</summary>
    public Routine GirarCilindros(int[] faces)
    {
        sndFondo.Play();
        for (var reel = 0; reel < faces.Length; reel++)
        {
            var target = NCaraToGrados(faces[reel]) + (numVueltasExtra + (faces[reel] <= 4 ? 1 : 0)) * 360;
            for (var counted = 0f; counted < target; counted += velocidadCilindro * Time.Delta)
            {
                for (var turning = reel; turning < faces.Length; turning++)
                    Machine.Reels[turning].Turn(Vector3.UnitX, velocidadCilindro * Time.Delta);
                yield return Wait.Frame;
            }

            Sound.Play("reel-stop");
            var settling = StartRoutine(FixCilindro(Machine.Reels[reel], faces[reel]));
            if (reel == faces.Length - 1)
                yield return settling;
        }

        sndFondo.Stop();
    }

    // Before the first pull the reels show a line that pays nothing, so that nobody takes it for a win.
    protected override Routine Prepare()
    {
        int[] resting = [0, 1, 5];
        foreach (var (reel, face) in Machine.Reels.Zip(resting))
            reel.LocalEuler = new(NCaraToGrados(face), 0, 0);
        yield break;
    }

    /// <summary>The reel runs a little past its face, and springs back.</summary>
    static Routine FixCilindro(Node reel, int face)
    {
        const float Seconds = 0.3f,
            Overrun = 9;
        for (var t = 0f; t < 1; t += Time.Delta / Seconds)
        {
            reel.LocalEuler = new(NCaraToGrados(face) + Overrun * float.SinPi(2 * t) * (1 - t) * (1 - t), 0, 0);
            yield return Wait.Frame;
        }

        reel.LocalEuler = new(NCaraToGrados(face), 0, 0);
    }
}
