namespace Brenvik.Game.Hud;

// The graphics presets, which the session also applies as it starts.
public sealed partial class PopupSetting
{
    private static readonly (float RenderScale, bool SmoothsEdges, int Lights)[] QualityLevels =
        [(0.5f, false, 2), (0.8f, true, 3), (1, true, GraphicsQuality.MostLights)];

    public required Widget GraphicsPanel { get; init; }

    public required Dropdown GraphicsDropdown { get; init; }

    /// <summary>Switches the quality level, and takes the render scale from its preset if there is one.</summary>
    public static void SetGraphicPack(int index, GraphicSettingConfig? graphicSettingConfig = null)
    {
        var quality = GraphicsQuality.Current;
        (quality.RenderScale, quality.SmoothsEdges, quality.LightsPerObject) = QualityLevels[Math.Clamp(index, 0, QualityLevels.Length - 1)];
        GameManager.Instance.CacheRenderScale = quality.RenderScale;
        if ((graphicSettingConfig ?? GraphicSettingConfig.FromRemote())?.GetRenderScaleWithIndex(index) is > 0 and var scale)
            quality.RenderScale = scale;
    }

    /// <summary>Notes the size of the screen, to which <see cref="SetResolution"/> refers.</summary>
    public static void SetDefaultResolution() => Runtime.Local<OriginalScreen>().Width = Runtime.Current.Display.Size.X;

    /// <summary>Draws the world at a share of that size. The window stays as the player made it.</summary>
    public static void SetResolution(float resolutionPercent)
    {
        var share = GameManager.Instance.ResolutionPercent = Scalar.Clamp(resolutionPercent, 0.2f, 1);
        GraphicsQuality.Current.RenderScale = (int)(share * Runtime.Local<OriginalScreen>().Width) / Runtime.Current.Display.Size.X;
    }

    private void InitGraphics()
    {
        var (hub, config) = (GameManager.Instance, GraphicSettingConfig.FromRemote());
        GraphicsPanel.Active = config is not null;
        if (config is null)
            return;

        var index = Math.Clamp(hub.IndexSettingGraphic, 0, config.GraphicSettings.Count - 1);
        if (index != hub.IndexSettingGraphic)
            OnGraphicSettingChanged(index);

        GraphicsDropdown.Options = [.. config.GraphicSettings.Select(static preset => preset.Name)];
        GraphicsDropdown.SetWithoutNotify(index);
        GraphicsDropdown.Changed += OnGraphicSettingChanged;

        void OnGraphicSettingChanged(int chosen) => SetGraphicPack(hub.IndexSettingGraphic = chosen, config);
    }

    private sealed class OriginalScreen
    {
        public float Width { get; set; }
    }
}
