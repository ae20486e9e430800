namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class PlayerTerravoxController : Component
{
    public bool CheckHaveEffectByName(string name) => false;

    public void ChangeShovelTool() { }
}
