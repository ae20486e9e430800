namespace Brenvik.Game.Prison.Characters;

public abstract class CharacterBase
{
    public const string ActionParameter = "ActionID";
    public const string SpeedParameter = "Speed";
    public const string PaceParameter = "Pace";
}
