using Brenvik.Content.Scenes.Block;

namespace Brenvik.Playtests;

// Looking and walking.
public sealed partial class Bot
{
    private const float AimTolerance = 0.4f;
    private const float ArmsLength = 1.6f;

    private readonly NavPath route = new();

    // Learnt by trying, as a person would: it depends on the look speed in the settings.
    private float degreesPerCount = 0.1f;
    private (float Counts, float Yaw, int Frame) lastTurn;

    public Node Eyes => Camera.Main!.Node;

    public Vector3 Feet => GameManager.Instance.FirstPersonController.Node.Position;

    /// <summary>The usable thing in the crosshair.</summary>
    public IInteractable? Target => GameManager.Instance.FirstPersonController.Node.Require<PlayerInteractionController>().Interactable;

    private NavGrid Floor => field ??= FloorRoundTheHole();

    public void AimAt(Vector3 point) => AimAt(() => point);

    /// <summary>Aims at the middle of a thing's collider, following it if it moves.</summary>
    public void AimAt(Node thing) => AimAt(() => MiddleOf(thing));

    public void AimAt(Func<Vector3> point)
    {
        Heed();
        WaitUntil(() => Vector3.Angle(Eyes.Forward, point() - Eyes.Position) < AimTolerance, 5, () => TurnTowards(point()), $"to aim at {point():F2}");
        Settle(point);
    }

    /// <summary>One frame's movement of the mouse, after closing any notice that has come up in the way.</summary>
    public void TurnTowards(Vector3 point)
    {
        if (PopupManager.Instance.HoldsInput)
            DismissNotices();

        var (now, wanted) = (Eyes.Euler, Quaternion.LookRotation(point - Eyes.Position).EulerAngles);
        var turned = Scalar.DeltaAngle(lastTurn.Yaw, now.Y) / lastTurn.Counts;
        if (lastTurn.Frame == Time.Frame - 1 && MathF.Abs(lastTurn.Counts) > 20 && turned is > 0.005f and < 2)
            degreesPerCount = turned;

        var isPlumb = (point - Eyes.Position).Flat.Length() < 0.001f;
        var degrees = new Vector2(isPlumb ? 0 : Scalar.DeltaAngle(now.Y, wanted.Y), now.X - wanted.X);
        var counts = Limited(degrees) / degreesPerCount;
        Runtime.Input.PostMovement(counts);
        lastTurn = (counts.X, now.Y, Time.Frame);
    }

    /// <summary>Walks over the floor of the block, round the hole and the furniture, to the place or as near as it can get.</summary>
    public void WalkTo(Vector3 place, float within = 0.3f, float limit = 30, Func<bool>? orUntil = null)
    {
        bool HasArrived() => orUntil?.Invoke() == true || (place - Feet).Flat.Length() <= within || !Floor.FindPath(Feet, place, route) || route.Length <= 0.2f;

        Heed();
        WaitUntil(HasArrived, limit, () => StepTowards(route.Corners.Skip(1).FirstOrDefault(IsAhead, route.Corners[^1])), $"to walk to {place:F2}");
        StandStill();
    }

    /// <summary>Walks in a straight line, whatever is in the way.</summary>
    public void WalkStraightTo(Vector3 place, float within = 0.2f, float limit = 10)
    {
        WaitUntil(() => (place - Feet).Flat.Length() <= within, limit, () => StepTowards(place), $"to walk straight to {place:F2}");
        StandStill();
    }

    /// <summary>One frame of turning to a place, and of walking once it lies ahead.</summary>
    public void StepTowards(Vector3 place)
    {
        TurnTowards(place with { Y = Eyes.Position.Y });
        Runtime.Input.PostKey(Key.W, isDown: Vector3.Angle(Eyes.Forward.Flat, (place - Feet).Flat) < 25);
    }

    public void StandStill()
    {
        Release(Key.W);
        Wait(0.1f);
    }

    /// <summary>Walks up to a thing and aims at it until the game offers to use it.</summary>
    public void Approach(Node thing)
    {
        WalkTo(MiddleOf(thing), within: ArmsLength);
        AimAt(thing);
        WaitUntil(() => Target is Component target && (target.Node.IsWithin(thing) || thing.IsWithin(target.Node)), 5, () => TurnTowards(MiddleOf(thing)), $"{thing} to be usable");
    }

    public void Use(Node thing)
    {
        Approach(thing);
        Press(Key.E);
    }

    private static Vector3 MiddleOf(Node thing) =>
        thing.GetAllInChildren<Collider>().Find(static collider => collider.Enabled)?.WorldBounds.Centre ?? thing.Position;

    private static NavGrid FloorRoundTheHole()
    {
        // Boxes whose corners lie on the rim; the body's radius covers what is left between them.
        static Bounds Chord(float degrees)
        {
            var (sine, cosine) = MathF.SinCos(degrees * Scalar.ToRadians);
            var corner = new Vector3(cosine, 1, sine) * PrisonBlock.OpeningRadius;
            return new Bounds(-corner, corner);
        }

        var area = PrisonBlock.Build().Walkable;
        return (area with { Obstacles = [.. area.Obstacles, Chord(15), Chord(35), Chord(55), Chord(75)] }).ToGrid();
    }

    private bool IsAhead(Vector3 corner) => (corner - Feet).Flat.Length() > 0.15f;
}
