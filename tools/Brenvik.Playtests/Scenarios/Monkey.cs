/*
 * Lets Mischief loose on the game for the given minutes, half in a new game and half, after a
 * crash, in a save that RichSave has filled. LongMonkey runs the same Play for longer.
 */
using Brenvik.Playtests.Chaos;

namespace Brenvik.Playtests.Scenarios;

public class Monkey(string name, string summary, float minutes) : Playtest(name, summary)
{
    public Monkey() : this("monkey", "Random input, focus changes, restarts and crashes, in a new game and in a rich one.", minutes: 3) { }

    protected override void Play(Bot bot)
    {
        // One generator, seeded by the bot, serves both the mischief and the saves, so an extra
        // draw anywhere changes everything that follows for that seed.
        var random = new Random(bot.Seed);
        var mischief = new Mischief(bot, random);
        bot.Launch();
        mischief.Make(minutes / 2);

        bot.Crash();
        bot.Prepare(data => RichSave.Fill(data, random));
        bot.EnterGame();
        // Set after the first half, so the new game is not restocked. Next(2) gives 0 or 1: about
        // every second call restocks.
        mischief.BetweenSessions = () =>
        {
            if (random.Next(2) == 0)
                bot.Prepare(data => RichSave.Restock(data, random));
        };
        mischief.Make(minutes / 2);
        bot.Note(mischief.Tally.ToString());
    }
}

public sealed class LongMonkey() : Monkey("monkey-long", "Half an hour of the monkey. Try it with many seeds.", minutes: 30)
{
    public override bool IsQuick => false;
}
