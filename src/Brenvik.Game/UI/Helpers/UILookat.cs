namespace Brenvik.Game.UI;

/// <summary>Keeps a label in the world upright and turned to the player.</summary>
public sealed class UILookat : Component
{
    protected override void OnUpdate() => Node.LookAt(GameManager.Instance.PlayerTerravoxController.Node.Position with { Y = Node.Position.Y });
}
