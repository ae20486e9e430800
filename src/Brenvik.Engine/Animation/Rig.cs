namespace Brenvik.Engine.Animation;

/// <summary>The nodes that an animator has moved, found by name beneath its own and remembered at rest.</summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<string, Joint> joints = [];

    public Joint this[string name] => joints.TryGetValue(name, out var joint)
        ? joint
        : joints[name] = new Joint(root.Find(name) ?? throw new KeyNotFoundException($"{root} has no joint {name}."));

    public void Apply()
    {
        foreach (var joint in joints.Values)
            joint.Apply();
    }

    internal sealed class Joint(Node node)
    {
        private readonly Vector3 restPosition = node.LocalPosition;
        private readonly Quaternion restRotation = node.LocalRotation;
        private readonly Vector3 restScale = node.LocalScale;

        public Vector3 Move { get; set; }

        public Vector3 Turn { get; set; }

        public Vector3 Growth { get; set; }

        // Most joints hold still from one frame to the next, and a turn costs three sines and three cosines.
        private (Vector3 Turn, Quaternion Rotation) lastTurn = (Vector3.Zero, node.LocalRotation);

        public void Apply()
        {
            if (Turn != lastTurn.Turn)
                lastTurn = (Turn, restRotation * Quaternion.Euler(Turn));
            node.LocalPosition = restPosition + Move;
            node.LocalRotation = lastTurn.Rotation;
            node.LocalScale = restScale * (Vector3.One + Growth);
            Move = Turn = Growth = Vector3.Zero;
        }
    }
}
