namespace Brenvik.Engine.UI;

/// <summary>The pictures that sprite tags can name. A tag that names none leaves a gap.</summary>
public sealed class InlineSprites
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);

    public static InlineSprites Current => Runtime.Local<InlineSprites>();

    public void Add(string name, Sprite sprite) => sprites[name] = sprite;

    public void Add(int index, Sprite sprite) => Add($"{index}", sprite);

    public Sprite? Find(string nameOrIndex) => sprites.GetValueOrDefault(nameOrIndex);
}
