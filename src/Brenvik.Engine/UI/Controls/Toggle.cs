namespace Brenvik.Engine.UI;

/// <summary>A button that stays on or off. In a group, a click only ever turns it on.</summary>
public class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notifies: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Shown only while it is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Shown only while it is off.</summary>
    public Node? OffMark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notifies: false);

    internal override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }

    private void Set(bool on, bool notifies)
    {
        if (on == isOn)
            return;

        isOn = on;
        ShowState();
        if (on)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, notifies);
        if (notifies)
            Changed?.Invoke(on);
    }

    private void ShowState()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}
