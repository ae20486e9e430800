namespace Brenvik.Game.Digging.Player;

/// <summary>The player's body as far as harm goes: hard landings, death and the way back to the start.</summary>
public sealed class PlayerCollideController : Component
{
    private Vector3 originalPosition;
    private float originalYaw;
    private (Vector3 Velocity, float Speed)? hardLanding;
    private bool isShowRespawnPopup;

    public required FirstPersonController Body { get; init; }

    /// <summary>The vertical speed, in metres a second, from which a landing hurts.</summary>
    public float MagnitudeThreshold { get; init; } = 8;

    /// <summary>A landing that glances off the ground by more degrees than this is harmless.</summary>
    public float AngleThreshold { get; init; } = 60;

    /// <summary>Despite its name, it switches the walking and the digging either way.</summary>
    public void DisableControllers(bool enabled) => Body.Enabled = GameManager.Instance.PlayerTerravoxController.Enabled = enabled;

    public void TakeDamage(float damage) => GameManager.Model.SetHealth(MathF.Max(GameManager.Model.HealthCount - damage, 0));

    public void PlayerDead()
    {
        DisableControllers(enabled: false);
        isShowRespawnPopup = isShowRespawnPopup || PopupManager.Instance.GetPopup(nameof(PopupRespawn)) is not null;
    }

    /// <param name="useAds">A paid revival is on the spot, with full health and the backpack kept.</param>
    public void PlayerRespawn(bool useAds)
    {
        isShowRespawnPopup = false;
        DisableControllers(enabled: true);
        if (!useAds)
            Unstuck();

        var config = GameManager.Instance.GameConfig;
        GameManager.Model.SetHealth(useAds ? config.HealthDefault : config.HealthDefault * config.HealthOnRespawn / 100);
    }

    /// <summary>A way out of anywhere, at the price of the backpack's contents.</summary>
    public void Unstuck()
    {
        GameManager.Data.Inventory.ClearInventory();
        BackToStartPosition();
    }

    /// <summary>
    /// Every return to the start comes through here, so that the rooms learn that the player has left them.
    /// The body faces the way that it started; the view keeps its pitch.
    /// </summary>
    public void BackToStartPosition()
    {
        RoomManager.Current?.LeaveWithoutPortal();
        Body.Teleport(originalPosition);
        Body.TurnBody(originalYaw);
    }

    public void ResetPositionPlayer() => BackToStartPosition();

    /// <summary>Sends the player back up as the support popup would, whether or not <paramref name="vip"/>.</summary>
    public void TestRespawn(bool vip) => GameManager.Data.Unstuck?.Invoke();

    /// <summary>Only looks: the body keeps its speed.</summary>
    public void ResetVelocity() => _ = Body.Controller.Velocity;

    /// <summary>A hard landing stays pending until the body next touches the terrain.</summary>
    internal void ReportLanding(Vector3 velocity, float verticalSpeed)
    {
        if (verticalSpeed >= MagnitudeThreshold)
            hardLanding ??= (velocity, verticalSpeed);
    }

    protected override void OnCreate() => (originalPosition, originalYaw) = (Node.Position, Node.Euler.Y);

    protected override void OnStart()
    {
        var data = GameManager.Data;
        data.OnPlayerDead += PlayerDead;
        data.OnPlayerRespawn += PlayerRespawn;
        data.Unstuck += Unstuck;
        data.EventBackStartPosition = BackToStartPosition;
        if (GameManager.Model.HealthCount <= 0)
            PlayerRespawn(useAds: false);

        Body.PlayerCollideController = this;
        Body.Controller.Hit += OnControllerHit;
    }

    private void OnControllerHit(SurfaceHit hit)
    {
        if (hardLanding is not var (velocity, speed) || hit.Node.Layer != Layers.Terrain)
            return;

        hardLanding = null;
        var angle = Vector3.Angle(velocity, -hit.Normal);
        if (angle <= AngleThreshold)
            TakeDamage((int)MathF.Abs(MathF.Cos(angle * Scalar.ToRadians) * speed));
    }
}
