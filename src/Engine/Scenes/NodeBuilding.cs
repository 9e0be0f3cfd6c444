namespace IronCup.Engine;

/// <summary>The words that let a template be one nested expression. Each returns the node that it was given.</summary>
public static class NodeBuilding
{
    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode Named(string name) => node.Do(each => each.Name = name);

        public TNode Tagged(string tag) => node.Do(each => each.Tag = tag);

        public TNode OnLayer(int layer) => node.Do(each => each.Layer = layer);

        /// <summary>Starts switched off.</summary>
        public TNode Hidden() => node.Do(static each => each.SetActive(false));

        public TNode Placed(float x, float y, float z) => node.Do(each => each.LocalPosition = new(x, y, z));

        /// <summary>In degrees.</summary>
        public TNode Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
            node.Do(each => each.LocalRotation = Rotations.Euler(pitch, yaw, roll));

        public TNode Scaled(float scale) => node.Do(each => each.LocalScale = new(scale));

        /// <summary>Appends children; nulls are skipped, which lets a child be conditional.</summary>
        public TNode Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        public TNode With(Component component) => node.Do(each => each.Add(component));

        /// <summary>Adds a component and keeps it in a field.</summary>
        public TNode With<T>(T component, out T field) where T : Component => node.With(field = component);

        /// <summary>
        /// Keeps the node, or its first component of the field's type (below it if need be), in a field.
        /// </summary>
        public TNode As<T>(out T field) where T : SceneObject
        {
            field = node as T ?? node.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"\"{node.Name}\" neither is nor holds a {typeof(T).Name}.");
            return node;
        }

        public TNode Do(Action<TNode> adjust)
        {
            adjust(node);
            return node;
        }
    }
}
