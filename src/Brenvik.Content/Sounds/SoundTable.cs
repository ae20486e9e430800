/*
 * Builds the game's sound effects in code and hands them, with the music, to a sound data asset.
 * Each entry in Effects pairs an ID with a recipe, which Synth.Clip runs on a fresh Synth before
 * it scales the result to the given peak. Gains inside a recipe therefore only weigh its parts
 * against each other. The clip's name seeds the random numbers, so a recipe sounds the same at
 * each run, but renaming an ID or reordering the random draws can change it. Larger recipes are
 * put together from smaller ones such as Jingle and Knocks.
 */
using Brenvik.Engine.Audio;
using static Brenvik.Game.Core.Sound.SoundFXID;

namespace Brenvik.Content.Sounds;

/// <summary>Every effect of the game, as the blows, scrapes and notes that it is made of.</summary>
public static class SoundTable
{
    private const float DrillPitch = 92;

    private static readonly SoundFXDataItem[] Effects =
    [
        new(SOUNDFX_Dig_1) { AudioClips = [.. Enumerable.Range(1, 5).Select(take => Dig($"Dig take {take}", grit: 1))] },
        new(SOUNDFX_Dig_2) { AudioClip = Dig("Dig in clay", grit: 0.5f) },
        new(SOUNDFX_Dig_3) { AudioClip = Dig("Dig in gravel", grit: 1.8f) },
        Effect(SOUNDFX_Drill, 0.8f, 0.45f, s => Drill(s, 0.8f, t => MathF.Sin(t * MathF.PI))),
        Effect(SOUND_FX_Drill_Start, 0.5f, 0.45f, s => Drill(s, 0.5f, t => MathF.Sqrt(t))),
        new(SOUND_FX_Drill_Loop) { AudioClip = Synth.Clip(nameof(SOUND_FX_Drill_Loop), 2, 0.45f, DrillLoop, loops: true) },
        Effect(SOUND_FX_Drill_Stop, 0.7f, 0.45f, s => Drill(s, 0.7f, t => (1 - t) * (1 - t))),
        Effect(SOUND_FX_UI_tap, 0.16f, 0.3f, s => s.Wood(0, 620, 1)),
        Effect(SOUND_FX_ButtonClick, 0.22f, 0.35f, s => Knocks(s, 0.055f, 480, 720)),
        Effect(SOUND_FX_GetCoin, 0.9f, 0.45f, Coins),
        Effect(SOUND_FX_Radar, 0.7f, 0.4f, Ping),
        Effect(SOUND_FX_Explosion, 2.4f, 0.85f, Explosion),
        Effect(SOUND_FX_Open_shop, 1, 0.4f, s => Till(s, 72, 76, 79)),
        Effect(SOUND_FX_Close_shop, 0.9f, 0.35f, s => Till(s, 76, 72)),
        Effect(SOUND_FX_Workbench_start, 0.8f, 0.45f, s => Drawer(s, 500, 1300)),
        Effect(SOUND_FX_Workbench_close, 0.7f, 0.45f, s => Drawer(s, 1200, 400)),
        Effect(SOUND_FX_Upgrade_item, 1.3f, 0.5f, Upgrade),
        Effect(SOUND_FX_Player_Take_Dame, 0.5f, 0.65f, Hurt),
        Effect(SOUND_FX_WheelSpin, 2.2f, 0.35f, s => Ratchet(s, 22, slowing: 1.09f)),
        Effect(SOUND_FX_SlotMachineSpin, 1.3f, 0.35f, s => Ratchet(s, 30, slowing: 1)),
        Effect(SOUND_FX_WheelReward, 1.2f, 0.45f, s => Jingle(s, 0.07f, 79, 84, 88)),
        Effect(SOUND_FX_GetReward, 1.2f, 0.45f, s => Jingle(s, 0.09f, 72, 76, 79)),
        Effect(SOUND_FX_GetBigReward, 1.7f, 0.5f, s => Jingle(s, 0.08f, 67, 72, 76, 79, 84, 88, 91)),
        Effect(SOUND_FX_WinLevel, 1.8f, 0.5f, s => Jingle(s, 0.14f, 67, 72, 76, 72, 79, 84)),
        Effect(SOUND_FX_LoseLevel, 1.9f, 0.45f, s => Jingle(s, 0.26f, 63, 62, 61, 60)),
        Effect(SOUND_FX_Unlock_Drill, 1.6f, 0.5f, DrillFanfare),
    ];

    /// <summary>The effects and the music, for one sound manager.</summary>
    public static SoundDataAsset Build() => new() { SoundFXItems = Effects, SoundMusicItems = [new(SoundMusicID.BGM_MainPlay, Music.CellBlockBlues)] };

    /// <summary>
    /// The ID's name becomes the clip's name, and so its seed.
    /// </summary>
    private static SoundFXDataItem Effect(SoundFXID id, float seconds, float peak, Action<Synth> play) =>
        new(id) { AudioClip = Synth.Clip(id.ToString(), seconds, peak, play) };

    /// <summary>
    /// Takes that differ only in the digit of their name get neighbouring seeds, hence different
    /// draws below. Grit brightens the noise and rubble and strengthens the metal: at 0.5 the first
    /// noise starts at 750 to 1150 Hz, at 1.8 at 2700 to 4140 Hz.
    /// </summary>
    private static AudioClip Dig(string name, float grit) => Synth.Clip(name, 0.6f, 0.65f, s =>
    {
        s.Thump(0, s.Between(150, 200), s.Between(52, 66), 0.3f, 1.3f);
        s.Noise(0, s.Between(1500, 2300) * grit, 420, 0.24f, 0.5f);
        s.Metal(0.003f, s.Between(820, 1150), 0.13f, 0.1f * grit);
        s.Noise(0.07f, 700, 1500, 0.26f, 0.13f, attack: 0.07f);
        s.Rubble(0.12f, 0.35f, 14, 1100 * grit, 0.25f);
        s.Room(0.12f, 0.1f);
    });

