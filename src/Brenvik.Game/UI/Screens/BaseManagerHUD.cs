/*
 * Keeps one instance of each screen type in a dictionary, filled when ShowHUD first needs it and
 * reused afterwards. Showing brings the screen to the front, runs PreInit with the arguments,
 * starts the fade and then reapplies the fixed sibling indexes. Hiding looks in the same
 * dictionary and loads nothing, and Esc goes to CurrentHUD, which ShowHUD sets.
 */
namespace Brenvik.Game.UI;

/// <summary>Loads screens from "HUD/" on demand, keeps them in order and gives Esc to the one shown last.</summary>
public class BaseManagerHUD : Component
{
    private readonly Dictionary<EnumHUD, BaseHUD> dictHUD = [];

    /// <summary>Where the screens go; the manager's own node when absent.</summary>
    public Node? ParentTransform { get; init; }

    public bool DestroyChildrenOnStart { get; init; } = true;

    public Dictionary<EnumHUD, int> DictSiblingIndex { get; init; } = [];

    public BaseHUD? CurrentHUD { get; private set; }

    public virtual BaseHUD? ShowHUD(
        EnumHUD type, bool showInstantly = false, Action<BaseHUD>? showComplete = null, Action<BaseHUD>? hideComplete = null, params object[] args)
    {
        var screen = GetHUD(type) ?? Load(type);
        screen?.SetAsLastSibling();
        screen?.PreInit(type, args);
        screen?.Show(showInstantly, showComplete, hideComplete);
        // A failed load leaves the earlier screen in charge of Esc.
        CurrentHUD = screen ?? CurrentHUD;
        SetSiblingIndex();
        return screen;
    }

    public virtual BaseHUD? HideHUD(EnumHUD type, bool hideInstantly = false, Action<bool>? hideComplete = null)
    {
        // Hide starts its fade from alpha 1, so a screen already faded out could flash up again;
        // it is skipped, and its callback does not run.
        if (IsHUDShowing(type))
            dictHUD[type].Hide(hideInstantly, hideComplete);
        return GetHUD(type);
    }

    public virtual void HideAllHUD(bool hideInstantly = false, Action<bool>? hideComplete = null)
    {
        // The keys are copied because a hide callback may show a screen not yet loaded, which adds
        // to the dictionary during the loop.
        foreach (var type in dictHUD.Keys.ToList())
            HideHUD(type, hideInstantly, hideComplete);
    }

    public virtual BaseHUD? GetHUD(EnumHUD type) => dictHUD.GetValueOrDefault(type);

    public virtual void SetSiblingIndex()
    {
        foreach (var (type, index) in DictSiblingIndex)
            GetHUD(type)?.SetSiblingIndex(index);
    }

    public bool IsHUDShowing(EnumHUD type) => GetHUD(type)?.IsShowing() == true;

    public void HideHUDManager() => Node.Get<Widget>()?.Alpha = 0;

    public void ShowHUDManager() => Node.Get<Widget>()?.Alpha = 1;

    protected override void OnCreate()
    {
        if (DestroyChildrenOnStart)
            Node.DestroyChildren();
    }

    protected override void OnUpdate()
    {
        if (InputState.Current.WasPressed(Key.Escape))
            CurrentHUD?.OnButtonBack();
    }

    private BaseHUD? Load(EnumHUD type)
    {
        // The enum member's name is the resource name: ShopHUD loads "HUD/ShopHUD", so renaming
        // one without the other breaks the lookup.
        if (Resources.Load<Template>($"HUD/{type}") is { } template)
            return dictHUD[type] = template.Instantiate<BaseHUD>(ParentTransform ?? Node);

        Log.Error($"Can't load HUD: HUD/{type}");
        return null;
    }
}
