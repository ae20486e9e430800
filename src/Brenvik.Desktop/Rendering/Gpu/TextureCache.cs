/*
 * Uploads a texture when it is first needed and hands back the same copy afterwards. The weak
 * table finds a copy by its source object, while the list beside it still reaches the copy once
 * the source has been collected, so that Sweep can dispose of it. CopyOf also uploads pixels again
 * when their version has moved on, and queues new model pictures for the renderer.
 */
using System.Runtime.CompilerServices;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>The device's copy of each texture, kept for as long as the game keeps the texture.</summary>
internal sealed class TextureCache(Device device)
{
    /// <summary>
    /// Keys are compared by reference, so a soil's layers are found again only through the same
    /// list object.
    /// </summary>
    private readonly ConditionalWeakTable<object, GpuTexture> copies = [];
    private readonly List<(WeakReference Source, GpuTexture Copy)> owned = [];
    private readonly PixelTexture nothing = new(1, 1) { Mipmapped = false };

    /// <summary>Pictures that have been asked for and are still to be taken.</summary>
    public Queue<ModelPicture> Wanted { get; } = [];

    /// <summary>Binds a texture for a program. No texture, and one that has not been drawn yet, is transparent.</summary>
    public void Bind(Texture? texture, ShaderProgram program)
    {
        var copy = CopyOf(texture ?? nothing);
        // Storage is allocated without contents, so a texture without pixels of its own is unfit
        // to show until Buffers says that it has been drawn into.
        if (texture is not PixelTexture && copy.Buffers is null)
            copy = CopyOf(nothing);

        copy.Bind();
        program.Set(Uniform.FlipV, copy.FlipV);
    }

    public void Bind(IReadOnlyList<SoilLayer> layers)
    {
        if (!copies.TryGetValue(layers, out var stack))
        {
            var first = layers[0].Texture;
            // An array texture has one width and height for all its layers. The stack is filled
            // just once, here; the layers' versions are not consulted later.
            if (layers.Count > SoilMaterial.MaxLayers || layers.Any(layer => (layer.Texture.Width, layer.Texture.Height) != (first.Width, first.Height)))
                throw new ArgumentException($"A soil has at most {SoilMaterial.MaxLayers} layers, all of one size.", nameof(layers));

            stack = Keep(layers, new GpuTexture(device, first.Width, first.Height, mipmapped: true, tiles: true, layers.Count));
            for (var i = 0; i < layers.Count; i++)
                stack.Upload(layers[i].Texture.Pixels, i);
        }

        stack.Bind();
    }

    public GpuTexture CopyOf(Texture texture)
    {
        var pixels = texture as PixelTexture;
        if (!copies.TryGetValue(texture, out var copy))
        {
            var mipmapped = pixels?.Mipmapped ?? texture is ModelPicture;
            copy = Keep(texture, new GpuTexture(device, texture.Width, texture.Height, mipmapped, pixels?.Tiles ?? false));
            if (texture is ModelPicture picture)
                Wanted.Enqueue(picture);
        }

        if (pixels is not null && pixels.Version != copy.Version)
        {
            // The smaller levels are computed from the rows handed to Upload, so a mipmapped
            // texture has to go up whole. Otherwise the changed rows do: at a width of 64, 5 rows
            // from row 10 are the 320 pixels from 640 on.
            var (top, count) = pixels.Mipmapped ? (0, pixels.Height) : pixels.RowsChangedSince(copy.Version);
            copy.Version = pixels.Version;
            copy.Upload(pixels.Pixels.AsSpan(top * pixels.Width, count * pixels.Width), topRow: top);
        }

        return copy;
    }

    /// <summary>Frees the copies of textures that have been released or collected.</summary>
    public void Sweep()
    {
        // Going backwards keeps the indexes still to be visited valid after a removal.
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            var source = owned[i].Source.Target;
            if (source is not (null or RenderTexture { IsReleased: true }))
                continue;

            // A released texture may still be referenced. Without its entry, a later CopyOf makes
            // a new copy instead of returning a deleted one.
            if (source is not null)
                copies.Remove(source);
            owned[i].Copy.Dispose();
            owned.RemoveAt(i);
        }
    }

    private GpuTexture Keep(object source, GpuTexture copy)
    {
        copies.Add(source, copy);
        owned.Add((new WeakReference(source), copy));
        return copy;
    }
}
