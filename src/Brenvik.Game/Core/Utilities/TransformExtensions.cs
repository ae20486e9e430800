namespace Brenvik.Game.Core.Utilities;

public static class TransformExtensions
{
    extension(Node node)
    {
        public void Reset() => (node.Position, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        /// <summary>From the last to the first, so the action may remove the child.</summary>
        public void ForEveryChild(Action<Node> action)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                action(node.Children[i]);
        }

        public void DespawnChildren() => node.ForEveryChild(static child => child.Despawn());

        /// <summary>The children are gone from the node at once, not at the end of the frame.</summary>
        public void DestroyChildrenImmediate() => node.ForEveryChild(static child =>
        {
            child.Active = false;
            child.SetParent(null);
            child.Destroy();
        });

        public void EnableChildren() => node.ForEveryChild(static child => child.Active = true);

        public void DisableChildren() => node.ForEveryChild(static child => child.Active = false);

        /// <summary>By name or by a path of names, among the children first and then beneath each.</summary>
        public Node? FindDeepChild(string name) =>
            name.Split('/').Aggregate<string, Node?>(node, static (parent, step) => parent?.Children.FirstOrDefault(child => child.Name == step))
            ?? node.Children.Select(child => child.FindDeepChild(name)).FirstOrDefault(static found => found is not null);

        /// <summary>The node itself or a descendant; later children come before earlier ones.</summary>
        public Node? FindChildByTag(string tag) => node.Tag == tag ? node : node.FindChildrenByTag(tag).FirstOrDefault();

        public IEnumerable<Node> FindChildrenByTag(string tag) =>
            node.Children.Reverse().SelectMany(child => child.Tag == tag ? child.FindChildrenByTag(tag).Prepend(child) : child.FindChildrenByTag(tag));

        /// <summary>Whether the target is near, on the level, and within a cone <paramref name="maxAngle"/> degrees wide.</summary>
        public bool InRangeOf(Node target, float maxDistance, float maxAngle = 360)
        {
            var offset = (target.Position - node.Position).Flat;
            return offset.Length() <= maxDistance && Vector3.Angle(offset, node.Forward) <= maxAngle / 2;
        }
    }
}
