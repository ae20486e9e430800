/*
 * Registers portraits and wares under numbered paths. The portraits are sprites made once and
 * handed out again on each request, whereas the wares are templates that call ToNode. Both are
 * numbered by their place in the source list, so reordering a list changes what a path yields.
 */
namespace Brenvik.Content.Models.People;

/// <summary>The portraits and the traded things, by the paths that the tables and the traders use.</summary>
public static class PeopleResources
{
    private static readonly Sprite[] Portraits = [.. Cast.Givers.Select(Portrait)];

    public static Sprite GuardPortrait { get; } = Portrait(Cast.Guard);

    public static void Register(Resources resources)
    {
        foreach (var (index, portrait) in Portraits.Index())
            resources.Add($"Pictures/Givers/{index + 1}", () => portrait);

        resources.AddTemplate("Prefabs/Tools/ToiletPaper/ToiletPaper", () => Wares.ToiletPaper.ToNode());
        AddLevels("Bag", Wares.Bags);
        AddLevels("Rope", Wares.Ropes);
        AddLevels("MaxEnergy", Wares.Dumbbells);
        AddLevels("HealEnergy", Wares.Snacks);

        // Numbers start at 1 while the index starts at 0: the first bag is
        // Prefabs/Tools/Bag/Bag_1.
        void AddLevels(string kind, IReadOnlyList<Model> models)
        {
            foreach (var (index, model) in models.Index())
                resources.AddTemplate($"Prefabs/Tools/{kind}/{kind}_{index + 1}", () => model.ToNode());
        }
    }

    private static Sprite Portrait(Figure figure) => new(new ModelPicture(figure.ToNode) { Yaw = 16, Pitch = 4, TopShare = 0.36f });
}
