/*
 * Animates a mesh by showing one cell of a sprite sheet at a time: Play scales the UVs to a single
 * cell, and the UpdateTiling routine moves their offset. Stop ends the routine and puts back the
 * texture remembered in OnCreate.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Plays a sheet of frames on the material of its node's mesh, with a pause after each round.</summary>
public sealed class AnimateTileTexture : Component
{
    Texture? oldTexture;
    /// <summary>
    /// Kept across Stop, which is how Play can resume.
    /// </summary>
    int index;

    public required Texture PlayTexture { get; init; }
    public int Columns { get; init; } = 5;
    public int Rows { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 10;
    public float WaitAfterCompletion { get; init; } = 2;
    public bool PlayInitial { get; init; }

    /// <summary>
    /// The node must carry a MeshView, or this throws.
    /// </summary>
    Material Material => Node.Get<MeshView>()!.Material;
    Vector2 Frames => new(Columns, Rows);

    /// <summary>Goes on after the frame that was shown last.</summary>
    public void Play()
    {
        (Material.Texture, Material.UvScale) = (PlayTexture, Vector2.One / Frames);
        RestartRoutine(UpdateTiling(), nameof(UpdateTiling));
    }

    public void Stop()
    {
        StopRoutine(nameof(UpdateTiling));
        (Material.Texture, Material.UvScale, Material.UvOffset) = (oldTexture, Vector2.One, Vector2.Zero);
    }

    protected override void OnCreate() => oldTexture = Material.Texture;

    protected override void OnStart()
    {
        if (PlayInitial)
            Play();
    }

    Routine UpdateTiling()
    {
        while (true)
        {
            // At the default 5 by 1, reaching 5 ends the round: frame 4 stays up during the pause,
            // then frame 0 follows.
            if (++index >= Rows * Columns)
            {
                yield return Wait.Seconds(WaitAfterCompletion);
                index = 0;
            }
            // With 5 columns and 2 rows, index 7 is column 2, row 1, so the offset is (0.4, 0.5).
            // The integer division gives the row.
            Material.UvOffset = new Vector2(index % Columns, index / Columns) / Frames;
            yield return Wait.Seconds(1 / FramesPerSecond);
        }
    }
}
