namespace Brenvik.Game.Prison.Characters;

/// <summary>The actions that a character's animator understands. Standing and walking follow the speed instead.</summary>
public enum AnimState
{
    None = 0,
    Idle = 1,
    Walk = 2,
    InmateLookout = 3,
    InmatePushUp = 4,
    InmateUseToilet = 5,
    InmateJumpJack = 6,
    Guard_Attack = 7,
    Guard_GivePaper = 8,
    Guard_GiftFreePaper = 9,
    InmateTradding = 10,
    InmateSleep = 12,
}
