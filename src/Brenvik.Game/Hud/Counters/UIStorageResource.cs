namespace Brenvik.Game.Hud;

/// <summary>The backpack's counter, and the HUD's line for short notices.</summary>
public sealed class UIStorageResource : Singleton<UIStorageResource>, IObserver
{
    public required Label TxtValue { get; init; }

    public required Widget TxtFxObj { get; init; }

    public required Label TxtFx { get; init; }

    public void OnObjectChanged(Observable observable) => UpdateValue();

    public void IncreaseObserversChanged(float value, string name) => GUIManager.Instance.SetFeedback($"Pick up: <color=#00A4E6>{name}</color>");

    public void UpdateValue() => TxtValue.Text = $"{GameManager.Model.InventoryItemCount()}/{(int)GameManager.Model.InventoryCurLevel().Value}";

    /// <summary>Notices share the one line: the latest text shows, and the first to run out hides it.</summary>
    /// <param name="delay">Milliseconds of game time.</param>
    public async Task ShowTxtFxAsync(string? content, int delay)
    {
        (TxtFx.Text, TxtFxObj.Active) = (content.OrEmpty(), true);
        await Wait.Seconds(delay / 1000f, Lifetime);
        HideTxtFx();
    }

    public void HideTxtFx() => TxtFxObj.Active = false;

    protected override void OnStart()
    {
        this.Observe(GameManager.Data.Workbench, GameManager.Data.Inventory);
        HideTxtFx();
        UpdateValue();
    }
}
