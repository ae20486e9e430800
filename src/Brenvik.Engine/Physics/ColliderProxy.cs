using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brenvik.Engine.Physics;

/// <summary>What the world keeps about a collider, and its one leaf in the trees of boxes.</summary>
internal sealed class ColliderProxy(Collider collider, uint id) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>Counted per run, so that nothing depends on what other runs have made.</summary>
    public uint Id => id;

    public Bounds Bounds { get; set; }

    /// <summary>The box that the tree holds it in, which may have been left roomier than <see cref="Bounds"/>.</summary>
    public Bounds TreeBounds { get; set; }

    public bool IsInTree => Tree >= 0;

    /// <summary>Whether it stood in the way as the world last took it in: running, and no trigger.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Which of the world's trees holds it, or -1.</summary>
    public int Tree { get; set; } = -1;

    /// <summary>Changed since its tree last saw it.</summary>
    public bool IsStale { get; set; }

    /// <summary>Where alone it has changed since then, if it is known to have changed only in part.</summary>
    public Bounds? ChangedPart { get; set; }

    /// <summary>Stale only because its node has been placed anew, which may have left the collider as it was.</summary>
    public bool HasOnlyMoved { get; set; }

    /// <summary>Changed since the triggers last saw it.</summary>
    public bool NeedsTriggerCheck { get; set; }

    /// <summary>The triggers that it is in, or as a trigger, what is in it.</summary>
    public List<Collider> Partners => field ??= [];

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(TreeBounds.Min, TreeBounds.Max);
}
