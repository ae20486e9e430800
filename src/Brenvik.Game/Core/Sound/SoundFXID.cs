/*
 * Names the sounds that SoundManager plays and SoundDataAsset maps to clips, and the two kinds of
 * voice. The numbers are written out, so reordering members does not change their values.
 */
namespace Brenvik.Game.Core.Sound;

public enum SoundFXID
{
    /// <summary>
    /// The default value, and the member that ToEnum falls back on for a text it cannot match.
    /// </summary>
    NONE = 0,
    SOUNDFX_Dig_1 = 1,
    SOUNDFX_Dig_2 = 2,
    SOUNDFX_Dig_3 = 3,
    SOUNDFX_Drill = 4,
    SOUND_FX_ButtonClick = 5,
    SOUND_FX_WinLevel = 6,
    SOUND_FX_LoseLevel = 7,
    SOUND_FX_WheelSpin = 8,
    SOUND_FX_WheelReward = 9,
    SOUND_FX_SlotMachineSpin = 10,
    SOUND_FX_GetReward = 11,
    SOUND_FX_GetBigReward = 12,
    SOUND_FX_GetCoin = 13,
    SOUND_FX_Radar = 14,
    SOUND_FX_Explosion = 15,
    SOUND_FX_Open_shop = 16,
    SOUND_FX_Close_shop = 17,
    SOUND_FX_Workbench_start = 18,
    SOUND_FX_Workbench_close = 19,
    SOUND_FX_Upgrade_item = 20,
    SOUND_FX_UI_tap = 21,
    SOUND_FX_Player_Take_Dame = 22,
    SOUND_FX_Unlock_Drill = 23,
    SOUND_FX_Drill_Start = 24,
    SOUND_FX_Drill_Loop = 25,
    SOUND_FX_Drill_Stop = 26,
}

public enum SoundMusicID
{
    NONE = 0,
    BGM_MainPlay = 1,
}

/// <summary>Which defaults a voice starts from.</summary>
public enum SoundType
{
    SOUND_FX = 0,
    SOUND_MUSIC = 1,
}
