namespace Brenvik.Game.Prison.Characters;

/// <summary>The places in an inmate's cell. He walks to a point's position and faces the way that it does.</summary>
/// <param name="TradePoint">Also where he keeps watch.</param>
/// <param name="PushUpPoint">For all exercise.</param>
public sealed record RoomCell(Node TradePoint, Node ToiletPoint, Node PushUpPoint, Node SleepPoint);
