/*
 * Decodes the clips of the game's sound table and measures their samples. Effects must be neither
 * faint nor close to full scale and must start and end near silence, while loops must join without
 * a jump.
 */
using Brenvik.Content.Sounds;
using Brenvik.Engine.Audio;

namespace Brenvik.Tests.Content;

public sealed class SoundTests
{
    private readonly SoundDataAsset table = SoundTable.Build();

    [Fact]
    public async Task Every_effect_is_audible_leaves_headroom_and_ends_without_a_click()
    {
        // Skips the lowest enum value. Comparing the sorted lists catches missing and duplicate
        // entries alike.
        Assert.Equal(Enum.GetValues<SoundFXID>().Skip(1), table.SoundFXItems.Select(item => item.SoundFXID).Order());
        foreach (var item in table.SoundFXItems)
        {
            foreach (var clip in item.IsMultipleSound ? item.AudioClips : [item.AudioClip!])
            {
                var samples = await clip.Samples;
                Assert.True(samples.Max(MathF.Abs) is > 0.2f and < 0.89f, clip.Name);
                Assert.True(item.SoundFXID == SoundFXID.SOUND_FX_Drill_Loop || MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f, clip.Name);
            }
        }
    }

    [Fact]
    public async Task Loops_join_as_smoothly_as_they_run()
    {
        var music = table.SoundMusicItems.Single().AudioClip;
        Assert.True(music.Seconds >= 60);

        foreach (var clip in (AudioClip[])[music, table.GetSoundFXAudioClip(SoundFXID.SOUND_FX_Drill_Loop)!])
        {
            var (samples, step) = (await clip.Samples, clip.Channels);
            // Samples of the channels are interleaved, so stepping by the channel count stays on
            // the first one. The largest jump within the first 200 frames is the yardstick for the
            // jump from the end back to the start.
            var nearTheJoin = Enumerable.Range(1, 200).Max(frame => MathF.Abs(samples[frame * step] - samples[(frame - 1) * step]));
            Assert.True(MathF.Abs(samples[0] - samples[^step]) <= nearTheJoin, clip.Name);
        }
    }
}
