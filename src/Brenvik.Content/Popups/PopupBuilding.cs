namespace Brenvik.Content.Popups;

public static class PopupBuilding
{
    /// <summary>Stores a popup's template under the name of its class.</summary>
    public static void AddPopup<T>(this Resources resources, Func<Node> build) where T : PopupBase =>
        resources.AddTemplate(PopupManager.TemplateFolder + typeof(T).Name, build);

    /// <summary>Makes a layout into a popup that these buttons close.</summary>
    public static Widget AsPopup(this Widget layout, PopupBase popup, params ReadOnlySpan<Button> closers)
    {
        foreach (var closer in closers)
            closer.Clicked += popup.OnBackBtnClick;
        return layout.With(popup);
    }
}
