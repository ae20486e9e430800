using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;

namespace Brenvik.Content.Scenes.Block;

/// <summary>A barred window: the gap in the wall, the frame, the view and the light that it lets in.</summary>
/// <param name="Place">Its middle, in the face of the wall and facing into the room.</param>
internal sealed record Window(Placement Place, Vector2 Size, int Columns, int Rows)
{
    private static readonly Lazy<Material> View = new(() => new Material { Texture = Outlook.Paint(), Glow = 1 });

    public static Material Skylight => View.Value;

    public Bounds Gap => Bounds.Around(Vector3.Zero, new Vector3(Size, 0.6f)).Transformed(Place.Matrix);

    public void AddTo(SetDressing set, float skyLight, float range)
    {
        set.AddDelicate(Ironwork.Window(Size, Columns, Rows).At(Place));
        set.AddSky(Shapes.Decal(Size.X, Size.Y, Skylight).At(0, 0, -0.2f).At(Place));
        var inward = Vector3.TransformNormal(Vector3.Forward, Place.Matrix);
        set.Light(new BakedLight(Place.Position + 0.45f * inward, skyLight, range) { IsDaylight = true, Aim = 0.55f * inward + 0.2f * Vector3.Down });
    }

    public Sunbeam Sunbeam(Vector3 direction) => new(new Placement(0, 0, -0.1f).Within(Place), Size, Columns, Rows, direction);
}
