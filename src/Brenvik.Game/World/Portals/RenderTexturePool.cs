namespace Brenvik.Game.World.Portals;

/// <summary>Textures of one size, lent out for the length of a frame. It grows to the most that one frame has needed.</summary>
public sealed class RenderTexturePool
{
    private readonly List<Item> items = [];

    public int Width { get; private set; } = 1;

    public int Height { get; private set; } = 1;

    public required int MaxTextureAllocations { get; set; }

    public void SetResolution(int width, int height)
    {
        if ((width, height) != (Width, Height))
            Clear();
        (Width, Height) = (width, height);
    }

    public Item GetRenderTexture()
    {
        if (items.Find(static item => !item.Used) is not { } free)
        {
            if (items.Count >= MaxTextureAllocations)
                throw new OverflowException("Veilgate's max render texture pool capacity reached.");
            items.Add(free = new Item(new RenderTexture(Width, Height)));
        }

        free.Used = true;
        return free;
    }

    public void ReleaseAllRenderTextures() => items.ForEach(static item => item.Used = false);

    public void Clear()
    {
        items.ForEach(static item => item.RenderTexture.Release());
        items.Clear();
    }

    public sealed record Item(RenderTexture RenderTexture)
    {
        public bool Used { get; set; }
    }
}
