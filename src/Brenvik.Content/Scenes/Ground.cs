namespace Brenvik.Content.Scenes;

/// <summary>The soil under the cell, and the soil that fills a room.</summary>
public static class Ground
{
    public const float Width = 14;
    public const float Depth = 200;

    // Saved chunks depend on these three. They make three chunks to a side, so a shaft under the opening stays within one column of them.
    private const string MainGuid = "7c1e5a52-93d4-4b0e-a6f1-2b8d40c9e317";
    private const int ChunkSize = 16;
    private const int CellsToASide = 48;

    // The soil that the prison's floor lies on cannot be dug, except behind the rim of the cell's opening.
    private const float CrustThickness = 0.32f;
    private const float CrustOpeningRadius = 1.35f;

    private const float WallThickness = 2;

    private static readonly Vector3 Corner = new(-Width / 2, 0, -Width / 2);

    public static Node Build() => new Node("Ground").With(
        new TerravoxMaster { ChunkSize = ChunkSize },
        new TerravoxMasterRuntime(),
        Plot(
            "Terrain",
            new HeightmapTerrain { Size = new Vector3(Width, Depth, Width), HeightmapResolution = CellsToASide + 1, Bedrock = point => Crust(point + Corner) },
            new TerravoxSystem { Guid = MainGuid, Material = Soils.Banded }).At(Corner),
        Limits());

    /// <summary>
    /// Soil of one kind for a room, whose walls and floor must enclose it. Its origin is the middle of its bottom, and it must not be turned.
    /// The room hands <paramref name="system"/> to the terrain runtime once it is on the stage.
    /// </summary>
    /// <param name="heightAt">Its height over a point (x, z) measured from the origin, if it is not level at the height of <paramref name="size"/>.</param>
    public static Node Filling(string guid, Vector3 size, int soil, out TerravoxSystem system, Func<Vector2, float>? heightAt = null)
    {
        // The soil's own floor lies just under the room's, so a spade finds the room's.
        const float Footing = 0.1f;
        var half = new Vector2(size.X, size.Z) / 2;
        var terrain = new HeightmapTerrain
        {
            Size = size with { Y = size.Y + Footing },
            HeightmapResolution = Scalar.CeilToInt(MathF.Max(size.X, size.Z) * CellsToASide / Width) + 1,
            HeightAt = point => (heightAt?.Invoke(point - half) ?? size.Y) - size.Y,
        };
        system = new TerravoxSystem { Guid = guid, Material = Soils.Banded with { FixedLayer = soil } };
        return new Node("Filling").With(Plot("FilledTerrain", terrain, system).At(-half.X, size.Y, -half.Y));
    }

    private static Node Plot(string name, HeightmapTerrain terrain, TerravoxSystem system) =>
        new Node(name).With(terrain, new Node("Terravox").With(system)).OnLayer(Layers.Terrain);

    private static float Crust(Vector3 point) => MathF.Max(-CrustThickness - point.Y, CrustOpeningRadius - point.Flat.Length());

    /// <summary>Unseen walls up to the prison's floor, and a floor a hair above the soil's own so that a spade is refused there.</summary>
    private static Node Limits()
    {
        const float Outer = Width + 2 * WallThickness;
        const float Height = Depth + WallThickness;
        var walls = Enumerable.Range(0, 4).Select(side => new Node("Wall").Turned(yaw: 90 * side).With(
            new BoxCollider { Centre = new Vector3(0, -Height / 2, (Width + WallThickness) / 2), Size = new Vector3(Outer, Height, WallThickness) }));
        var floor = new BoxCollider { Centre = Vector3.Down * (Depth + WallThickness / 2 - 0.02f), Size = new Vector3(Outer, WallThickness, Outer) };
        return new Node("Limits").With([.. walls, floor]);
    }
}
