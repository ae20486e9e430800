namespace Brenvik.Game.Hud.DepthMap;

/// <summary>One band of the depth map.</summary>
public sealed class DepthMapItem : Component
{
    public required Label DepthText { get; init; }

    /// <summary>Dresses the band in the soil that lies at a depth.</summary>
    public required Action<float> ShowSoil { get; init; }

    /// <summary>What only the first band has: the floor of the cell.</summary>
    public required Widget Surface { get; init; }

    public required DepthMapOreItem Room { get; init; }

    /// <summary>"You are here".</summary>
    public required Widget CurDepth { get; init; }

    public required Template CommonOreTemplate { get; init; }

    public required Template NewOrRareOreTemplate { get; init; }

    public required Widget RootCommon { get; init; }

    public required Widget RootNewOrRare { get; init; }

    public void Setup(DepthMapData band, bool first)
    {
        Surface.Active = first;
        ShowSoil((band.MinDepth + band.MaxDepth) / 2);
        DepthText.Text = FormattableString.Invariant($"-{MathF.Round(band.MaxDepth, 1)}M");
        CurDepth.Active = band.Holds(GameManager.Instance.PlayerTerravoxController.Node.Position.Y, first);

        var roomName = band.Room?.DisplayName ?? "";
        Room.Node.Active = roomName != "";
        Room.Setup(roomName.Replace(@"\n", "\n", StringComparison.Ordinal), band.Room?.Icon.Value);

        var (common, newOrRare) = band.Columns(first);
        common.ForEach(ore => CommonOreTemplate.Instantiate<DepthMapOreItem>(RootCommon).Setup(ore.ItemName, ore.Icon));
        newOrRare.ForEach(ore => NewOrRareOreTemplate.Instantiate<DepthMapOreItem>(RootNewOrRare).Setup(ore.ItemName, ore.Icon));
    }
}

/// <summary>A picture with a name beside it.</summary>
public sealed class DepthMapOreItem : Component
{
    public required Label NameText { get; init; }

    public required Image Avatar { get; init; }

    public void Setup(string name, Sprite? icon) => (NameText.Text, Avatar.Sprite) = (name, icon);
}