    /// <summary>
    /// The throttle maps the drill's progress, from 0 to 1, to its effort. The pitch runs from a
    /// quarter of DrillPitch, 23 Hz, at no throttle to 92 Hz at full.
    /// </summary>
    private static void Drill(Synth s, float seconds, Func<float, float> throttle)
    {
        // The t * 40 ramp matters when the throttle starts at full, as in the stop sound: it
        // raises the level from 0 over the first fortieth, 17.5 ms of 0.7 s, where a sudden start
        // would click.
        s.Motor(0, seconds, t => DrillPitch * (0.25f + 0.75f * throttle(t)), t => 0.5f * MathF.Min(throttle(t), t * 40));
        s.Wood(0, 900, 0.3f);
        s.Rubble(0.05f, seconds, 14, 1500, 0.15f);
    }

    private static void DrillLoop(Synth s)
    {
        // For a smooth join, the length here, the clip's 2 seconds and the 46 blows at 23 a second
        // must agree. The motor makes 92 * 2 = 184 whole turns, four to a blow.
        s.Motor(0, 2, _ => DrillPitch, t => 0.5f + 0.12f * Pose.Wave(t * 46));
        for (var blow = 0; blow < 46; blow++)
            s.Noise(blow / 23f, s.Between(900, 2600), 700, 0.1f, s.Between(0.15f, 0.35f));
    }

    private static void Knocks(Synth s, float gap, params float[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            s.Wood(i * gap, pitches[i], 1);
    }

    /// <summary>
    /// Each gap is the last one times the slowing. With 22 clicks at 1.09, the gaps grow from 35 ms
    /// to about 0.2 s and the last click falls near 1.99 s, inside the clip's 2.2 s. Clicks past
    /// the end of a clip are not written.
    /// </summary>
    private static void Ratchet(Synth s, int clicks, float slowing)
    {
        for (var (click, at, gap) = (0, 0f, 0.035f); click < clicks; click++, at += gap, gap *= slowing)
            s.Wood(at, s.Between(900, 1100), 1);
    }

    private static void Jingle(Synth s, float gap, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            s.Chime(i * gap, Synth.Pitch(notes[i]), i == notes.Length - 1 ? 1.1f : 0.6f, 0.6f);
            s.Pluck(i * gap, Synth.Pitch(notes[i] - 12), 0.5f, 0.3f, 0.55f);
        }

        // This echoes everything in the buffer, including what the caller played before. Call
        // Jingle last: later sounds would stay dry, and a second call would echo the echoes.
        s.Room(0.3f, 0.14f);
    }

    private static void Coins(Synth s)
    {
        // The jitter of up to 20 ms is less than the 45 ms spacing, so the coins keep their order.
        for (var coin = 0; coin < 6; coin++)
            s.Metal(coin * 0.045f + s.Between(0, 0.02f), s.Between(2100, 3300), 0.3f, 0.25f);
        Jingle(s, 0.08f, 83, 88);
    }

    private static void Ping(Synth s)
    {
        s.Thump(0, 1250, 1100, 0.5f, 1);
        s.Chime(0, 550, 0.25f, 0.35f);
        s.Room(0.35f, 0.2f);
    }

    private static void Explosion(Synth s)
    {
        s.Noise(0, 4000, 300, 0.4f, 0.9f);
        s.Thump(0, 130, 32, 1.5f, 1.8f);
        s.Noise(0.01f, 320, 45, 2.2f, 1.1f, attack: 0.02f);
        s.Rubble(0.25f, 1.5f, 60, 900, 0.22f);
        s.Room(0.5f, 0.16f);
    }

    private static void Till(Synth s, params int[] notes)
    {
        Knocks(s, 0.04f, 380, 520);
        Jingle(s, 0.07f, notes);
    }

    private static void Drawer(Synth s, float from, float to)
    {
        // The glide tells the two uses apart: it rises from 500 to 1300 Hz for the start and falls
        // from 1200 to 400 Hz for the close.
        s.Noise(0, from, to, 0.4f, 0.3f, attack: 0.16f, focus: 2);
        s.Wood(0.2f, 170, 1);
        for (var tool = 0; tool < 4; tool++)
            s.Metal(0.21f + tool * s.Between(0.03f, 0.05f), s.Between(900, 2000), 0.3f, 0.14f);
        s.Room(0.2f, 0.12f);
    }

    private static void Upgrade(Synth s)
    {
        s.Metal(0, 740, 0.4f, 0.6f);
        s.Metal(0.13f, 880, 0.5f, 0.6f);
        s.Thump(0.13f, 220, 110, 0.15f, 0.6f);
        Jingle(s, 0.1f, 67, 72, 76, 84);
    }

    private static void Hurt(Synth s)
    {
        s.Thump(0, 170, 48, 0.4f, 1.2f);
        s.Noise(0, 900, 220, 0.18f, 0.5f);
        s.Rubble(0.03f, 0.2f, 6, 700, 0.2f);
    }

    private static void DrillFanfare(Synth s)
    {
        // At most 0.6 of full throttle, so the motor peaks at 92 * (0.25 + 0.45) = 64.4 Hz,
        // halfway through its half second.
        Drill(s, 0.5f, t => 0.6f * MathF.Sin(t * MathF.PI));
        Jingle(s, 0.13f, 60, 67, 72, 79);
    }
}
