namespace Zaltimora.Engine;

/// <summary>Lets a tree be written as one expression: each call returns the node that it was made on.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Adds children; a null stands for a piece that this tree does without.</summary>
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>().ToList())
                node.Add(child);
            return node;
        }

        /// <summary>Attaches components.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public T At(float x, float y, float z = 0)
        {
            node.LocalPosition = new(x, y, z);
            return node;
        }

        public T Turned(float x, float y, float z)
        {
            node.LocalEuler = new(x, y, z);
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Hands the node to a variable from inside the expression that builds it.</summary>
        public T Keep(out T kept) => kept = node;
    }
}
