namespace Brenvik.Tests.Game.State;

/// <summary>Writes down what it is told, and may react to it.</summary>
internal sealed class Witness(string label, List<string> heard) : IObserver
{
    public Action? React { get; set; }

    public void OnObjectChanged(Observable observable)
    {
        heard.Add(label);
        React?.Invoke();
    }

    public void IncreaseObserversChanged(float value, string name) => heard.Add($"{label}+{value}{name}");

    public void DecreaseObserversChanged(float value, string name) => heard.Add($"{label}-{value}{name}");
}
