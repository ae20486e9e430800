/*
 * Lends render textures by flag: a request takes the first unused item or makes one, and releasing
 * only clears the flag, so textures outlive the frame. PortalRenderer sets the size before drawing
 * views and releases all after the main camera has drawn. Clear destroys lent items too, so the
 * size must not change while views are in use.
 */
namespace Brenvik.Game.World.Portals;

/// <summary>Textures of one size, lent out for the length of a frame. It grows to the most that one frame has needed.</summary>
public sealed class RenderTexturePool
{
    private readonly List<Item> items = [];

    private RenderTexturePool()
    {
    }

    /// <summary>A new size throws away every texture.</summary>
    public int Width
    {
        get;
        set
        {
            // Setting the same size again, as PortalRenderer does before drawing views, keeps the
            // textures.
            if (value != field)
                Clear();
            field = value;
        }
    }

    /// <inheritdoc cref="Width"/>
    public int Height
    {
        get;
        set
        {
            if (value != field)
                Clear();
            field = value;
        }
    }

    /// <summary>
    /// Checked only when a new texture is needed, so lowering it destroys none already made.
    /// </summary>
    public int MaxTextureAllocations { get; set; }

    public static RenderTexturePool Create(int width, int height, int maxTextureAllocations) =>
        new() { Width = width, Height = height, MaxTextureAllocations = maxTextureAllocations };

    public void SetResolution(int width, int height) => (Width, Height) = (width, height);

    public Item GetRenderTexture()
    {
        if (items.Find(static item => !item.Used) is not { } free)
        {
            // Reached only when all items are lent: with a limit of 100, the 101st request throws.
            if (items.Count >= MaxTextureAllocations)
                throw new OverflowException("Veilgate's max render texture pool capacity reached.");
            items.Add(free = CreateRenderTexture());
        }

        free.Used = true;
        return free;
    }

    public void ReleaseRenderTexture(Item item) => item.Used = false;

    public void ReleaseAllRenderTextures() => items.ForEach(static item => item.Used = false);

    public Item CreateRenderTexture() => new(new RenderTexture(Width, Height) { Name = $"Temp Pool Buffer {items.Count}" });

    public void DestroyRenderTexture(Item item) => item.RenderTexture.Release();

    public void Clear()
    {
        items.ForEach(DestroyRenderTexture);
        items.Clear();
    }

    public sealed record Item(RenderTexture RenderTexture)
    {
        public bool Used { get; set; }
    }
}
