namespace Brenvik.Engine.Graphics;

/// <summary>
/// A square picture of a model on a transparent ground, framed and lit to suit it. The model is built and photographed the
/// first time that the picture is drawn, and never comes to life. A picture can be shared between runs.
/// </summary>
public sealed class ModelPicture(Func<Node> build, int size = 256) : Texture(size, size)
{
    /// <summary>Degrees around the model from straight before its face, which is its +z side.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>Degrees by which the model leans to the right in the picture; a long tool fills it best at 45.</summary>
    public float Roll { get; init; }

    /// <summary>The top share of the model's height that is framed: about 0.3 for a portrait.</summary>
    public float TopShare { get; init; } = 1;

    public Node BuildModel() => build();
}
