namespace Brenvik.Engine.Scenes;

/// <summary>Lets a tree be written as one expression that reads like what it builds.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Adds components and children, in the order given.</summary>
        public T With(params IEnumerable<SceneObject> parts)
        {
            foreach (var part in parts)
            {
                if (part is Component component)
                    node.Add(component);
                else
                    node.AddChild((Node)part);
            }

            return node;
        }

        public T At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public T Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            node.LocalEuler = new Vector3(pitch, yaw, roll);
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Puts the node and everything now beneath it on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var part in node.SelfAndDescendants())
                part.Layer = layer;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }

    /// <summary>Gives a name to something in the middle of an expression.</summary>
    public static T As<T>(this T thing, out T name) where T : SceneObject => name = thing;
}
