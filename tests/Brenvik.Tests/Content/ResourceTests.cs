/*
 * Registers the game's resources in a test run, then loads them all, so that a broken one shows up
 * here and not in play. It also checks that popups have templates and that paths written in JSON
 * tables lead somewhere.
 */
using System.Text.RegularExpressions;
using Brenvik.Content;

namespace Brenvik.Tests.Content;

public sealed partial class ResourceTests : IDisposable
{
    private readonly TestRun run = new();

    public ResourceTests() => BrenvikGame.RegisterResources(run.Runtime.Resources);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_resource_loads_every_template_builds_and_every_popup_has_one()
    {
        var samples = run.Runtime.Resources.Paths.ToList().Select(Resources.Require<object>).OfType<Template>().Select(template => template.Sample).ToList();
        var built = samples.Select(sample => sample.Get<PopupBase>()?.GetType());

        // Nodes without a popup add a null to the built types, which does no harm, because Except
        // only takes away from the sealed popup classes.
        Assert.Empty(typeof(PopupBase).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(PopupBase))).Except(built));
    }

    [Fact]
    public void Every_path_that_a_table_names_is_a_resource()
    {
        var missing =
            from file in AssetFiles.Paths.Where(path => path.EndsWith(".json", StringComparison.Ordinal))
            from path in ResourcePath().Matches(AssetFiles.ReadText(file)).Select(match => match.Groups[1].Value)
            where Resources.Load<object>(path) is null
            select $"{file}: {path}";

        Assert.Empty(missing);
    }

    /// <summary>
    /// Group 1 is the path without its quotes, which is what Load expects.
    /// </summary>
    [GeneratedRegex("\"((?:Icons|Pictures|Prefabs)/[^\"]+)\"")]
    private static partial Regex ResourcePath();
}
