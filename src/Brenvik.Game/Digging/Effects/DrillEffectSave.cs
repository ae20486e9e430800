using System.Globalization;

namespace Brenvik.Game.Digging.Effects;

/// <summary>Keeps the end time of each running effect in the preferences, so that it outlasts a restart.</summary>
public sealed class DrillEffectSave
{
    public const string Key = "DRILL_EFFECT_DATA_KEY";

    private const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    private List<DataDrillEffect> entries = [];

    /// <summary>A text that cannot be read counts as now.</summary>
    public static DateTime ConverStringToDateTime(string? text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : Time.UtcNow;

    public static FuelEffectConfig? GetFuelEffectConfig(List<FuelEffectConfig> configs, int fuelTypeIndex) =>
        configs.Find(config => (int)config.Type == fuelTypeIndex);

    public bool IsHasEffect(FuelType fuelType) => entries.Exists(entry => entry.Id == (int)fuelType);

    /// <param name="endTime">UTC. It replaces an earlier one of the same type.</param>
    public void AddEffect(FuelType fuelType, DateTime endTime)
    {
        if (!IsHasEffect(fuelType))
            entries.Add(new DataDrillEffect { Id = (int)fuelType });
        ResetDurationEndEffect(fuelType, endTime);
    }

    public void ResetDurationEndEffect(FuelType fuelType, DateTime endTime)
    {
        entries.Find(entry => entry.Id == (int)fuelType)?.DateTimeEndEffect = endTime.ToString(TimeFormat, CultureInfo.InvariantCulture);
        SaveEffect();
    }

    public void RemoveEffect(FuelType fuelType)
    {
        if (entries.RemoveAll(entry => entry.Id == (int)fuelType) > 0)
            SaveEffect();
    }

    /// <summary>Resumes the effects that have time left, and forgets the others.</summary>
    public void LoadEffect()
    {
        if (Preferences.Current.GetRecord<DataEffectDrills>(Key, DiggingJson.Default) is not { } saved)
            return;

        // One reading of the clock, so that what is kept and what is resumed agree.
        var now = Time.UtcNow;
        var configs = FuelConfig.Load().FuelDict.Values.Select(static item => item.Effect).ToList();
        var running = saved.DataDrillEffects.OfType<DataDrillEffect>()
            .Select(entry => (Entry: entry, SecondsLeft: (float)(ConverStringToDateTime(entry.DateTimeEndEffect) - now).TotalSeconds))
            .Where(static pair => pair.SecondsLeft > 0).ToList();
        entries = running.ConvertAll(static pair => pair.Entry);
        foreach (var (entry, secondsLeft) in running)
            GameManager.Instance.LoadEffect(GetFuelEffectConfig(configs, entry.Id), secondsLeft);
        SaveEffect();
    }

    private void SaveEffect() =>
        Preferences.Current.SetString(Key, JsonFormat.Saved.Write(new DataEffectDrills { DataDrillEffects = entries }, DiggingJson.Default));
}

public sealed class DataEffectDrills
{
    public List<DataDrillEffect> DataDrillEffects { get; set; } = [];
}

public sealed class DataDrillEffect
{
    /// <summary>A <see cref="FuelType"/>.</summary>
    public int Id { get; set; }

    public string DateTimeEndEffect { get; set; } = "";
}
