namespace Brenvik.Game.UI;

/// <summary>A screen that <see cref="GUIManager.SetScreen"/> can switch to.</summary>
public class ScreenBase : Component
{
    public virtual void OnActive() { }

    public virtual void OnDeactive() { }

    /// <summary>Whether the screen dealt with the back action itself.</summary>
    public virtual bool OnBackBtnClick() => false;
}
