/*
 * Tracks the player's progress in the game record: depth, the daily reset, finished lessons,
 * orders, levels and experience. Depths are heights below the surface, so a deeper one is a
 * smaller number. The daily reset is stored as text: IsNewDay compares it with the clock, and it
 * stays due until SetNewDailyTime moves it on. Lessons are stored by the names of their keys, so
 * the text given to FinishTut or FinishSubTut must equal the key's ToString for the queries to
 * find it.
 */
using System.Globalization;

namespace Brenvik.Game.State;

// How far the player has come: depth, days, lessons, orders and levels.
public sealed partial class GameModel
{
    /// <summary>A height, so 0 or negative.</summary>
    public float MaxDigDepth => GameData.MaxDigDepth;

    public int TrackingDigDepth => GameData.TrackingDigDepth;

    public int TrackingIdDigShovel => GameData.TrackingIdDigShovel;

    public string UserAlias => GameData.UserAlias;

    public UserProfile UserProfile => GameData.UserProfile;

    public int CurGamerAge => GameData.GamerAge;

    public bool IsFirstGameOpen => GameData.IsFirstGameOpen;

    public bool IsRating => GameData.IsRating;

    public int OrderCompleted => GameData.OrderCompleted;

    public int RefreshUsed => GameData.RefreshUsed;

    public int CurrentLevel => GameData.Level;

    public float Exp => GameData.Exp.Value;

    public void SetMaxDepth(float depth)
    {
        // The gate is the tracked whole depth: with -12 tracked, -12.4 is stored and -11.9 is not.
        if (depth < TrackingDigDepth)
            GameData.MaxDigDepth = depth;
    }

    public void SetTrackingDepth(int depth)
    {
        if (depth >= TrackingDigDepth)
            return;

        // Reached only on a new record, and sent as a positive number: -13 becomes "13".
        FirebaseManager.Current?.SetUserProperties("dig_stats_depth", Math.Abs(depth).ToString());
        GameData.TrackingDigDepth = depth;
    }

    public void AddTrackingIdDigShovel() => GameData.TrackingIdDigShovel++;

    /// <summary>When the daily limits are next reset, in UTC. A record without a readable time is due now.</summary>
    public DateTime GetTimeDaily()
    {
        // The stored text carries no time zone. The first flag reads it as UTC, and the second
        // keeps the result from being converted to local time.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // The fallback also writes the current time into the record, so this getter can change it.
        return DateTime.TryParse(GameData.TimeDaily, CultureInfo.InvariantCulture, AsUtc, out var due) ? due : SetTimeDaily(Time.UtcNow);
    }

    /// <summary>
    /// The left side is evaluated first, so a fallback time is no later than the clock read after
    /// it and counts as due.
    /// </summary>
    public bool IsNewDay() => GetTimeDaily() <= Time.UtcNow;

    /// <summary>
    /// The next midnight in UTC: at 23:50 the reset is ten minutes away.
    /// </summary>
    public void SetNewDailyTime() => SetTimeDaily(Time.UtcNow.Date.AddDays(1));

    public void SetUserAlias(string? userAlias)
    {
        if (!string.IsNullOrEmpty(userAlias))
            GameData.UserAlias = userAlias;
    }

    public void AddGamerAge(int value) => GameData.GamerAge += value;

    public void SetFirstGameOpen() => GameData.IsFirstGameOpen = false;

    public void SetRating(bool isRating) => GameData.IsRating = isRating;

    public bool IsTutFinsh(TUT_KEY tutKey) => GameData.TutFinish.Contains(tutKey.ToString());

    public bool IsSubTutFinish(SUB_TUT_KEY subTutKey) => GameData.SubTutFinish.Contains(subTutKey.ToString());

    public void FinishTut(string key) => AddOnce(GameData.TutFinish, key);

    public void FinishSubTut(string key) => AddOnce(GameData.SubTutFinish, key);

    /// <summary>
    /// Reads only the flag that FinishAllTUT sets; finishing lessons one by one through FinishTut
    /// does not set it.
    /// </summary>
    public bool IsFinishAllTut() => GameData.IsFinishedAllTut;

    public void FinishAllTUT()
    {
        // With no configured keys the existing list is kept, and the flag is set regardless.
        if (TutorialConfig.Load().GetAllTUTKey() is { Count: > 0 } keys)
            GameData.TutFinish = [.. keys.Select(key => key.ToString())];
        GameData.IsFinishedAllTut = true;
    }

    /// <summary>Sets the stars; it does not add to them.</summary>
    public void ChangeOrderStar(int quantity) => GameData.OrderStar.Set(quantity);

    public void IncreaseOrderCompleted() => GameData.OrderCompleted++;

    public void DecreaseRefreshUsed() => GameData.RefreshUsed = Math.Max(RefreshUsed - 1, 0);

    public void IncreaseLevel() => GameData.Level++;

    public void IncreaseExp(float value) => GameData.Exp.Add(value);

    /// <summary>Sets the experience silently, for the level system that observes it.</summary>
    public void ChangeExp(float value) => GameData.Exp.Value = value;

    private DateTime SetTimeDaily(DateTime time)
    {
        // The invariant culture matches the one used for parsing, so the text reads back under any
        // system language. Fractions of a second are lost.
        GameData.TimeDaily = time.ToString(CultureInfo.InvariantCulture);
        return time;
    }
}
