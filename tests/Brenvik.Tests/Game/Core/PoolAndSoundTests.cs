/*
 * Checks the reuse of pooled copies and effects, the choice and mixing of sounds, and weighted
 * random draws. In the pool tests that check callbacks, a Pooled component on each copy writes
 * them into the test's list, so their exact order can be compared. The sound tests use short tones
 * made in memory; the one about loudness reads samples directly from the mixer.
 */
using Brenvik.Engine.Audio;

namespace Brenvik.Tests.Game.Core;

public sealed class PoolAndSoundTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_pool_reuses_the_last_copy_and_tells_it_while_it_is_active()
    {
        var calls = new List<string>();
        var template = new Template("Thing", () => new Node().With(new Pooled(calls)));
        var (first, second) = (template.Spawn(Vector3.One), template.Spawn(Vector3.One));
        // The first two spawns made entries of their own, so they are dropped before reuse is
        // judged.
        calls.Clear();

        first.Despawn();
        second.Despawn();
        // A copy that is already back must not be told again or stored twice.
        second.Despawn();

        // The copy returned last comes out first. Its new parent is turned by 90 degrees, yet the
        // rotation checked below stays at identity.
        Assert.Same(second, template.Spawn(Vector3.Zero, run.Add().Turned(yaw: 90)));
        Assert.Equal(["despawn", "despawn", "enable", "spawn"], calls);
        Assert.Equal("Thing(Clone)1", second.Name);
        Assert.True(Quaternion.AngleBetween(Quaternion.Identity, second.Rotation) < 0.1f);
    }

    [Fact]
    public void A_preloaded_pool_makes_copies_only_once_they_are_all_out_and_takes_back_a_hidden_one_only_when_forced()
    {
        var calls = new List<string>();
        var template = new Template("Thing", () => new Node().With(new Pooled(calls)));
        run.Add().Add(new PoolManager { PreloadPools = [new(template, 5)] });
        run.Frames();
        calls.Clear();

        var copies = Enumerable.Range(0, 6).Select(_ => template.Spawn(Vector3.Zero)).ToList();
        Assert.Equal([.. Enumerable.Repeat<string[]>(["enable", "spawn"], 5).SelectMany(pair => pair), "enable", "created", "spawn"], calls);
        // Preloaded copies carry no number; numbering starts at 0 with the first one made on
        // demand, which is the sixth here.
        Assert.Equal(["Thing(Clone)", "Thing(Clone)0"], copies[4..].Select(copy => copy.Name));

        var hidden = run.Add().AddChild(new Node());
        copies[0].SetParent(hidden);
        // The copy is now inactive through its ancestor alone. A plain Despawn leaves it where it
        // is, while forceKill returns it to the pool, and the next Spawn hands it out.
        hidden.Parent!.Active = false;
        copies[0].Despawn();
        Assert.Same(hidden, copies[0].Parent);
        copies[0].Despawn(forceKill: true);
        Assert.Same(copies[0], template.Spawn(Vector3.Zero));
    }

    [Fact]
    public void A_pool_survives_destroyed_copies_and_destroys_strangers()
    {
        var template = new Template("Thing", () => new Node());
        var (copy, stranger) = (template.Spawn(Vector3.Zero), run.Add());
        copy.Destroy();
        // Despawning a destroyed copy must not put it into the pool, or the Spawn below would hand
        // out a dead node.
        copy.Despawn();
        stranger.Despawn();
        run.Frames();

        Assert.True(template.Spawn(Vector3.Zero).Exists());
        Assert.False(stranger.Exists());
    }

    [Fact]
    public void A_reused_effect_is_armed_again_and_lasts_its_whole_time()
    {
        var template = new Template("Puff", () => new Node());
        var first = template.PlayParticle(Vector3.Zero, duration: 1);
        run.Seconds(1.2f);
        Assert.False(first.Active);

        Assert.Same(first, template.PlayParticle(Vector3.Zero, duration: 1));
        // A reused copy that kept its spent time would be gone by now; it must last a full second
        // from the second call.
        run.Seconds(0.6f);
        Assert.True(first.Active);
        run.Seconds(0.6f);
        Assert.False(first.Active);
    }

    [Fact]
    public void A_sequence_of_takes_steps_forward_only_while_replayed_quickly()
    {
        var takes = new[] { Tone("0"), Tone("1") };
        var table = new SoundDataAsset { SoundFXItems = [new(SoundFXID.SOUNDFX_Dig_1) { AudioClips = takes, IsSequenceSound = true }] };

        // Each pause comes before its take: quick replays go from 0 to 1 and stay on the last, and
        // the pause of 1.5 goes back to 0. The query is lazy, so time passes when ToList runs it
        // below.
        var played = new[] { 0.5f, 0.5f, 0.5f, 1.5f }.Select(pause =>
        {
            run.Seconds(pause);
            return table.GetSoundFXAudioClip(SoundFXID.SOUNDFX_Dig_1)!.Name;
        });

        Assert.Equal(["0", "1", "1", "0"], played.ToList());
    }

    [Fact]
    public void Many_loud_effects_get_their_own_voices_and_stay_under_the_ceiling()
    {
        var tone = Tone("loud");
        // The block is read by hand below, so the samples have to be ready first.
        SpinWait.SpinUntil(() => tone.Samples.IsCompleted);
        var sound = run.Add().Add(new SoundManager { SoundResource = new() { SoundFXItems = [new(SoundFXID.SOUNDFX_Drill) { AudioClip = tone }] } });
        var voices = Enumerable.Range(0, 7).Select(_ => sound.PlaySoundFXLoop(SoundFXID.SOUNDFX_Drill)).ToList();
        var block = new float[512];

        Runtime.Local<Mixer>().Read(block);
        Assert.Equal(7, voices.Distinct().Count());
        // Seven tones of 0.9 would add up to 6.3 at full volume. The ceiling is one decibel under
        // full scale, about 0.891.
        Assert.InRange(block.Max(), 0.8f, MathF.Pow(10, -1 / 20f));

        voices.ForEach(sound.StopSoundFXLoop);
        Runtime.Local<Mixer>().Read(block);
        Assert.Equal(0, block.Max());
    }

    [Fact]
    public void Weighted_draws_never_yield_an_entry_without_weight()
    {
        List<float> chances = [0, 5, 0, 1];

        // Five draws are asked for but two entries have weight, so each of those comes once.
        Assert.Equal([1, 3], RandomHelper.GetRandomIndexesInList(chances, 5).Order());
        // The draw above used up the weights in the list it was given, so nothing is left and the
        // result is -1.
        Assert.Equal(-1, RandomHelper.GetRandomIndexInList(chances));
    }

    private static AudioClip Tone(string name) => new(name, 0.1f, 1, samples => Array.Fill(samples, 0.9f));

    private sealed class Pooled(List<string> calls) : Component, IPoolObject
    {
        public void OnSpawn() => calls.Add("spawn");

        public void OnDespawn() => calls.Add("despawn");

        public void OnCreated() => calls.Add("created");

        protected internal override void OnEnable() => calls.Add("enable");
    }
}
