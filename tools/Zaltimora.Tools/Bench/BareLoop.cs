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

    /// <summary>The median frame in milliseconds. It opens and closes a window of its own.</summary>
    public static double Measure(PixelSize size)
    {
        Window.Open(size, ConfigFlags.Msaa4xHint);
        var ball = Raylib.GenMeshSphere(0.9f, 35, 35);
        var ground = Raylib.GenMeshPlane(200, 200, 1, 1);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        var camera = new Camera3D(new(0, 6, 16), Vector3.Zero, Vector3.UnitY, 45, CameraProjection.Perspective);

        Timings.Of(30, Frame);
        var median = Timings.Of(120, Frame).Median;
        Raylib.CloseWindow();
        return median;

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
}
