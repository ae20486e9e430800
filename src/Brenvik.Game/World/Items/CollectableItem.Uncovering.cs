namespace Brenvik.Game.World.Items;

// Whether a find has been dug free: four questions, one to a physics step, each answered in the step after it was asked.
// Soil is only a surface, so a box deep inside it touches nothing; it is the rays from the eye that keep such a find buried.
public partial class CollectableItem
{
    private const float SecondEyeHeight = 0.01f;
    private const float SweepStartHeight = 0.02f;
    private const float SweepLength = 0.05f;
    private const float FinalRayLength = 0.02f;

    // Beyond every query of the test, which reaches at most a few centimetres past the collider and the eye.
    private const float QueriedMargin = 0.05f;

    // An eye that has moved no further than this since a line met soil may count that line as its own once, so that
    // a walking player costs each buried find a line every other round of questions; a find comes loose at most one
    // round later for it.
    private const float NearEye = 0.25f;

    private Vector3 cacheCheckPosition;

    // Where along the line from the eye the soil was last met, which is where it is looked for first as the eye stirs.
    private float lineHint = float.NaN;
    private bool hasMetSoil;

    // Where the questions that met soil last were asked from, and the ground as it then was. Until the eye or the find
    // moves, or the ground changes around the find or along the line from the eye, they would meet soil again.
    private (Vector3 Eye, Vector3 Find, int Version)? lastBlocked;
    private (Vector3 Eye, int Version) asking;

    // Where the find was, and the ground as it then was, when its core was last found clear of soil.
    private (Vector3 Find, int Version)? coreClearAt;
    private bool hasLeant;

    /// <summary>The share of the collider's box, along each axis, that must be clear of soil.</summary>
    public float CheckBoxSize { get; init; } = 0.25f;

    /// <summary>Metres around that core that must be clear in the end.</summary>
    public float FinalOverlapPadding { get; init; } = 0.01f;

    /// <summary>Draws the core whenever it is tested, green when clear and red when not, and has a purge say what it did.</summary>
    public bool ShowDebug { get; init; }

    public CollisionJobState CurrentJobState { get; private set; }

    // Whatever the questions about the find itself look at.
    private Bounds QueriedBox => collider!.WorldBounds.Grown(QueriedMargin);

    private Bounds Core => Bounds.Around(collider!.WorldBounds.Centre, collider.WorldBounds.Size * MathF.Max(CheckBoxSize, 0.0001f));

    // From a room's interior the rays to a find in the open ground, a kilometre off, meet no surface at all, and would free it.
    private bool CanBeTested => CurrentState == TerrainCollisionState.Buried && !isLeaving && collider is not null
        && Camera.Main is { } eye && RoomManager.IsInterior(eye.Node.Position) == RoomManager.IsInterior(Node.Position);

    /// <summary>Clears it away if it is loose, and otherwise hurries its test along.</summary>
    public void SelfValidate()
    {
        if (CurrentState == TerrainCollisionState.Collectible && Node.Active)
            Remove();
        if (!CanBeTested)
        {
            if (ShowDebug && (collider is null || Camera.Main is null))
                Log.Warning($"[{Name}] SelfValidate: Missing MainCamera, Collider, or Terrain.");
            return;
        }

        if (CurrentJobState == CollisionJobState.RaycastCommandScheduled)
            ProcessRaycastCommand();
        if (CurrentJobState == CollisionJobState.Idle)
        {
            if (ShowDebug)
                Log.Info($"[{Name}] SelfValidate: Was Idle & Buried, starting full check.");
            ScheduleRaycastCommand();
            ProcessRaycastCommand();
        }

        if (CurrentJobState == CollisionJobState.BoxcastCommandScheduled)
            ProcessBoxcastCommand();

        // The questions that it hurries along can only find soil, so a find that gets this far is never loose yet.
        if (ShowDebug)
            Log.Info($"[{Name}] SelfValidate: Did not become Collectible or already removed. CurrentState: {CurrentState}, Active: {Node.Active}");
    }

    /// <summary>Whether soil lies between it and a point, or the camera.</summary>
    public bool CheckRayCastFromCheckPoint(Vector3? point = null)
    {
        cacheCheckPosition = point ?? Camera.Main!.Node.Position;
        return Probe.IsLineBlocked(cacheCheckPosition, Node.Position, TerrainMask, ref lineHint, ProbeOptions.BackFaces);
    }

