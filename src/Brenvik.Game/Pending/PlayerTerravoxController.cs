/*
 * Tracks what the player carries and sends the player back to known places, while digging, tools
 * and effects have empty or constant members. The bed sets the shovel flag and the dirt pile sets
 * the dirt flag. Other objects in the cell read those flags to decide whether they can be used.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class PlayerTerravoxController : Component
{
    public required ActionButtons Buttons { get; init; }
    public required ToiletPaperPlayer ToiletPaperPlayer { get; init; }
    public bool IsTakingShovel { get; private set; }
    public bool IsTakingDirt { get; private set; }
    public bool IsPlayingAnim => false;
    public bool IsDigging => false;
    public float TrackingDepth => 0;
    public Action? OpenRefillFuelPopup { get; set; }
    public TerravoxMasterRuntime TerravoxMasterRuntime => Stage.Current.Find<TerravoxMasterRuntime>()!;
    public bool CheckHaveEffectByName(string name) => false;
    public void ChangeShovelTool() { }
    public void UpdateDataTool(WorkbenchType type) { }
    /// <summary>
    /// Sets the saved flag and the property together, so they agree after each call. SetTakingDirt
    /// writes no saved copy.
    /// </summary>
    public void SetTakingShovel(bool taking) => GameManager.Data.IsTakingShovel = IsTakingShovel = taking;
    public void SetTakingDirt(bool taking) => IsTakingDirt = taking;
    public void ReturnSpawnPoint() => Node.Require<PlayerCollideController>().BackToStartPosition();
    public void ReturnFloor() => Node.Position = Node.Position.Flat;
    public void PurgeAllDebris() { }
    public void RayCastPositionTerravoxSupport() { }
    /// <summary>
    /// Calls back before it returns, so the caller must have its own state ready beforehand.
    /// </summary>
    public void CustomDig(BrushType brush, Vector3 position, float opacity, float size, Action? callback) => callback?.Invoke();
    public void AddEffect(FuelEffect effect, string method) { }
    public void LoadEffect(FuelEffect effect) { }
    public void SetupButtonOnHaveDrill() { }
    public void SpawnModelDrill(int index) { }
    public void EquipDrill(int index) { }
}
