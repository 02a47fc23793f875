/*
 * Rebuilds a model in two stages. The reader first parses the bytes into plans, checking counts
 * and indices on the way and throwing on a bad one. The delegate it returns then runs Build over
 * those plans, making a new tree at each call without touching the stream again. Trees have meshes
 * and textures in common, but get their own nodes, material clones and skeletons. Reads must keep
 * the writer's order, as the format has no field names.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

public static partial class ModelFile
{
    sealed record NodePlan(int Parent, Func<Node> Build, ViewPlan[] Views);

    sealed record ViewPlan(bool Enabled, Mesh? Mesh, SkeletonPlan? Skeleton, Material[] Materials);

    /// <summary>
    /// Bones are indices into the node plans. The arrays compare by reference, so as a dictionary
    /// key each plan that was read stands for itself.
    /// </summary>
    sealed record SkeletonPlan(int[] Bones, Matrix4x4[] ToBone);

    static Node Build(NodePlan[] plans)
    {
        // All nodes exist before any view is attached, because a skeleton may name a bone that
        // comes later in the list than the view.
        var nodes = Array.ConvertAll(plans, plan => plan.Build());
        // These last for one call: views that share a material in the file share one clone within
        // a tree, and the next tree gets another.
        var materials = new Dictionary<Material, Material>();
        var skeletons = new Dictionary<SkeletonPlan, Skeleton>();
        foreach (var (node, plan) in nodes.Zip(plans))
        {
            if (plan.Parent >= 0)
                nodes[plan.Parent].Add(node);
            foreach (var (enabled, mesh, skeleton, used) in plan.Views)
            {
                var view = node.Attach(new MeshView(mesh) { Enabled = enabled });
                view.Materials.Clear();
                view.Materials.AddRange(used.Select(material => Once(materials, material, material.Clone)));
                if (skeleton is not null)
                    view.Skeleton = Once(
                        skeletons,
                        skeleton,
                        () => new([.. skeleton.Bones.Select(i => nodes[i])], skeleton.ToBone)
                    );
            }
        }
        return nodes[0];

        static T Once<TKey, T>(Dictionary<TKey, T> made, TKey key, Func<T> make)
            where TKey : notnull => made.TryGetValue(key, out var known) ? known : made[key] = make();
    }

    /// <summary>Trusts nothing in the file, which may have come from any server.</summary>
    sealed class Reader(byte[] file) : BinaryReader(new MemoryStream(file[Signature.Length..]))
    {
        readonly List<object?> shared = [];
        /// <summary>
        /// Set before the nodes are read, since ReadSkeleton checks its bones against it.
        /// </summary>
        int nodeCount;

        public Func<Node> ReadModel()
        {
            nodeCount = ReadCount(least: 1);
            // ToArray makes the reading happen here, once and in order. Left lazy, it would run
            // against the stream whenever the delegate is called.
            var plans = Enumerable.Range(0, nodeCount).Select(ReadNode).ToArray();
            return () => Build(plans);
        }

        static void Require(bool sound)
        {
            if (!sound)
                throw new InvalidDataException();
        }

        NodePlan ReadNode(int index)
        {
            var (parent, name, tag, layer, active) = (
                ReadInt32(),
                ReadString(),
                ReadString(),
                ReadInt32(),
                ReadBoolean()
            );
            var (position, rotation, scale) = (ReadValue<Vector3>(), ReadValue<Quaternion>(), ReadValue<Vector3>());
            // A parent comes before its child, so node 3 may name 0, 1 or 2. This rules out cycles
            // and leaves node 0 as the only root.
            Require(index == 0 ? parent == -1 : parent >= 0 && parent < index);
            // The views are read now, while the lambda only captures values and runs later in
            // Build.
            return new(
                parent,
                () =>
                    new(name)
                    {
                        Tag = tag.Length > 0 ? tag : null,
                        Layer = layer,
                        Active = active,
                        LocalPosition = position,
                        LocalRotation = rotation,
                        LocalScale = scale,
                    },
                ReadMany(ReadView)
            );
        }

        ViewPlan ReadView()
        {
            var view = new ViewPlan(
                ReadBoolean(),
                ReadShared(ReadMesh),
                ReadShared(ReadSkeleton),
                ReadMany(() => ReadShared(ReadMaterial) ?? throw new InvalidDataException(), least: 1)
            );
            // A mesh can be shared by views with different skeletons, so its bone indices are
            // checked for each pairing: with 20 bones, 19 passes and 20 fails.
            if (view is { Mesh: { } mesh, Skeleton.Bones.Length: var bones })
                foreach (var vertex in mesh.Vertices)
                    for (var slot = 0; slot < 4; slot++)
                        Require(vertex.Skin.Bone(slot) < bones);
            return view;
        }

        Mesh ReadMesh() => new(ReadString(), ReadArray<Vertex>(), ReadArray<int>(), ReadArray<MeshSection>());

        SkeletonPlan ReadSkeleton()
        {
            var (bones, toBone) = (ReadArray<int>(), ReadArray<Matrix4x4>());
            Require(bones.Length is > 0 and <= Skeleton.MaxBones && bones.Length == toBone.Length);
            Require(!bones.AsSpan().ContainsAnyExceptInRange(0, nodeCount - 1));
            return new(bones, toBone);
        }

        /// <summary>
        /// Initialisers run from top to bottom, so the order of these lines is the file's layout
        /// and must match the writer's. Sorting them would misread the file.
        /// </summary>
        Material ReadMaterial() =>
            new()
            {
                Name = ReadString(),
                Colour = ReadValue<Colour>(),
                Texture = ReadShared(ReadTexture),
                Decal = ReadShared(ReadTexture),
                UvOffset = ReadValue<Vector2>(),
                UvScale = ReadValue<Vector2>(),
                Blend = ReadValue<Blend>(),
                Lit = ReadBoolean(),
                TwoSided = ReadBoolean(),
                Fogged = ReadBoolean(),
                CastsShadow = ReadBoolean(),
                Gloss = ReadSingle(),
                Rim = ReadSingle(),
                Emissive = ReadValue<Colour>(),
                Overlay = ReadInt32(),
                Billboard = ReadBoolean(),
                Strands = ReadBoolean(),
            };

        Texture ReadTexture()
        {
            var (name, repeats) = (ReadString(), ReadBoolean());
            var picture = Texture.Decode(name, ReadArray<byte>()) ?? throw new InvalidDataException();
            return new(name, picture.Width, picture.Height, picture.Pixels) { Repeats = repeats };
        }

        /// <summary>
        /// With two things held, 0 or 1 refers back to one of them, 2 announces a new one that
        /// follows, and 5 is refused.
        /// </summary>
        T? ReadShared<T>(Func<T> read)
            where T : class
        {
            var number = ReadInt32();
            if (number == -1)
                return null;
            if (number == shared.Count)
            {
                // Takes the number before reading, as the writer does, because a material's
                // textures take the next ones. A thing that refers to itself finds null here and
                // is refused.
                shared.Add(null);
                shared[number] = read();
            }
            return shared.ElementAtOrDefault(number) as T ?? throw new InvalidDataException();
        }

        /// <summary>A count that the rest of the file has room for.</summary>
        int ReadCount(int least = 0, int bytesEach = 1)
        {
            var count = ReadInt32();
            // Checked before anything is allocated, so a huge count fails early. The product is a
            // long: 600,000,000 items of 4 bytes would overflow an int.
            Require(count >= least && (long)count * bytesEach <= BaseStream.Length - BaseStream.Position);
            return count;
        }

        T[] ReadMany<T>(Func<T> read, int least = 0) => [.. Enumerable.Range(0, ReadCount(least)).Select(_ => read())];

        /// <summary>
        /// Copies the bytes straight over the value, so the struct's layout in memory is the file's
        /// layout; changing its fields changes the format.
        /// </summary>
        T ReadValue<T>()
            where T : unmanaged
        {
            T value = default;
            BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
            return value;
        }

        T[] ReadArray<T>()
            where T : unmanaged
        {
            var values = new T[ReadCount(bytesEach: Unsafe.SizeOf<T>())];
            BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
            return values;
        }
    }
}
