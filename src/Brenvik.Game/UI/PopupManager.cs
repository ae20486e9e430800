using System.Diagnostics.CodeAnalysis;

namespace Brenvik.Game.UI;

/// <summary>Opens popups beneath its own canvas, knows which are open, and decides whether the mouse points or looks.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    public const string TemplateFolder = "Prefabs/UI/Popups/";

    private readonly List<PopupBase> activePopups = [];
    private readonly List<PopupBase> backStackPopups = [];
    private readonly List<Node> popupsCache = [];

    /// <summary>In the order in which they became active. A closed popup stays until the end of the frame.</summary>
    public IReadOnlyList<PopupBase> ActivePopups => activePopups;

    /// <summary>Stops digging, throwing and picking up. One flag for all popups, which <see cref="DigBlockingPopup"/> raises and lowers.</summary>
    public bool ShouldBlockDig { get; set; }

    public bool IsHasPopupShowing => activePopups.Count > 0;

    /// <summary>While true the player neither walks nor looks, whatever the controls' own lock says.</summary>
    /// <remarks>Asked several times in every frame of play, so it makes nothing.</remarks>
    public bool HoldsInput => Top is not null;

    /// <summary>The newest of the popups that take input and are not closing, which is drawn above the others.</summary>
    public PopupBase? Top
    {
        get
        {
            for (var index = activePopups.Count - 1; index >= 0; index--)
            {
                if (IsShowing(activePopups[index]))
                    return activePopups[index];
            }

            return null;
        }
    }

    /// <summary>The popups that take input and are not closing, in the order in which they became active.</summary>
    public IEnumerable<PopupBase> Showing => activePopups.Where(IsShowing);

    /// <summary>Whether the popup takes input and is not closing: one of those that <see cref="Showing"/> lists.</summary>
    public static bool IsShowing(PopupBase popup) => popup.TakesInput && !popup.IsClosing;

    public override int CreationOrder => CreationOrders.Foundation;

    public static Template? GetPopupTemplate(string popupName) => Resources.Load<Template>(TemplateFolder + popupName);

    /// <summary>Opens a new <typeparamref name="T"/>, from the template of its class name unless another is given.</summary>
    public static T Open<T>(string? popupName = null) where T : PopupBase =>
        Instance.GetPopup(popupName ??= typeof(T).Name)?.Require<T>() ?? throw new KeyNotFoundException($"There is no popup {popupName}.");

    /// <summary>Always a new instance, whose creation and enable hooks have run; null for an unknown name.</summary>
    public Node? GetPopup(string popupName)
    {
        if (GetPopupTemplate(popupName)?.Instantiate(Node) is not { } popup)
            return null;

        popup.Active = true;
        popup.LocalPosition = Vector3.Zero;

        // Bubbles and price tags belong to the world, so they stay behind every window.
        if (popup.Get<PopupBase>() is { TakesInput: false })
            popup.SiblingIndex = 0;
        return popup;
    }

    /// <summary>The first open popup whose name begins with the text.</summary>
    public PopupBase? GetPopupIsActive(string popupName)
    {
        foreach (var popup in activePopups)
        {
            if (popup.Node.Name.StartsWith(popupName, StringComparison.Ordinal))
                return popup;
        }

        return null;
    }

    public bool IsPopupActive(string popupName) => GetPopupIsActive(popupName) is not null;

    public bool TryGetExistPopup(string codeName, [NotNullWhen(true)] out PopupBase? popup) => (popup = GetPopupIsActive(codeName)) is not null;

    public bool TryGetExistPopup<T>([NotNullWhen(true)] out T? popup) where T : PopupBase =>
        (popup = (T?)activePopups.Find(static candidate => candidate is T)) is not null;

    public bool HaveBackStackPopup() => backStackPopups.Count > 0;

    /// <summary>The back action of the topmost popup.</summary>
    public void OnBackBtnClick()
    {
        if (backStackPopups is [.., { IsClosing: false } top])
            top.OnBackBtnClick();
    }

    public void HideAndCacheAllPreviousPopup()
    {
        foreach (var popup in activePopups.ToList())
        {
            popupsCache.Add(popup.Node);
            popup.Node.Active = false;
        }
    }

    public void ShowAllCachedPopups()
    {
        foreach (var popup in popupsCache.FilterNull())
            popup.Active = true;
        popupsCache.Clear();
    }

    public void ClearAll()
    {
        Node.DestroyChildren();
        activePopups.Clear();
    }

    internal void OnShowPopup(PopupBase popup)
    {
        if (!activePopups.Contains(popup))
            activePopups.Add(popup);
        if (popup.AddToBackStack)
            backStackPopups.Add(popup);
    }

    internal void OnHidePopup(PopupBase popup)
    {
        RemovePopup(popup);
        backStackPopups.Remove(popup);
    }

    internal void RemovePopup(PopupBase popup) => activePopups.Remove(popup);

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearAll();
    }

    protected override void OnLateUpdate() => InputState.Current.WantsPointerCaptured = !HoldsInput && !InputState.Current.IsHeld(Key.Tab);
}
