using Brenvik.Content;

namespace Brenvik.Tests.Content;

public sealed class ResourceTests : IDisposable
{
    private readonly TestRun run = new();

    public ResourceTests() => BrenvikGame.RegisterResources(run.Runtime.Resources);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_resource_loads_every_template_builds_and_every_popup_has_one()
    {
        var samples = run.Runtime.Resources.Paths.ToList().Select(Resources.Require<object>).OfType<Template>().Select(template => template.Sample).ToList();
        var built = samples.Select(sample => sample.Get<PopupBase>()?.GetType());

        Assert.Empty(typeof(PopupBase).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(PopupBase))).Except(built));
    }
}
