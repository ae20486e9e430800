namespace Brenvik.Engine.Physics;

/// <summary>Works out one move of a character: out of what it is stuck in, then up, sideways and down.</summary>
internal sealed class CapsuleMover
{
    private const int MostSlides = 5;
    private const int MostEscapes = 8;
    private const float Negligible = 1e-4f;

    // How far past an edge, and how far above and below it, to look for ground.
    private const float LedgeInset = 0.03f;
    private const float LedgeHeadroom = 0.08f;

    private readonly Surroundings surroundings = new();
    private Vector3 feet;
    private Vector3 heading;
    private float leastUpright;

    private enum Leg
    {
        Up,
        Sideways,
        Down,
    }

    /// <summary>What the last move met, relative to where it began.</summary>
    public List<SurfaceHit> Hits { get; } = [];

    /// <returns>The whole change of place, and the part of it that was travel rather than escape.</returns>
    public (Vector3 Offset, Vector3 Travel, bool IsGrounded) Move(CharacterController character, Vector3 origin, Vector3 motion)
    {
        Hits.Clear();
        heading = motion.Flat;
        leastUpright = MathF.Cos(character.SlopeLimit * Scalar.ToRadians);

        // No leg goes further than it was asked to, except that walking up a slope adds height.
        var range = new Vector3(heading.Length() + MathF.Abs(motion.Y) + LedgeHeadroom);
        var climb = Vector3.Up * (character.StepOffset + heading.Length() / MathF.Max(leastUpright, 0.1f));
        var escape = Escape(character, origin, new Bounds(-range, range + climb));
        feet = Vector3.Zero;

        if (motion.Y > 0)
            Slide(Vector3.Up * motion.Y, Leg.Up);
        Walk(character.IsGrounded && motion.Y <= 0 ? character.StepOffset : 0);
        var isGrounded = motion.Y < 0 && Slide(Vector3.Up * motion.Y, Leg.Down);

        for (var i = 0; i < Hits.Count; i++)
            Hits[i] = Hits[i] with { Point = Hits[i].Point + escape };
        return (escape + feet, feet, isGrounded);
    }

    /// <summary>Finds the nearest free place, and leaves the surroundings gathered around it.</summary>
    private Vector3 Escape(CharacterController character, Vector3 origin, Bounds reach)
    {
        var escape = Vector3.Zero;
        for (var i = 0; ; i++)
        {
            surroundings.Gather(character, origin + escape, reach);
            var push = surroundings.WayOut(Vector3.Zero);
            if (push == Vector3.Zero || i == MostEscapes)
                return escape;

            escape += push;
        }
    }

    /// <summary>Goes sideways, over what is in the way if that gets further.</summary>
    private void Walk(float stepHeight)
    {
        var start = feet;
        if (!Slide(heading, Leg.Sideways) || stepHeight <= 0)
            return;

        var (slid, hitsSliding) = (feet, Hits.Count);
        feet = start;
        Advance(Vector3.Up * stepHeight, out _);
        Slide(heading, Leg.Sideways);
        var hasLanded = Advance(Vector3.Down * (feet.Y - start.Y + Surroundings.Skin), out var landing);
        var isFurther = Vector3.Dot(feet - slid, heading.Normalized) > Negligible;
        if (isFurther && (!hasLanded || (IsFooting(landing) && landing.Point.Y - start.Y <= stepHeight)))
            return;

        feet = slid;
        Hits.RemoveRange(hitsSliding, Hits.Count - hitsSliding);
    }

    /// <returns>Going down, whether something holds it up; otherwise whether it met anything too steep to walk on.</returns>
    private bool Slide(Vector3 wanted, Leg leg)
    {
        Span<Vector3> planes = stackalloc Vector3[MostSlides];
        var (left, metWall) = (wanted, false);
        for (var count = 0; count < MostSlides; count++)
        {
            var from = feet;
            if (!Advance(left, out var hit))
                return leg != Leg.Down && metWall;

            Hits.Add(hit);
            if (leg == Leg.Down && IsFooting(hit))
                return true;

            var isGround = leg == Leg.Sideways && hit.Normal.Y >= leastUpright;
            metWall |= !isGround;

            // To a walker a steep bank is an upright wall, or it could be climbed by pushing against it.
            var plane = leg == Leg.Sideways && !isGround && hit.Normal.Y > 0 ? hit.Normal.Flat.Normalized : hit.Normal;
            left -= feet - from;

            // Ground lifts the walker without slowing or turning him.
            var deflected = isGround ? left - Vector3.Up * (Vector3.Dot(left, plane) / plane.Y) : left.AlongPlane(plane);
            left = KeepClear(deflected, left, plane, planes[..count]);
            planes[count] = plane;

            // Turning back is what would make it tremble in a corner.
            if (Vector3.Dot(left, wanted) <= 0 || left.Length() < Negligible)
                break;
        }

        return leg == Leg.Down || metWall;
    }

    /// <summary>Follows the crease if sliding along the newest plane would lead into an earlier one, and stops in a corner of three.</summary>
    private static Vector3 KeepClear(Vector3 deflected, Vector3 left, Vector3 plane, ReadOnlySpan<Vector3> earlier)
    {
        var blocking = Opposing(deflected, earlier);
        if (blocking == Vector3.Zero)
            return deflected;

        var crease = Vector3.Cross(plane, blocking).Normalized;
        var along = crease * Vector3.Dot(left, crease);
        return Opposing(along, earlier) == Vector3.Zero ? along : Vector3.Zero;
    }

    private static Vector3 Opposing(Vector3 motion, ReadOnlySpan<Vector3> planes)
    {
        foreach (var plane in planes)
        {
            if (Vector3.Dot(motion, plane) < -1e-3f * motion.Length())
                return plane;
        }

        return Vector3.Zero;
    }

    /// <summary>Goes straight until something is in the way.</summary>
    private bool Advance(Vector3 motion, out SurfaceHit hit)
    {
        hit = default;
        var length = motion.Length();
        if (length < 1e-7f)
            return false;

        var isBlocked = surroundings.Sweep(feet, motion / length, length, out hit);
        feet += isBlocked ? motion * (hit.Distance / length) : motion;
        return isBlocked;
    }

    /// <summary>Gentle ground holds; so does the edge of a ledge, but only while he is walking onto it.</summary>
    private bool IsFooting(in SurfaceHit hit)
    {
        if (hit.Normal.Y >= leastUpright)
            return true;
        if (hit.Normal.Y <= 0 || Vector3.Dot(heading, hit.Normal) >= 0)
            return false;

        var beyond = hit.Point - hit.Normal.Flat.Normalized * LedgeInset;
        return surroundings.SurfaceBelow(beyond + Vector3.Up * LedgeHeadroom, 2 * LedgeHeadroom).Y >= leastUpright;
    }
}
