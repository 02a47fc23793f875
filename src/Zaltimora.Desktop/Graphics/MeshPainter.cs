/*
 * Turns draw items into OpenGL calls, both for a camera's picture and for the depth of the shadow
 * map. Each item's switches pick a program, made on first need and kept; then its material and its
 * placement or bones are set and its mesh is drawn. What the last item left in use is remembered,
 * so that scene values and bones go out again only after a change. The caller binds the
 * framebuffer and sets viewport, depth and blending first.
 */
namespace Zaltimora.Desktop;

/// <summary>Draws a camera's meshes, each with the cheapest shader that its material allows.</summary>
sealed unsafe class MeshPainter(GpuCache<Texture, GpuTexture> textures)
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh));
    readonly Dictionary<Features, GpuProgram> programs = [];
    /// <summary>
    /// Three rows a bone, so bone 2 fills 6 to 8. Skinned items share it, and a skeleton may not
    /// exceed MaxBones.
    /// </summary>
    readonly Vector4[] bones = new Vector4[Skeleton.MaxBones * 3];
    GpuProgram? inUse;
    /// <summary>
    /// The skeleton whose bones the program in use holds. Uniforms belong to a program, so Use
    /// forgets it at each change.
    /// </summary>
    Skeleton? posed;

    /// <summary>The switches of surface.glsl.</summary>
    [Flags]
    enum Features
    {
        /// <summary>
        /// Use hands these names to the shader in capitals, so Textured | Shaded becomes TEXTURED
        /// and SHADED. Rename one here and the shader must follow.
        /// </summary>
        None = 0,
        Skinned = 1,
        Billboard = 2,
        Textured = 4,
        Decal = 8,
        Cutout = 16,
        Matt = 32,
        Shaded = 64,
        Glossy = 128,
        Fogged = 256,
        Shadowed = 512,
        Strands = 1024,
    }

    public void Draw(CameraPass pass, ReadOnlySpan<DrawItem> items)
    {
        // The sky and resolve programs are bound between passes, and the camera may differ, so the
        // first item must set everything again.
        inUse = null;
        foreach (ref readonly var item in items)
        {
            if (Use(FeaturesOf(item, pass), out var program))
                SetScene(program, pass);
            Draw(program, item);
        }
        Finish();
    }

    public void DrawDepth(ShadowPass pass)
    {
        inUse = null;
        foreach (ref readonly var item in pass.Casters)
        {
            // Depth needs only skinning and the holes of a textured cutout, so four programs serve
            // all casters.
            var holes = item.Material is { Blend: Blend.Cutout, Texture: not null };
            if (
                Use(
                    If(item.Skeleton is not null, Features.Skinned) | If(holes, Features.Cutout | Features.Textured),
                    out var program
                )
            )
                program.Set(Uniform.ViewProjection, pass.ViewProjection);
            Draw(program, item);
        }
        Finish();
    }

    public void EndFrame() => meshes.EndFrame();

    public void ReleaseCopies() => meshes.Release(idleFrames: 0);

    static Features FeaturesOf(in DrawItem item, CameraPass pass)
    {
        var material = item.Material;
        // The first match wins: a billboard ignores Lit and Gloss, and a material with both Gloss
        // and Rim is Glossy.
        var shading = material switch
        {
            { Billboard: true } => Features.Billboard,
            { Lit: false } => Features.None,
            { Gloss: > 0 } => Features.Shaded | Features.Glossy,
            { Rim: > 0 } => Features.Shaded,
            _ => Features.Matt,
        };
        // A skinned, textured, glossy item gives 1 + 4 + 64 + 128 = 197. Fogged also depends on
        // the pass, so no program expects fog values that SetScene skipped.
        return shading
            | If(item.Skeleton is not null, Features.Skinned)
            | If(material.Texture is not null, Features.Textured)
            | If(material.Decal is not null, Features.Decal)
            | If(material.Blend == Blend.Cutout, Features.Cutout)
            | If(
                material is { Strands: true, IsSeeThrough: true } && shading.HasFlag(Features.Shaded),
                Features.Strands
            )
            | If(item.Shadowed && material is { Lit: true, Billboard: false }, Features.Shadowed)
            | If(material.Fogged && pass.Fog is not null, Features.Fogged);
    }

    static Features If(bool condition, Features feature) => condition ? feature : Features.None;

    static void Finish()
    {
        // Left on, these would also apply to the full-viewport triangles that the renderer draws
        // next, which could then be culled by the last item's winding.
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.CullFace);
    }

    /// <summary>True if that was a change of program.</summary>
    bool Use(Features features, out GpuProgram program)
    {
        if (!programs.TryGetValue(features, out program!))
            programs[features] = program = new("surface", features.ToString().ToUpperInvariant().Split(", "));
        if (program == inUse)
            return false;
        (inUse, posed) = (program, null);
        program.Use();
        return true;
    }

    void Draw(GpuProgram program, in DrawItem item)
    {
        SetMaterial(program, item.Material);
        var placement = item.Skeleton?.Pose(0) ?? item.Transform;
        // Mirroring, such as a scale of (-1, 1, 1), has a negative determinant and reverses the
        // winding; without this, culling would drop the wrong faces.
        Gl.FrontFace(placement.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        if (item.Skeleton is null)
            SetPlacement(program, placement);
        else if (item.Skeleton != posed)
            SetBones(program, posed = item.Skeleton);
        meshes[item.Mesh].Draw(item.Mesh, item.Section);
    }

    static void SetScene(GpuProgram program, CameraPass pass)
    {
        var (light, view) = (pass.Lighting, pass.View);
        var (right, up) = (new Vector3(view.M11, view.M21, view.M31), new Vector3(view.M12, view.M22, view.M32));
        // With right at (1, 0, 0) and KeyDirection at (0.6, 0.8, 0), the dot product is 0.6, so
        // the rim gets (-1, 0, 0).
        var awayFromKey = Vector3.Dot(pass.KeyDirection, right) > 0 ? -right : right;
        program.Set(Uniform.ViewProjection, view * pass.Projection);
        program.Set(Uniform.Eye, pass.Eye);
        program.Set(Uniform.Right, right);
        program.Set(Uniform.Up, up);
        program.Set(Uniform.KeyDirection, pass.KeyDirection);
        program.Set(Uniform.RimDirection, awayFromKey);
        program.Set(Uniform.Key, Energy(light.Key) * light.KeyStrength);
        program.Set(Uniform.SkyFill, Energy(light.SkyFill));
        program.Set(Uniform.GroundFill, Energy(light.GroundFill));
        program.Set(Uniform.Rim, light.Rim.ToVector() * light.RimStrength);
        if (pass.Shadows is { } shadows)
        {
            program.Set(Uniform.ShadowProjection, shadows.ViewProjection);
            // Dividing by Side covers both parts: a texel's share of the map, and a 1024th of
            // twice the radius.
            program.Set(Uniform.ShadowTexel, new Vector4(1, 2 * shadows.Radius, 0, 0) / ShadowMap.Side);
        }
        if (pass.Fog is not { } fog)
            return;
        program.Set(Uniform.FogColour, fog.Colour);
        // The shader gets a reciprocal: 20 to 120 gives 0.01. The floor keeps an End at or before
        // Start from dividing by zero or turning negative.
        program.Set(Uniform.FogRange, new Vector3(fog.Start, 1 / Math.Max(fog.End - fog.Start, 1e-3f), fog.Most));

        // Lights add up as energy, for which the square of an sRGB value is near enough.
        static Vector4 Energy(Colour colour) => colour.ToVector() * colour.ToVector();
    }

    void SetMaterial(GpuProgram program, Material material)
    {
        var (scale, offset) = (material.UvScale, material.UvOffset);
        // The renderer's blend function is One, OneMinusSourceAlpha, under which an alpha of 0
        // adds colour and leaves the background whole; 0 marks such materials.
        var covers = material.Blend == Blend.Additive ? 0 : 1;
        program.Set(Uniform.Colour, material.Colour);
        program.Set(Uniform.Emissive, material.Emissive);
        program.Set(Uniform.UvTransform, new Vector4(scale, offset.X, offset.Y));
        program.Set(Uniform.Finish, new Vector4(material.Gloss, material.Rim, covers, material.IsSeeThrough ? 0 : 1));
        if (material.Decal is { } decal)
        {
            // The decal has unit 1 and the shadow map unit 2. Unit 0 must be active again
            // afterwards, as the texture below is bound without choosing one.
            Gl.ActiveTexture(Gl.Texture0 + 1);
            textures[decal].Bind(decal);
            Gl.ActiveTexture(Gl.Texture0);
        }
        if (material.Texture is { } texture)
            textures[texture].Bind(texture);

        Gl.Switch(Gl.CullFace, material is { TwoSided: false, Billboard: false });
        Gl.Switch(Gl.PolygonOffsetFill, material.Overlay > 0);
        // Negative values pull the surface towards the eye, so that an overlay wins against the
        // coplanar surface under it.
        Gl.PolygonOffset(-material.Overlay, -2 * material.Overlay);
    }

    static void SetPlacement(GpuProgram program, Matrix4x4 placement)
    {
        program.Set(Uniform.Model, placement);
        // Under uneven scale, normals need the inverse transpose: a scale of (2, 1, 1) scales them
        // by (0.5, 1, 1). A flattened placement has no inverse and stands in for itself.
        program.Set(
            Uniform.NormalMatrix,
            Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement
        );
    }

    void SetBones(GpuProgram program, Skeleton skeleton)
    {
        var count = skeleton.Bones.Count;
        for (var bone = 0; bone < count; bone++)
        {
            // Translation sits in the fourth row, so transposing moves it into W of the first
            // three: a shift by 5 along X gives (1, 0, 0, 5). The constant last row is dropped.
            var columns = Matrix4x4.Transpose(skeleton.Pose(bone));
            (bones[bone * 3], bones[bone * 3 + 1], bones[bone * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }
        program.Set(Uniform.Bones, bones.AsSpan(0, count * 3));
    }
}
