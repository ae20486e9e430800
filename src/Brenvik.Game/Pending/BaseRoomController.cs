namespace Brenvik.Game;

// TODO: replace with the real class.
public class BaseRoomController : Component
{
}
