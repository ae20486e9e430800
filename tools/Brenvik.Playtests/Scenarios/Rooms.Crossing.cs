/*
 * Walks the player through a room's portal in both directions and checks that nothing visible
 * gives the step away. CrossEveryWay runs Cross for three ways of walking, in and then out, so the
 * player ends on the side it started from. Cross stops just short of the crossing, notes view and
 * picture, creeps on until the current room changes and compares the two.
 */
namespace Brenvik.Playtests.Scenarios;

// That nothing shows of the step from one end of a portal to the other.
public sealed partial class Rooms
{
    // Frames so short that the two on either side of the crossing are taken from all but the same spot.
    private const float Instant = 0.0002f;

    private static void CrossEveryWay(Bot bot, SpawnRoomHelper room)
    {
        // The turn is the angle between the view and the way through: 0 looks ahead, 180 backs in
        // with S, 25 goes through at a slant.
        foreach (var (name, key, turn) in new[] { ("forwards", Key.W, 0), ("backwards", Key.S, 180), ("slanting", Key.W, 25) })
        {
            Cross(bot, $"in-{name}", room.FakeRoom, room.ActualRoom, key, turn);
            Cross(bot, $"out-{name}", room.ActualRoom, room.FakeRoom, key, turn);
        }
    }

    private static void Cross(Bot bot, string name, BaseRoomController from, BaseRoomController to, Key key, float turn)
    {
        var (near, far) = (from.Node.GetInChildren<Portal>()!, to.Node.GetInChildren<Portal>()!);
        bot.WalkStraightTo(Bot.Before(from, 1.5f, aside: turn % 180 == 0 ? 0 : 0.25f), within: 0.08f);
        bot.AimAt(() => bot.Eyes.Position + Quaternion.Euler(0, turn, 0) * -near.Node.Forward + Vector3.Down * 0.1f);
        bot.Hold(key);
        bot.WaitUntil(() => near.Node.ToLocal(bot.Feet).Z < 0.6f, 3);
        Creep(() => near.Node.ToLocal(bot.Feet).Z < 0.5012f);

        // Carrying the eyes through the passage before the step predicts where they must be after
        // it. All three values have to be taken before the room changes.
        var (room, before, eyes) = (bot.Rooms.CurrentRoom, bot.Picture(), bot.Eyes.WorldMatrix * near.Passage);
        bot.Shot($"cross-{name}-before");
        Creep(() => bot.Rooms.CurrentRoom != room);
        bot.Expect(Vector3.Distance(eyes.Translation, bot.Eyes.Position) < 0.01f);
        bot.Expect(Vector3.Angle(Vector3.TransformNormal(Vector3.Forward, eyes), bot.Eyes.Forward) < 0.1f);
        bot.Shot($"cross-{name}-after");
        // Without a picture, the checks on position and direction still stand.
        if (before is not null)
        {
            var changed = ShareChanged(before, bot.Picture()!);
            bot.Note($"crossing {name} changed {changed:P2} of the picture");
            bot.Expect(changed < 0.012f, $"the same picture on both sides, crossing {name}");
        }

        bot.WaitUntil(() => far.Node.ToLocal(bot.Feet).Z > 0.9f, 3);
        bot.Release(key);

        void Creep(Func<bool> isThere)
        {
            for (var frames = 0; !isThere(); frames++)
            {
                bot.Expect(frames < 500, $"to get on, crossing {name}");
                bot.Frame(Instant);
            }
        }
    }

    /// <summary>
    /// Gives the share of pixels in which the strongest change of red, green or blue exceeds 0.05:
    /// 30 such pixels in 3000 give 0.01, which passes the 0.012 limit.
    /// </summary>
    private static float ShareChanged(PixelTexture before, PixelTexture after) => before.Pixels.Zip(after.Pixels).Count(static pair =>
    {
        var (a, b) = (Color.Unpack(pair.First), Color.Unpack(pair.Second));
        return MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > 0.05f;
    }) / (float)before.Pixels.Length;
}
