namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The plan and the controls. Closing it is the tutorial's first step.</summary>
public sealed class PopupIntroduce : PopupBase
{
    public override void OnBackBtnClick()
    {
        if (TaskManager.Current is { } tasks && tasks.IsShowingStep(TaskStepId.Introduce))
            tasks.CompleteStep(TaskStepId.Introduce);
        base.OnBackBtnClick();
    }
}

/// <summary>A notice that keeps the banner away while it is open.</summary>
public abstract class BannerlessPopup : PopupBase
{
    public override void Hide()
    {
        base.Hide();

        // The banner stays away from an open notice, and a destroyed one is open until the end of the frame.
        Node.Active = false;
        MAXManager.Current?.ShowBanner();
    }

    protected override void OnEnable()
    {
        MAXManager.Current?.HideBanner();
        base.OnEnable();
    }
}

public sealed class PopupInventoryFull : BannerlessPopup;

public sealed class PopupOutOfEnergy : BannerlessPopup;

public sealed class PopupGuideResolve : PopupBase;
