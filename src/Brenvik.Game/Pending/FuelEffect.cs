namespace Brenvik.Game;

// TODO: replace with the real class.
public class FuelEffect
{
    public FuelEffect(FuelEffectConfig config, float duration) { }
}
