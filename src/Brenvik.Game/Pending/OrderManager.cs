/*
 * Gives callers one shared object, created by a static initializer so that Instance is never null;
 * the order and ore-count methods have empty bodies.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public class OrderManager
{
    public static OrderManager Instance { get; } = new();
    public float DailyResetHour => 12;
    public void ModifyOresCount(Node obj, int delta) { }
    public void ModifyOresCount(SpawnedObjectData record, int delta) { }
    public void CalculateOreCountBySaveData(List<SpawnedObjectData> records) { }
    public void ClearOresCount() { }
    public void CreateNewOrderDatas() { }
    public void OpenViewOnly() { }
}
