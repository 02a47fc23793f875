using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Zaltimora.Tools;

/// <summary>The yardstick: Raylib alone, drawing a ground and 57,000 lit triangles with 4x anti-aliasing.</summary>
static class BareLoop
{
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec3 normal;
        void main() { normal = vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    const string FragmentShader = """
        #version 330
        in vec3 normal;
        uniform vec4 colDiffuse;
        out vec4 result;
        void main() { result = vec4(colDiffuse.rgb * (0.4 + 0.6 * max(dot(normalize(normal), vec3(0.48, 0.8, 0.36)), 0.0)), 1.0); }
        """;

    const int Triangles = 57_000;

    /// <summary>
    /// Draws in a window of its own for as long as its input lasts: each line asks for so many frames, and is answered
    /// with a line of their times in milliseconds.
    /// </summary>
    public static void Serve(PixelSize size, TextReader requests, TextWriter answers)
    {
        Window.Open(size, ConfigFlags.Msaa4xHint);
        var ball = Raylib.GenMeshSphere(0.9f, 35, 35);
        var ground = Raylib.GenMeshPlane(200, 200, 1, 1);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        var camera = new Camera3D(new(0, 6, 16), Vector3.Zero, Vector3.UnitY, 45, CameraProjection.Perspective);

        Timings.Of(30, Frame);

        // Shown only while it draws: a window over the scene's would spare that one the showing of its covered pixels.
        Raylib.SetWindowState(ConfigFlags.HiddenWindow);
        answers.WriteLine();
        while (requests.ReadLine() is { } request && int.TryParse(request, out var frames))
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

            // The first frames after a pause wake the driver's threads.
            Timings.Of(WakingFrames, Frame);
            answers.WriteLine(
                string.Join(
                    ' ',
                    Timings.Of(frames, Frame).All.Select(time => time.ToString("R", CultureInfo.InvariantCulture))
                )
            );
            Raylib.SetWindowState(ConfigFlags.HiddenWindow);
        }
        Raylib.CloseWindow();

        void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkBlue);
            Raylib.BeginMode3D(camera);
            Raylib.DrawMesh(ground, material, Matrix4x4.Identity);
            for (var i = 0; i < Triangles / ball.TriangleCount; i++)
                Raylib.DrawMesh(ball, material, Raymath.MatrixTranslate(i % 6 * 3 - 7.5f, 0.9f, i / 6 * 3 - 5));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
    }

    const int WakingFrames = 5;
}

/// <summary>
/// The bare loop in a process of its own, drawing now and then between the frames of a scene, so that the scene is
/// weighed against the yardstick of the same moments: the machine's load may change in the course of a long scene.
/// </summary>
sealed class Yardstick : IDisposable
{
    /// <summary>So many frames of the scene, then so many of the bare loop.</summary>
    const int SceneFrames = 60;

    const int BareFrames = 25;

    readonly Process process;
    int framesSinceBare;

    public Yardstick()
    {
        var host = Environment.ProcessPath!;
        string[] tool = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Table).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. tool, "bench", Option])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        process = Process.Start(start)!;
        if (process.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("The bare loop did not start.");
    }

    public const string Option = "--bare-loop";

    /// <summary>Every frame of the bare loop drawn so far.</summary>
    public Timings Frames { get; } = new();

    /// <summary>Draws a few frames of the bare loop, while the scene waits.</summary>
    public void Sample(int frames = BareFrames)
    {
        process.StandardInput.WriteLine(frames);
        var answer =
            process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare loop has ended.");
        foreach (var time in answer.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Frames.Add(TimeSpan.FromMilliseconds(double.Parse(time, CultureInfo.InvariantCulture)));
        framesSinceBare = 0;
    }

    /// <summary>Call it after each frame of the scene.</summary>
    public void AfterFrame()
    {
        if (++framesSinceBare == SceneFrames)
            Sample();
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }
}
