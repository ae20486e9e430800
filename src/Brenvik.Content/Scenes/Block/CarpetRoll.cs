namespace Brenvik.Content.Scenes.Block;

/// <summary>Draws the carpet at any stage of being rolled up.</summary>
public sealed class CarpetRoll : MeshRenderer
{
    internal CarpetRoll(ModelPart flat) : base(flat.Mesh, flat.Material) { }

    /// <summary>From 0, flat over the hole, to 1, rolled up beside it.</summary>
    public float Rolled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mesh = BakedBlock.Instance.CarpetRolledBy(value);
        }
    }
}