    public bool IsStillIntersectingTerrain(bool expand)
    {
        if (collider is null)
            return true;

        var core = Core.Grown(expand ? FinalOverlapPadding : 0);
        var isTouching = Probe.TouchesBox(core.Centre, core.Extents, Quaternion.Identity, TerrainMask);
        DrawSegmentDebug(core.Centre, core.Extents, isTouching);
        return isTouching;
    }

    /// <summary>
    /// Drops a question that has been asked and not yet answered. The questions are put to the ground at once and only their
    /// answer waits for the next physics step, so there is nothing else to let go of.
    /// </summary>
    public void CompleteAndDisposeJobResources() => CurrentJobState = CollisionJobState.Idle;

    /// <summary>A find tests nothing beyond its own questions when the ground has been refreshed around it.</summary>
    public void CustomCheckCollision(Vector3 position) { }

    protected override void OnFixedUpdate()
    {
        if (IsSeenCoveredAsBefore())
            return;

        // Soil that encloses it, or that its core meets, can only be cleared by a change of the ground about it, whatever the
        // eye does; until then it need not be asked.
        if (cover.AwaitChange())
        {
            SkipsFixedUpdate = true;
        }
        else if (CanBeTested && CurrentJobState == CollisionJobState.Idle && IsCoreInSoil())
        {
            cover.AwaitChangeWithin(QueriedBox);
            SkipsFixedUpdate = true;
        }
        else if (CanBeTested)
        {
            UpdateCollisionWithJobs(mayLean: true);
        }
    }

    protected override void OnDisable() => CompleteAndDisposeJobResources();

    private static void DebugDrawBox(Vector3 centre, Vector3 halfExtents, Quaternion orientation, Color colour, float duration) =>
        DebugDrawUtils.DrawCube(centre, 2 * halfExtents, orientation, colour, duration);

    private void UpdateCollisionWithJobs(bool mayLean = false)
    {
        switch (CurrentJobState)
        {
            case CollisionJobState.Idle:
                ScheduleRaycastCommand(mayLean);
                break;
            case CollisionJobState.RaycastCommandScheduled:
                ProcessRaycastCommand();
                break;
            case CollisionJobState.VerifyRaycastCommandScheduled:
                ProcessVerifyRaycastCommand();
                break;
            case CollisionJobState.BoxcastCommandScheduled:
                ProcessBoxcastCommand();
                break;
            case CollisionJobState.VerifyToSetCollectableScheduled:
                ProcessVerifyToSetCollectableRaycastCommand();
                break;
        }
    }

    /// <param name="mayLean">Whether a line from an eye a little way off may stand in once for one from this eye.</param>
    private void ScheduleRaycastCommand(bool mayLean = false) =>
        Ask(CollisionJobState.RaycastCommandScheduled, IsStillBlocked(mayLean) || CheckRayCastFromCheckPoint() || IsEyeInSoil());

    // From the same eye, a little higher, however the camera has moved since.
    private void ScheduleVerifyRaycastCommand() =>
        Ask(CollisionJobState.VerifyRaycastCommandScheduled, CheckRayCastFromCheckPoint(cacheCheckPosition + Vector3.Up * SecondEyeHeight));

    private void ScheduleBoxcastCommand() => Ask(CollisionJobState.BoxcastCommandScheduled, RestsOnSoil());

    private void ScheduleVerifyToSetCollectableRaycastCommand() => Ask(CollisionJobState.VerifyToSetCollectableScheduled, HasSoilRightBehind());

    private void ProcessRaycastCommand()
    {
        if (hasMetSoil)
            StartOver();
        else
            ScheduleVerifyRaycastCommand();
    }

    private void ProcessVerifyRaycastCommand()
    {
        if (hasMetSoil)
            StartOver();
        else
            ScheduleBoxcastCommand();
    }

    // A sweep does not meet what it starts in, so the box is also tested where it lies.
    private void ProcessBoxcastCommand()
    {
        if (hasMetSoil || IsStillIntersectingTerrain(expand: false))
            StartOver();
        else
            ScheduleVerifyToSetCollectableRaycastCommand();
    }

    private void ProcessVerifyToSetCollectableRaycastCommand()
    {
        if (hasMetSoil || IsStillIntersectingTerrain(expand: true))
            StartOver();
        else
            SetObjectCanBeCollect();
    }

