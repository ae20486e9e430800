/*
 * Holds the camera, lighting and clip plane that a series of draws has in common, and readies
 * shaders for them. Begin comes first; after it, Sees decides whether a visual is worth drawing
 * and Use sets up its program. Use compares the program's ViewNumber with Number, so Describe
 * sends the shared uniforms only once to each program in a view.
 */
using Brenvik.Desktop.Rendering.Gpu;

namespace Brenvik.Desktop.Rendering;

/// <summary>What stays the same while one camera draws one set of layers. Shaders are given positions measured from the eye.</summary>
internal sealed class View(Device device)
{
    private readonly Matrix4x4[] joints = new Matrix4x4[JointedMeshRenderer.MaxJoints];
    private Frustum frustum;
    private Vector4 clipPlane;
    private LayerMask mask;

    /// <summary>Differs for every view that there has been.</summary>
    public long Number { get; private set; }

    public Node Eye { get; private set; } = new();

    public Vector3 Position { get; private set; }

    /// <summary>Of the target, in pixels.</summary>
    public Vector2 Size { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    private Matrix4x4 ViewProjection { get; set; }

    public void Begin(Camera camera, LayerMask layers, float fieldOfView, Vector2 size)
    {
        // The first view is number 1 while a new program holds 0, so a program's first use always
        // describes the view to it.
        Number++;
        (Eye, Position, Size, mask) = (camera.Node, camera.Node.Position, size, layers);
        Lighting = camera.Lighting ?? Lighting.Current;
        // UnitW yields 1 for any point, so without a clip plane nothing is cut.
        clipPlane = camera.ClipPlane?.AsVector4() ?? Vector4.UnitW;

        var projection = camera.Projection(fieldOfView);
        frustum = new Frustum(camera.View * projection, camera.Region);
        // FromEye has already subtracted the eye's position, so the camera's own translation must
        // go or it would count twice. Small numbers also keep floats precise far from the origin.
        ViewProjection = camera.View with { Translation = Vector3.Zero } * projection;
    }

    public bool Sees(Visual visual, out Bounds bounds)
    {
        // A visual on a layer outside the mask gets empty bounds and relies on the frustum test to
        // turn it down.
        bounds = mask.Contains(visual.Node.Layer) ? visual.WorldBounds : Bounds.Empty;
        // Fog is judged at the nearest point of the bounds, so a large object stays until all of
        // it is beyond the fog's end. Screens are exempt from this.
        return frustum.Intersects(bounds)
            && Frustum.Reaches(bounds, clipPlane)
            && (visual.Material is ScreenMaterial || Vector3.Distance(bounds.ClosestPoint(Position), Position) < Lighting.FogEnd);
    }

    /// <summary>A plane of the world (normal, distance) as the shaders take it; they keep the side that its normal points to.</summary>
    public Vector4 FromEye(Vector4 plane) => plane with { W = Vector4.Dot(plane, new Vector4(Position, 1)) };

    public Matrix4x4 ToClipSpace(in Matrix4x4 world) => FromEye(world) * ViewProjection;

    /// <summary>Readies a shader to draw a visual where it stands.</summary>
    public ShaderProgram Use(ShaderVariant variant, Visual visual)
    {
        var figure = visual as JointedMeshRenderer;
        var program = device.Use(figure is null ? variant : variant with { Features = variant.Features | Features.Jointed });
        if (program.ViewNumber != Number)
            Describe(program);

        if (figure is not null)
        {
            // The array is reused for each figure, so a figure may have at most MaxJoints joints.
            for (var i = 0; i < figure.Joints.Length; i++)
                joints[i] = FromEye(figure.JointMatrix(i));
            program.Set(Uniform.Joints, joints.AsSpan(0, figure.Joints.Length));
        }
        else
        {
            // Generated triangles are already in world coordinates, so their matrix only takes off
            // the eye's position.
            var world = visual is GeneratedVisual ? Matrix4x4.Identity : visual.Node.WorldMatrix;
            program.Set(Uniform.Model, FromEye(world));
            // The transposed inverse keeps normals perpendicular under uneven scaling: a scale of
            // (2, 1, 1) multiplies them by (0.5, 1, 1). A matrix flattened to nothing along an
            // axis has no inverse and is used as it is.
            program.Set(Uniform.NormalMatrix, Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world);
        }

        return program;
    }

    private Matrix4x4 FromEye(in Matrix4x4 world) => world with { Translation = world.Translation - Position };

    private void Describe(ShaderProgram program)
    {
        program.ViewNumber = Number;
        program.Set(Uniform.ViewProjection, ViewProjection);
        // For the plane (0, 1, 0, -2) and an eye at height 5 the distance becomes 3, so a point 4
        // below the eye gives -1, just as its world height of 1 does.
        program.Set(Uniform.ClipPlane, FromEye(clipPlane));
        program.Set(Uniform.Eye, Position);
        program.Set(Uniform.Pixel, Vector2.One / Size);

        program.Set(Uniform.Sky, Lighting.Sky);
        program.Set(Uniform.Ground, Lighting.Ground);
        program.Set(Uniform.Key, Lighting.Key);
        program.Set(Uniform.ToKey, -Lighting.KeyDirection.Normalized);
        program.Set(Uniform.Lamps, Lighting.Lamps);
        program.Set(Uniform.Daylight, Lighting.Daylight);

        var fog = Lighting.FogColor;
        program.Set(Uniform.FogColor, new Vector3(fog.R, fog.G, fog.B));
        // Distance times the first number plus the second runs from 0 at the start of the fog to 1
        // at its end. From 20 to 120 they are 0.01 and -0.2, which gives 0.5 at 70. The lower
        // limit avoids dividing by zero when both ends meet.
        program.Set(Uniform.FogRamp, new Vector2(1, -Lighting.FogStart) / MathF.Max(Lighting.FogEnd - Lighting.FogStart, 0.01f));
    }
}
