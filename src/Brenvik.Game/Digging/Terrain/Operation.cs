/*
 * Turns a cut's world-space parameters into what each terrain system needs: a stroke measured from
 * its own node, and the samples that stroke covers.
 */
namespace Brenvik.Game.Digging.Terrain;

/// <summary>Whether and where a cut touches a terrain system.</summary>
public readonly record struct ModificationArea(bool NeedsModification, Region Samples);

/// <summary>A cut's parameters, tied to the job that carries such cuts out.</summary>
public interface IOperation<TJob> where TJob : IVoxelJob
{
    ModificationArea GetAreaToModify(TerravoxSystem system);

    Stroke StrokeIn(TerravoxSystem system);
}

public abstract class Operation<TJob> : IOperation<TJob> where TJob : IVoxelJob
{
    /// <summary>
    /// Set anew before each cut, as TerravoxMasterRuntime reuses one instance across cuts and
    /// systems.
    /// </summary>
    public ModificationParameters Params { get; set; }

    public ModificationArea GetAreaToModify(TerravoxSystem system)
    {
        var samples = StrokeIn(system).AreaIn(system.Field.Grid);
        return new ModificationArea(!samples.IsEmpty, samples);
    }

    /// <summary>
    /// Subtracts only the node's position, not rotation or scale: a cut at x 12 with the node at x
    /// 10 lands at 2.
    /// </summary>
    public Stroke StrokeIn(TerravoxSystem system) => new(Params.Position - system.Node.Position, Params.Size, Params.Brush, Params.Action, Params.Opacity)
    {
        TextureIndex = Params.TextureIndex,
        UpsideDown = Params.StalagmiteUpsideDown,
        OpacityIsTarget = Params.OpacityIsTarget,
        CustomShape = Params.CustomBrush?.Shape,
    };
}

public sealed class BasicOperation : Operation<VoxelModificationJob>;

/// <summary>
/// TerravoxMasterRuntime picks this for Smooth and BETA_Sharpen, and BasicOperation otherwise.
/// </summary>
public sealed class KernelOperation : Operation<VoxelKernelModificationJob>;
