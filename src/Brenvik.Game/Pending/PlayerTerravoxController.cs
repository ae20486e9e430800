namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class PlayerTerravoxController : Component
{
    public bool CheckHaveEffectByName(string name) => false;

    public bool IsDigging => false;

    public void ChangeShovelTool() { }
    public TerravoxMasterRuntime TerravoxMasterRuntime => Stage.Current.Find<TerravoxMasterRuntime>()!;
    public void SetTakingShovel(bool taking) { }
    public void AddEffect(FuelEffect effect, string method) { }
    public void LoadEffect(FuelEffect effect) { }
    public void SpawnModelDrill(int index) { }
    public void EquipDrill(int index) { }
    public void PurgeAllDebris() { }
    public void RayCastPositionTerravoxSupport() { }
}
