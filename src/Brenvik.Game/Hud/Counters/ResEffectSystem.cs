namespace Brenvik.Game.Hud;

/// <summary>Bursts a few icons out of the middle of the screen and flies them to a counter. It runs on while the game is stopped.</summary>
public sealed class ResEffectSystem : Singleton<ResEffectSystem>
{
    private const int CountItemEffect = 5;
    private const int BatchSize = 3;
    private const float BatchPause = 0.12f;

    private readonly List<UIItemEffect> effectItems = [];

    public required Template ObjectEffectTemplates { get; init; }

    public required IReadOnlyDictionary<ResourceType, Sprite> Sprites { get; init; }

    /// <summary>For any type without a sprite of its own.</summary>
    public required Sprite SpriteCash { get; init; }

    /// <summary>Flies as many of the five icons as are free. The callback runs exactly once, at once if none can fly.</summary>
    public void StartEffect(byte count, Widget? targetRect, ResourceType resourceType, Action? callBackFinish = null)
    {
        var icons = effectItems.Where(static icon => !icon.Node.Active).Take(count).ToList();
        if (targetRect is null || icons.Count == 0)
        {
            callBackFinish?.Invoke();
            return;
        }

        var target = ((Widget)Node).ScreenToLocal(targetRect.ScreenRect.Centre);
        foreach (var (index, icon) in icons.Index())
        {
            icon.ImageIcon.Sprite = Sprites.GetValueOrDefault(resourceType, SpriteCash);
            icon.StartEffect(Rng.InsideUnitCircle * 12, target, index / BatchSize * BatchPause, index == icons.Count - 1 ? callBackFinish : null);
        }
    }

    public void StartEffectDynamite(byte count, Widget? targetRect, Action? callBackFinish) => StartEffect(count, targetRect, ResourceType.Dynamite, callBackFinish);

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < CountItemEffect; i++)
            effectItems.Add(ObjectEffectTemplates.Instantiate(Node).Hidden().Require<UIItemEffect>());
    }
}
