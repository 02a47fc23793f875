/*
 * Turns a node tree into bytes and back. Encode writes the signature and then each node with its
 * views; a mesh, skeleton, material or texture is written in full where it is first met and by
 * number afterwards. Decode checks the signature and lets the reader parse the rest into a
 * delegate that builds trees. The order of writes is the format, so a change here needs the same
 * change in the reader.
 */
using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>
/// A model as bytes, so that a <see cref="Bundle"/> can carry it: a tree of nodes with their <see cref="MeshView"/>s,
/// and the meshes, materials, textures and skeletons of those, each stored once however often it is used.
/// </summary>
public static partial class ModelFile
{
    static ReadOnlySpan<byte> Signature => "ZMD2"u8;

    /// <exception cref="NotSupportedException">The tree has a component that is not a mesh view.</exception>
    public static byte[] Encode(Node root)
    {
        using var writer = new Writer();
        writer.Write(Signature);
        writer.Write(root);
        // BaseStream flushes the writer before returning the stream, so the array has everything
        // written.
        return ((MemoryStream)writer.BaseStream).ToArray();
    }

    /// <summary>The template, or null if the bytes are not a whole model. Its trees share meshes and textures.</summary>
    public static Func<Node>? Decode(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;
        using var reader = new Reader(file);
        try
        {
            // The parsing is done inside this try; the delegate itself runs later, outside it.
            return reader.ReadModel();
        }
        catch (Exception damage)
            when (damage is IOException or InvalidDataException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    sealed class Writer() : BinaryWriter(new MemoryStream())
    {
        /// <summary>
        /// A thing's index is its number. Meshes, skeletons, materials and textures draw from this
        /// one sequence, and the reader's list must grow in the same order.
        /// </summary>
        readonly List<object> shared = [];
        List<Node> nodes = [];

        public void Write(Node root)
        {
            // A node's place in this list is its number for parents and bones. The reader needs
            // the root first and parents before children.
            nodes = root.FindAll<Node>(includeInactive: true);
            Write(nodes.Count);
            foreach (var node in nodes)
            {
                // The root gets -1 even if it hangs under a node outside the tree being written.
                Write(node == root ? -1 : nodes.IndexOf(node.Parent!));
                Write(node.Name);
                // A string cannot be written as null, so no tag becomes an empty one, which the
                // reader turns back into null.
                Write(node.Tag ?? "");
                Write(node.Layer);
                Write(node.Active);
                WriteValue(node.LocalPosition);
                WriteValue(node.LocalRotation);
                WriteValue(node.LocalScale);
                Write(node.Components.Count);
                foreach (var component in node.Components)
                    Write(
                        component as MeshView
                            ?? throw new NotSupportedException(
                                $"A model file cannot hold a {component.GetType().Name}."
                            )
                    );
            }
        }

        void Write(MeshView view)
        {
            Write(view.Enabled);
            WriteShared(view.Mesh, Write);
            WriteShared(view.Skeleton, Write);
            Write(view.Materials.Count);
            foreach (var material in view.Materials)
                WriteShared(material, Write);
        }

        void Write(Mesh mesh)
        {
            Write(mesh.Name);
            WriteArray(mesh.Vertices);
            WriteArray(mesh.Indices);
            WriteArray<MeshSection>([.. mesh.Sections]);
        }

        void Write(Skeleton skeleton)
        {
            // Bones are stored as places in the node list, so they must lie within the tree being
            // written.
            WriteArray<int>([.. skeleton.Bones.Select(bone => nodes.IndexOf(bone))]);
            WriteArray(skeleton.ToBone);
        }

        void Write(Material material)
        {
            Write(material.Name);
            WriteValue(material.Colour);
            WriteShared(material.Texture, Write);
            WriteShared(material.Decal, Write);
            WriteValue(material.UvOffset);
            WriteValue(material.UvScale);
            WriteValue(material.Blend);
            Write(material.Lit);
            Write(material.TwoSided);
            Write(material.Fogged);
            Write(material.CastsShadow);
            Write(material.Gloss);
            Write(material.Rim);
            WriteValue(material.Emissive);
            Write(material.Overlay);
            Write(material.Billboard);
            Write(material.Strands);
        }

        void Write(Texture texture)
        {
            Write(texture.Name);
            Write(texture.Repeats);
            // The PNG carries its own width and height, so only the name and the repeat flag go
            // beside it.
            WriteArray<byte>(texture.ToPng());
        }

        /// <summary>Its number, or -1 for none; the first time, followed by the thing itself.</summary>
        void WriteShared<T>(T? thing, Action<T> write)
            where T : class
        {
            var number = thing is null ? -1 : shared.IndexOf(thing);
            if (thing is null || number >= 0)
            {
                Write(number);
                return;
            }
            // A number equal to the count so far tells the reader that the thing follows. It is
            // added before it is written, so a material numbered 4 can hold a new texture numbered
            // 5.
            Write(shared.Count);
            shared.Add(thing);
            write(thing);
        }

        void WriteValue<T>(T value)
            where T : unmanaged => Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

        void WriteArray<T>(ReadOnlySpan<T> values)
            where T : unmanaged
        {
            // The length counts elements, not bytes: three ints are written as 3 and then 12
            // bytes.
            Write(values.Length);
            Write(MemoryMarshal.AsBytes(values));
        }
    }
}
