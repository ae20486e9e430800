/*
 * Holds the shared GameModel, made along with the manager, and the player's controller, which
 * stays null until it is assigned.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class GameManager : Singleton<GameManager>
{
    public GameModel GameModel { get; set; } = new();

    public PlayerTerravoxController? PlayerTerravoxController { get; set; }

    public int SellCount_To_Enable_Order { get; set; } = 6;

    public float PlayedTime => 0;

    public void OnAddSellItemCount(int count) { }
}
