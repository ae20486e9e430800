/*
 * Checks that a wait begun under a foreign synchronization context still continues inside the
 * frame loop. The proof is the order of entries in one list, together with a count of zero posts
 * to the host's context.
 */
namespace Brenvik.Tests.Engine.Timing;

public sealed class WaitTests
{
    [Fact]
    public void A_sequence_that_a_host_starts_between_frames_under_its_own_context_resumes_in_the_frame_loop()
    {
        using var run = new TestRun();
        var host = new CountingContext();
        SynchronizationContext.SetSynchronizationContext(host);
        var seen = new List<string>();

        Sequence().Forget();
        run.Frames(1);
        seen.Add("frame 1");
        run.Frames(1);

        Assert.Equal(["resumed", "frame 1", "resumed again"], seen);
        Assert.Equal(0, host.Posts);

        async Task Sequence()
        {
            await Wait.NextFrame();
            seen.Add("resumed");
            await Wait.NextFrame();
            seen.Add("resumed again");
        }
    }
}
