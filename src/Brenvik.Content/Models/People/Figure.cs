/*
 * Turns a person's measurements into a tree of named nodes and one mesh that bends with them. The
 * constructor lists the bones at once but leaves their shapes to the lazy mesh, which Prepare or
 * the first ToNode builds. Later calls to ToNode make fresh nodes around that same mesh. Bone
 * order ties the two together: part n of the mesh goes with joint n.
 */
namespace Brenvik.Content.Models.People;

/// <summary>A person's jointed model: made once, shared by every run, and drawn in one call. It stands on the origin.</summary>
public sealed class Figure
{
    private static readonly Material Finish = new() { Gloss = 0.12f, Glow = 0.1f };

    private readonly Bone[] bones;
    private readonly Lazy<Mesh> mesh;

    public Figure(Person person)
    {
        Person = person;
        bones = [.. Skeleton(person)];
        mesh = new(() => JointedMeshRenderer.Join([.. bones.Select(bone => bone.Part().ToMesh())]));
    }

    public Person Person { get; }

    public void Prepare() => _ = mesh.Value;

    /// <summary>With its arms at its sides, and no animator.</summary>
    public Node ToNode()
    {
        var root = new Node("Figure");
        var joints = new List<Node>();
        // Parents must come before their children in the list, since only joints already made are
        // searched. A parent that isn't found gives way to the root without an error, which is how
        // Body, whose parent is null, gets there.
        foreach (var bone in bones)
            joints.Add((joints.Find(joint => joint.Name == bone.Parent) ?? root).AddChild(new Node(bone.Name).At(bone.Place)));

        // Hangs from the forearm, so turning the hand leaves it still. It is not among the joints
        // given to the renderer.
        root.Find(Joints.Right.Forearm)!.AddChild(new Node(Joints.Palm).At(0, -Physique.Forearm - 0.07f, 0.035f).Turned(pitch: 90));
        return root.With(new JointedMeshRenderer(mesh.Value, joints, Finish), new Node(Joints.Shadow).With(new BlobShadow(0.2f + Person.Physique.Trunk.Width)));
    }

    private static IEnumerable<Bone> Skeleton(Person person)
    {
        var (physique, parts) = (person.Physique, new Anatomy(person));
        var face = Vector3.Up * physique.HeadCentre;
        yield return new(Joints.Body, null, Vector3.Up * Physique.HipHeight, parts.Hips);
        yield return new(Joints.Chest, Joints.Body, Vector3.Zero, parts.Chest);
        yield return new(Joints.Head, Joints.Chest, new(0, physique.Neck, 0.02f), parts.Head);
        yield return new(Joints.Eyes, Joints.Head, face + parts.EyesAt, parts.Eyes);
        yield return new(Joints.Pupils, Joints.Eyes, Vector3.Zero, parts.Pupils);
        yield return new(Joints.Mouth, Joints.Head, face + parts.MouthAt, parts.Mouth);

        foreach (var side in Joints.Sides)
        {
            // Parts and places are given for the right side, and a sign of -1 mirrors both: a
            // thigh at x = 0.1 has its twin at -0.1.
            Bone Paired(string name, string parent, Vector3 place, Func<Shape> part) =>
                new(name, parent, place with { X = side.Sign * place.X }, () => part().Scaled(side.Sign, 1, 1));

            var held = side == Joints.Left ? person.InLeftFist : null;
            yield return Paired(side.Brow, Joints.Head, face + parts.BrowAt, parts.Brow);
            yield return Paired(side.Arm, Joints.Chest, physique.Shoulder, parts.UpperArm);
            yield return Paired(side.Forearm, side.Arm, Vector3.Down * Physique.UpperArm, parts.Forearm);
            // The held thing joins the hand before the mirroring, so its x of -0.028 becomes 0.028
            // on the left.
            yield return Paired(side.Hand, side.Forearm, Vector3.Down * Physique.Forearm, () => held is null ? parts.Hand(0.1f) : parts.Hand(1) + held().At(-0.028f, -0.085f, 0));
            yield return Paired(side.Thigh, Joints.Body, Vector3.Right * physique.HipWidth, parts.Thigh);
            yield return Paired(side.Shin, side.Thigh, Vector3.Down * Physique.LegBone, parts.Shin);
            yield return Paired(side.Foot, side.Shin, Vector3.Down * Physique.LegBone, parts.Foot);
        }
    }

    private sealed record Bone(string Name, string? Parent, Vector3 Place, Func<Shape> Part);
}