    /// <summary>Puts a question to the ground, whose answer is read at the next physics step.</summary>
    private void Ask(CollisionJobState asked, bool meetsSoil) => (hasMetSoil, CurrentJobState) = (meetsSoil, asked);

    /// <summary>Soil was found: the questions start again from the first, and what met it is kept.</summary>
    private void StartOver() => (lastBlocked, CurrentJobState) = ((asking.Eye, Node.Position, asking.Version), CollisionJobState.Idle);

    /// <summary>Shows a box that was tested for one frame, green when it was clear of soil and red when not.</summary>
    private void DrawSegmentDebug(Vector3 centre, Vector3 halfExtents, bool isIntersecting)
    {
        if (ShowDebug)
            DebugDrawBox(centre, halfExtents, Quaternion.Identity, isIntersecting ? new Color(1, 0, 0) : new Color(0, 1, 0), 0);
    }

    /// <summary>Whether the last questions would be answered as before. Otherwise they are asked again, from here.</summary>
    /// <param name="mayLean">As for <see cref="ScheduleRaycastCommand"/>.</param>
    private bool IsStillBlocked(bool mayLean)
    {
        var eye = Camera.Main!.Node.Position;
        (cacheCheckPosition, asking) = (eye, (eye, changes.Version));
        if (lastBlocked is not (var lastEye, var find, var version) || find != Node.Position || changes.MayHaveReached(QueriedBox, version)
            || changes.MayHaveCrossed(lastEye, find, QueriedMargin, version))
        {
            return hasLeant = false;
        }

        var isLeaning = lastEye != eye;
        if (isLeaning && (hasLeant || !mayLean || Vector3.DistanceSquared(lastEye, eye) > NearEye * NearEye || changes.MayHaveCrossed(eye, find, QueriedMargin, version)))
            return hasLeant = false;

        // The line stays the one that was cast, so that leaning never carries the eye further than NearEye from it.
        hasLeant = isLeaning;
        (lastBlocked, asking) = ((lastEye, find, changes.Version), (lastEye, changes.Version));
        return true;
    }

    /// <summary>
    /// Whether soil was last found to cover it from this very eye, with the ground and the find as they are: a round of questions
    /// would then only find the same, and leave everything as it was. Most of the finds near the player are like that.
    /// </summary>
    private bool IsSeenCoveredAsBefore() =>
        CurrentJobState == CollisionJobState.Idle && !hasLeant && lastBlocked is (var eye, var find, var version) && version == changes.Version
        && Camera.Main is { } camera && camera.Node.Position == eye && Node.Position == find;

    /// <summary>
    /// Whether the eye has been carried out of the body and into soil, as the shake of being caught does under a low roof.
    /// A ray from there to a find in the same soil meets no surface, and would free it.
    /// </summary>
    private bool IsEyeInSoil()
    {
        if (Camera.Main!.Node.GetInParents<FirstPersonController>() is not { Controller: var capsule } body)
            return false;

        var head = body.Node.Position + Vector3.Up * MathF.Max(capsule.Radius, capsule.Height - capsule.Radius);
        var line = cacheCheckPosition - head;
        return Probe.Ray(new Ray(head, line), line.Length(), TerrainMask, out _, ProbeOptions.BackFaces);
    }

    /// <summary>
    /// Whether the questions about its core, the third and the fourth, would meet soil, so that it stays buried however it is seen.
    /// The answer is kept while the ground and the find stay as they are.
    /// </summary>
    private bool IsCoreInSoil()
    {
        if (coreClearAt is (var find, var version) && find == Node.Position && !changes.MayHaveReached(QueriedBox, version))
        {
            coreClearAt = (find, changes.Version);
            return false;
        }

        // The grown box holds the core, and the sweep reaches beyond neither.
        var isInSoil = IsStillIntersectingTerrain(expand: true) || RestsOnSoil();
        coreClearAt = isInSoil ? null : (Node.Position, changes.Version);
        return isInSoil;
    }

    private bool RestsOnSoil() => Probe.SweepBox(
        new Ray(Core.Centre + Vector3.Up * SweepStartHeight, Vector3.Down), Core.Extents, Quaternion.Identity, SweepLength, TerrainMask, out _, ProbeOptions.BackFaces);

    private bool HasSoilRightBehind() =>
        Probe.Ray(new Ray(Node.Position, Node.Position - (cacheCheckPosition + Vector3.Down)), FinalRayLength, TerrainMask, out _, ProbeOptions.BackFaces);
}
