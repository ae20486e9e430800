/*
 * Supplies a fixed spawn depth of 0.5 and radius of 1, with both template references left at
 * default.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public class SpawnHighlightOreConfig
{
    public float DepthSpawn => 0.5f;
    public float RadiusSpawn => 1;
    public Ref<Template> RockTemplate => default;
    public Ref<Template> BronzeTemplate => default;
    public static SpawnHighlightOreConfig Load() => new();
}
