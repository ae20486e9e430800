namespace Brenvik.Game.Services.Local;

/// <summary>How the local providers behave: the optional services.json of the data folder. By default everything succeeds.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public static ServiceSettings Current => Runtime.Local<Slot>().Settings;

    public bool Offline { get; set; }

    public bool AnalyticsUnavailable { get; set; }

    public bool ConsentError { get; set; }

    /// <summary>False stands for a region where no form is needed.</summary>
    public bool ConsentRequired { get; set; } = true;

    /// <summary>Formats that are not listed succeed.</summary>
    public Dictionary<AdFormat, AdOutcome> Ads { get; set; } = [];

    public AdOutcome OutcomeOf(AdFormat format) => Ads.GetValueOrDefault(format) ?? new();

    private static ServiceSettings? Read()
    {
        var folder = Runtime.Current.Data;
        try
        {
            return folder.FileExists(FileName) ? JsonFormat.Table.TryRead<ServiceSettings>(folder.ReadText(FileName), ServicesJson.Default, FileName) : null;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
            return null;
        }
    }

    private sealed class Slot
    {
        public ServiceSettings Settings { get; } = Read() ?? new();
    }
}

public sealed class AdOutcome
{
    /// <summary>Every load fails, so the format never appears.</summary>
    public bool NoFill { get; set; }

    public bool DisplayFailure { get; set; }

    /// <summary>Seconds that a load takes.</summary>
    public float Delay { get; set; }

    /// <summary>What a showing pretends to earn.</summary>
    public double Revenue { get; set; } = 0.01;
}
